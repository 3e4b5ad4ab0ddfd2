/*
 * Names the messages that open the cinema and the hub's screens. A sender that holds the name as
 * plain text must match the constant's name exactly.
 */
namespace Vantorel.Game;

public static partial class UiMessages
{
    public const string ShowCinema = nameof(ShowCinema);
    public const string CloseCinema = nameof(CloseCinema);

    // The camps send these.
    public const string OpenInventory = nameof(OpenInventory);
    public const string OpenShop = nameof(OpenShop);
    public const string OpenUpgrade = nameof(OpenUpgrade);
    public const string OpenArtifacts = nameof(OpenArtifacts);
    public const string OpenLimitedShop = nameof(OpenLimitedShop);
}
