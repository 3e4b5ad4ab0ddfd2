namespace Vantorel.Game.Core.Utilities;

/// <summary>A developer's control for trying a fog colour on the current stage.</summary>
public sealed class ThemeColorChangeTest : Behaviour
{
    public Colour currentFogColor;

    public void ChangeColor() => EventBus.Raise(GameEvents.OnFogColorChanged, currentFogColor);
}
