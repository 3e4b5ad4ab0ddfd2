namespace Vantorel.Game.Data.Config;

/// <summary>Days until the free big and mega boxes come back.</summary>
public sealed class FreeBoxConfigure
{
    public float goldBoxRegenDurationDay = 1;
    public float megaBoxRegenDurationDay = 7;
}
