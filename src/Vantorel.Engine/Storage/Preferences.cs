/*
 * Passes each call to the preference file of the current profile, looked up anew every time so
 * that opening another profile takes effect at once. Setters change only the entries in memory.
 */
namespace Vantorel.Engine.Storage;

/// <summary>Key-value preferences. Everything changed in one frame reaches the disk together at its end.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile File => Profile.Current.Preferences;

    public static bool HasKey(string key) => File.TryGet(key, out _);

    public static string GetString(string key, string fallback = "") =>
        File.TryGet(key, out var entry) && entry.Text is { } text ? text : fallback;

    public static int GetInt(string key, int fallback = 0) => (int)GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)GetNumber(key, fallback);

    /// <summary>
    /// Null becomes empty text, because an entry with null Text counts as a number.
    /// </summary>
    public static void SetString(string key, string? value) => File.Set(key, new(value ?? "", 0));

    public static void SetInt(string key, int value) => File.Set(key, new(null, value));

    public static void SetFloat(string key, float value) => File.Set(key, new(null, PreferenceFile.Finite(value)));

    public static void DeleteAll() => File.Clear();

    /// <summary>
    /// Ints and floats share one double, so 2.7 stored by SetFloat is read by GetInt as 2; a key
    /// holding text gives the fallback.
    /// </summary>
    private static double GetNumber(string key, double fallback) =>
        File.TryGet(key, out var entry) && entry.Text is null ? entry.Number : fallback;
}
