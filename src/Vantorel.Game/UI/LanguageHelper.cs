using System.Text.RegularExpressions;
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.UI;

/// <summary>Text work that several screens share: shortage messages, and the speaker tags "C1:" to "C9:" in dialogue.</summary>
public static partial class LanguageHelper
{
    private const int SpeakerCount = 9;

    public static string GetBuyFailMessage(ResourcesDataType resource) =>
        resource switch
        {
            ResourcesDataType.COIN => Purchasable(LocalizedTerms.Resources.Coins),
            ResourcesDataType.GEM => Purchasable(LocalizedTerms.Resources.Gems),
            ResourcesDataType.BOLT => string.Format(
                LocalizedTerms.Popup.Not_Enough_Resource_Just_Alert,
                LocalizedTerms.Resources.Bolt
            ),
            ResourcesDataType.POWERSTONE => string.Format(
                LocalizedTerms.Popup.Not_Enough_Resource_Just_Alert,
                LocalizedTerms.Resources.PowerStone
            ),
            ResourcesDataType.KEY => string.Format(
                LocalizedTerms.Resources.You_Need_More,
                LocalizedTerms.Resources.Key
            ),
            ResourcesDataType.GOLDKEY => string.Format(
                LocalizedTerms.Resources.You_Need_More,
                LocalizedTerms.Resources.GoldKey
            ),
            _ => "",
        };

    /// <summary>Joins the lines and puts each speaker's name, in yellow, in place of "C1" to "C9".</summary>
    public static string ReplaceCharacterName(string origin)
    {
        var text = origin.ReplaceLineEndings("");
        for (var speaker = 1; speaker <= SpeakerCount; speaker++)
        {
            var key = $"C{speaker}";
            if (text.Contains(key))
                text = text.Replace(key, $"<color=yellow>{Terms.Get(key)}</color>");
        }
        return text;
    }

    public static string GetCharacterNameByTag(string tag) => ReplaceCharacterName(tag).Replace(":", "");

    /// <summary>The speaker's number; 1 for anything that is no tag.</summary>
    public static int GetCharacterTypeByTag(string tag) => IsCharacterTag(tag) ? tag[1] - '0' : 1;

    /// <summary>The tags stay in the result, each between the pieces of text around it.</summary>
    public static string[] SplitTextByCharacterTag(string lang) => SpeakerTag().Split(lang);

    public static bool IsCharacterTag(string origin) => origin is ['C', >= '1' and <= '9', ':'];

    private static string Purchasable(string name) =>
        string.Format(LocalizedTerms.Popup.Not_Enough_Resource, name, name);

    [GeneratedRegex("(C[1-9]:)")]
    private static partial Regex SpeakerTag();
}
