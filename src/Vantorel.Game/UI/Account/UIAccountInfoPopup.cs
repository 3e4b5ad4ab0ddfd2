/*
 * Offers the countries with their flags and preselects one that suits the interface language. The
 * options keep the order of the countries array, which lets GetSelectedCountry use the dropdown's
 * value as an index into it.
 */
namespace Script.UI.Popup;

/// <summary>The name field and the list of countries in the profile popup.</summary>
public sealed partial class UIAccountInfoPopup : Behaviour
{
    public Dropdown dropDown = null!;
    public TextField userNameInputField = null!;

    public static string FlagTag(string? country) => $"<sprite name=\"{country}\">";

    public string GetSelectedCountry() => countries[dropDown.Value];

    protected override void OnEnabled()
    {
        dropDown.Options = Array.ConvertAll(countries, country => FlagTag(country) + country);
        var likely = Terms.Language switch
        {
            "English" => "UNITED STATES OF AMERICA",
            "Korean" => "SOUTH KOREA",
            "Spanish" => "SPAIN",
            "Japanese" => "JAPAN",
            "Traditional Chinese" => "TAIWAN",
            _ => null,
        };
        // An unlisted language leaves the selection as it is. The names above must match entries
        // of countries exactly, since IndexOf returns -1 otherwise.
        if (likely is not null)
            dropDown.Value = Array.IndexOf(countries, likely);
    }
}
