namespace Vantorel.Content.Enemies.Figures;

/// <summary>What a figure is shown doing. Each is a state of its animator, under the same name.</summary>
internal enum Stance
{
    Idle,
    Walk,
    WindUp,
    Attack,

    /// <summary>One swing of a melee weapon.</summary>
    Strike,
}
