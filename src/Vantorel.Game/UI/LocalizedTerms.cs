/*
 * Gives each text a compile-time name over Terms.Get, which is called afresh at every read. A
 * caller that keeps the string therefore keeps the text of that moment. Nested classes mirror the
 * key groups: the class name is the part before the slash, and an underscore in a member's name
 * stands for a space in the key. The keys are plain strings that the compiler cannot check, so a
 * renamed key has to be changed here by hand.
 */
namespace Vantorel.Game.UI;

/// <summary>The terms that the rules read, each in the current language.</summary>
public static class LocalizedTerms
{
    /// <summary>
    /// The members directly in this class have keys without a group.
    /// </summary>
    public static string BoxGoldDetail => Terms.Get("BoxGoldDetail");
    public static string BoxMegaDetail => Terms.Get("BoxMegaDetail");
    public static string BoxNormalDetail => Terms.Get("BoxNormalDetail");
    /// <summary>
    /// LanguageHelper.ReplaceCharacterName builds the keys "C1" to "C9" itself and does not go
    /// through these properties, so a change of key here would not reach the names put into
    /// dialogue.
    /// </summary>
    public static string C1 => Terms.Get("C1");
    public static string C2 => Terms.Get("C2");
    public static string C3 => Terms.Get("C3");
    public static string C4 => Terms.Get("C4");
    public static string C5 => Terms.Get("C5");
    public static string C6 => Terms.Get("C6");
    public static string C7 => Terms.Get("C7");
    public static string C8 => Terms.Get("C8");
    public static string C9 => Terms.Get("C9");
    public static string EquipBtnText => Terms.Get("EquipBtnText");
    public static string EssentialPackDetail => Terms.Get("EssentialPackDetail");
    public static string Free => Terms.Get("Free");
    /// <summary>
    /// The key is written with a space, not with the underscore of the name.
    /// </summary>
    public static string REMAINING_TODAY => Terms.Get("REMAINING TODAY");
    /// <summary>
    /// UIInventoryDetail shows this on the button of an equipped item, and EquipBtnText otherwise.
    /// </summary>
    public static string UnEquipBtnText => Terms.Get("UnEquipBtnText");

    /// <summary>
    /// These keys name the group twice, before the slash and again after it, as in "Cat/Cat Conv1".
    /// </summary>
    public static class Cat
    {
        public static string Cat_Conv1 => Terms.Get("Cat/Cat Conv1");
        public static string Cat_Conv2 => Terms.Get("Cat/Cat Conv2");
        public static string Cat_Conv3 => Terms.Get("Cat/Cat Conv3");
        public static string Cat_Found => Terms.Get("Cat/Cat Found");
        public static string Cat_Missing => Terms.Get("Cat/Cat Missing");
        public static string Cat_Missing_Complete => Terms.Get("Cat/Cat Missing Complete");
        public static string Cat_Missing_First => Terms.Get("Cat/Cat Missing First");
    }

    /// <summary>
    /// The number follows the word directly in these keys, unlike those in Tutorial, where a space
    /// precedes it.
    /// </summary>
    public static class Conversation
    {
        public static string Conversation1 => Terms.Get("Conversation/Conversation1");
        public static string Conversation2 => Terms.Get("Conversation/Conversation2");
        public static string Conversation3 => Terms.Get("Conversation/Conversation3");
        public static string Conversation4 => Terms.Get("Conversation/Conversation4");
        public static string Conversation5 => Terms.Get("Conversation/Conversation5");
        public static string Conversation6 => Terms.Get("Conversation/Conversation6");
        public static string Conversation7 => Terms.Get("Conversation/Conversation7");
    }

    public static class Noti
    {
        public static string NotiWithRewards => Terms.Get("Noti/NotiWithRewards");
    }

    public static class Popup
    {
        public static string AccountLogOut => Terms.Get("Popup/AccountLogOut");
        public static string Alert => Terms.Get("Popup/Alert");
        public static string Ask_Load_Prev_Level => Terms.Get("Popup/Ask Load Prev Level");
        public static string ExitGameQuestion => Terms.Get("Popup/ExitGameQuestion");
        public static string Fail => Terms.Get("Popup/Fail");
        public static string NewUpdate => Terms.Get("Popup/NewUpdate");
        /// <summary>
        /// A format string. LanguageHelper fills it for coins and gems with the resource's name
        /// passed twice, so a translation may use {0}, {1} or both; {2} would make string.Format
        /// throw.
        /// </summary>
        public static string Not_Enough_Resource => Terms.Get("Popup/Not Enough Resource");
        /// <summary>
        /// A format string that gets one argument, the name of the bolt or power stone, so a
        /// translation may use only {0}.
        /// </summary>
        public static string Not_Enough_Resource_Just_Alert => Terms.Get("Popup/Not Enough Resource Just Alert");
        public static string Notice => Terms.Get("Popup/Notice");
        public static string You_Will_Lose_Data => Terms.Get("Popup/You Will Lose Data");
    }

    /// <summary>
    /// Mostly names that LanguageHelper.GetBuyFailMessage puts into a shortage message.
    /// </summary>
    public static class Resources
    {
        public static string Bolt => Terms.Get("Resources/Bolt");
        public static string Coins => Terms.Get("Resources/Coins");
        public static string Gems => Terms.Get("Resources/Gems");
        public static string GoldKey => Terms.Get("Resources/GoldKey");
        public static string Key => Terms.Get("Resources/Key");
        public static string PowerStone => Terms.Get("Resources/PowerStone");
        /// <summary>
        /// Not a name but a format string with one argument, used for the key and the gold key.
        /// </summary>
        public static string You_Need_More => Terms.Get("Resources/You Need More");
    }

    /// <summary>
    /// The number is a word of its own in these keys: Tutorial_Talking_1 reads "Tutorial/Tutorial
    /// Talking 1".
    /// </summary>
    public static class Tutorial
    {
        public static string Tutorial_Talking_1 => Terms.Get("Tutorial/Tutorial Talking 1");
        public static string Tutorial_Talking_2 => Terms.Get("Tutorial/Tutorial Talking 2");
        public static string Tutorial_Talking_3 => Terms.Get("Tutorial/Tutorial Talking 3");
        public static string Tutorial_Talking_4 => Terms.Get("Tutorial/Tutorial Talking 4");
        public static string Tutorial_Talking_5 => Terms.Get("Tutorial/Tutorial Talking 5");
        public static string Tutorial_Talking_6 => Terms.Get("Tutorial/Tutorial Talking 6");
    }

    /// <summary>
    /// Shares its name with the end of the enclosing namespace, so callers write LocalizedTerms.UI
    /// to reach it.
    /// </summary>
    public static class UI
    {
        public static string AvailableAfter => Terms.Get("UI/AvailableAfter");
        public static string BulletCountExp => Terms.Get("UI/BulletCountExp");
        public static string DPBExp => Terms.Get("UI/DPBExp");
        public static string DPSExp => Terms.Get("UI/DPSExp");
        public static string FULL => Terms.Get("UI/FULL");
        public static string FireRangeExp => Terms.Get("UI/FireRangeExp");
        public static string HealthExp => Terms.Get("UI/HealthExp");
        /// <summary>
        /// Labels the inventory's sort button, as LEVEL and RARENESS do; this one also serves for
        /// any order that the switch in UIInventory does not name.
        /// </summary>
        public static string ITEMTYPE => Terms.Get("UI/ITEMTYPE");
        public static string LEVEL => Terms.Get("UI/LEVEL");
        public static string NetworkError => Terms.Get("UI/NetworkError");
        public static string RARENESS => Terms.Get("UI/RARENESS");
        public static string RateOfFireExp => Terms.Get("UI/RateOfFireExp");
        public static string ReplaceBadWords => Terms.Get("UI/ReplaceBadWords");
        public static string Time_Remaining => Terms.Get("UI/Time Remaining");
        public static string TimeFromServerError => Terms.Get("UI/TimeFromServerError");
        public static string UserNameAtLeast => Terms.Get("UI/UserNameAtLeast");
        public static string YouBeatPercentage => Terms.Get("UI/YouBeatPercentage");
    }
}
