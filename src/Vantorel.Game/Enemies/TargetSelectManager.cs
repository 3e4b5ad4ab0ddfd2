namespace Assets.Script.Enemy;

/// <summary>Shows the aim indicator of the one enemy that the hero has chosen.</summary>
public static class TargetSelectManager
{
    internal static readonly List<TargetSelector> selectorList = [];

    static TargetSelectManager() => ProcessState.OnReset(selectorList.Clear);

    public static void OnSelect(SceneObject selectedGO)
    {
        if (selectedGO.Get<TargetSelector>() == null)
            return;
        foreach (var selector in selectorList)
            selector.selectIndicator.SetActive(selector.Owner == selectedGO);
    }
}
