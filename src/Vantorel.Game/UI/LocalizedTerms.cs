namespace Vantorel.Game.UI;

/// <summary>The terms that the rules read, each in the current language.</summary>
public static partial class LocalizedTerms
{
    public static partial class UI
    {
        public static string DPSExp => Terms.Get("UI/DPSExp");
        public static string DPBExp => Terms.Get("UI/DPBExp");
        public static string HealthExp => Terms.Get("UI/HealthExp");
        public static string RateOfFireExp => Terms.Get("UI/RateOfFireExp");
        public static string FireRangeExp => Terms.Get("UI/FireRangeExp");
        public static string BulletCountExp => Terms.Get("UI/BulletCountExp");
    }

    public static partial class Noti
    {
        public static string NotiWithRewards => Terms.Get("Noti/NotiWithRewards");
    }
}
