namespace Vantorel.Game;

public static partial class GameEvents
{
    /// <summary>A resource, its previous count and its new count.</summary>
    public static readonly EventKey<PersistentGameData.ResourcesDataType, int, int> OnChangePersistentData = new(
        PersistentGameData.eventName
    );
    public static readonly EventKey OnAlertStatusChanged = new(nameof(OnAlertStatusChanged));
    public static readonly EventKey OnUpdateChapterProgress = new(nameof(OnUpdateChapterProgress));

    /// <summary>Who speaks, whether the conversation is armed, its text, and what follows it.</summary>
    public static readonly EventKey<
        ConversationInteractable.ConversationType,
        bool,
        string,
        Action?
    > OnSetConversationString = new(nameof(OnSetConversationString));

    /// <summary>The kind of box, whether it is free, and who is told its contents.</summary>
    public static readonly EventKey<ShopBoxPanel.BoxType, bool, Action<Dictionary<int, int>?>> RequestBoxOpenResult =
        new(nameof(RequestBoxOpenResult));
}
