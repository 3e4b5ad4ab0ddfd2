namespace Assets.Script.Enemy;

/// <summary>Lets an enemy be marked as the hero's target.</summary>
public sealed class TargetSelector : Behaviour
{
    public required SceneObject selectIndicator;

    protected override void OnCreated()
    {
        TargetSelectManager.selectorList.Add(this);
        selectIndicator.SetActive(false);
    }

    protected override void OnDestroyed() => TargetSelectManager.selectorList.Remove(this);
}
