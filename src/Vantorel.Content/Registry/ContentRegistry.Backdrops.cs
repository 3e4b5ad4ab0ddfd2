/*
 * Assigns the background pictures for the five chapters, the artifact room, the secret shop and
 * the arena shop.
 */
using Vantorel.Content.Scenery.Rooms;

namespace Vantorel.Content.Registry;

public static partial class ContentRegistry
{
    /// <summary>
    /// Built on the first read and then kept, so each registry filled afterwards gets the same
    /// picture.
    /// </summary>
    private static Picture VaultBackdrop => field ??= new VaultLook().Backdrop;

    private static Picture ForgeBackdrop => field ??= new ForgeLook().Backdrop;

    static partial void AddBackdrops(ScriptableObjectsResourceManager registry)
    {
        registry.blurChapter1 = Looks.Lost.Backdrop;
        registry.blurChapter2 = Looks.Eco.Backdrop;
        registry.blurChapter3 = Looks.Neon.Backdrop;
        registry.blurChapter4 = Looks.Frozen.Backdrop;
        registry.blurChapter5 = Looks.Central.Backdrop;
        registry.blurArtifactRoom = VaultBackdrop;
        registry.blurSecretShop = ForgeBackdrop;
        registry.blurArenaShop = Looks.Arena.Backdrop;
    }
}
