namespace Vantorel.Game.Hub;

public sealed partial class ConversationInteractable
{
    /// <summary>Whose conversation it is; the camps go by the same names.</summary>
    public enum ConversationType
    {
        Inventory = 0,
        Shop = 1,
        Upgrade = 2,
        Artifact = 3,
        Eve = 4,
        SecretShop = 5,
    }
}
