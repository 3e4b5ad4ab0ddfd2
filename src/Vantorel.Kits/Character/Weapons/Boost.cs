namespace Vantorel.Kits.Character.Weapons;

/// <summary>A state of a gun that lasts for a time and shows an effect meanwhile.</summary>
internal struct Boost
{
    private double? endTime;
    private SceneObject? effect;

    public readonly bool IsOn => endTime != null;

    public void Start(float seconds, SceneObject? shown)
    {
        if (IsOn)
            return;
        (endTime, effect) = (Clock.GameTime + seconds, shown);
        effect?.SetActive(true);
    }

    public void EndIfDue()
    {
        if (Clock.GameTime >= endTime)
            End();
    }

    public void End()
    {
        effect?.SetActive(false);
        (endTime, effect) = (null, null);
    }
}
