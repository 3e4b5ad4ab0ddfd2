using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.UI;

/// <summary>Shows and credits the single rewards that achievements and mail carry.</summary>
public static class Rewards
{
    public static void Credit(ResourcesDataType type, int amount)
    {
        if (type == ResourcesDataType.POWERSTONE)
            Log.Error("POWERSTONE is not supported yet");
        else
            PersistentGameData.Instance.AddResource(type, amount);
    }

    /// <summary>False, with nothing changed, for power stones of an item that does not exist.</summary>
    public static bool TryShow(ImageBox icon, Label amountText, ResourcesDataType type, int amount, int itemID)
    {
        var registry = ScriptableObjectsResourceManager.Instance;
        var resource = registry.GetResourceSO(type);
        if (type != ResourcesDataType.POWERSTONE)
            (icon.Picture, amountText.Text) = (resource.spriteImageForUI, $"+{amount}");
        else if (registry.TryGetItemSOByID(itemID) is { } item)
            (icon.Picture, amountText.Text) = (
                item.spriteImageForUI,
                $"<sprite name=\"{resource.iconImageTMPTag}\"> +{amount}"
            );
        else
            return false;
        return true;
    }
}
