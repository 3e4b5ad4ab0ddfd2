/*
 * Holds one portrait per speaker and hands it out by the speaker's number, for CinemaText to show.
 */
namespace Vantorel.Game.Hub;

/// <summary>The speakers' portraits.</summary>
public sealed class CinemaCharacterSprites
{
    public required Picture HumanZero,
        Zero,
        Eve,
        DrX,
        Rola,
        Ralph,
        Hermit,
        Mia,
        Smith,
        Beta;

    /// <summary>
    /// ConversationInteractable casts the result of LanguageHelper.GetCharacterTypeByTag to this
    /// enum, so the numbers must stay in step with it.
    /// </summary>
    public enum Characters
    {
        HumanZero = 0,
        Zero = 1,
        Eve = 2,
        DrX = 3,
        Rola = 4,
        Ralph = 5,
        Hermit = 6,
        Mia = 7,
        Smith = 8,
        Beta = 9,
    }

    /// <summary>
    /// A cast can produce a number outside the enum; that gives null instead of an exception.
    /// </summary>
    public Picture? GetSprite(Characters characterType) =>
        characterType switch
        {
            Characters.HumanZero => HumanZero,
            Characters.Zero => Zero,
            Characters.Eve => Eve,
            Characters.DrX => DrX,
            Characters.Rola => Rola,
            Characters.Ralph => Ralph,
            Characters.Hermit => Hermit,
            Characters.Mia => Mia,
            Characters.Smith => Smith,
            Characters.Beta => Beta,
            _ => null,
        };
}
