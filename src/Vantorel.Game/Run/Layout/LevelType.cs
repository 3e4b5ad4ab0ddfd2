namespace Vantorel.Game.Run.Layout;

/// <summary>How a stage is won: by killing everything, or by killing its bosses.</summary>
public enum LevelType
{
    Normal = 0,
    Wave = 1,
}
