/*
 * Installs the shared text, word filter, sounds, popups and inline sprites that the interface
 * uses. Install is the entry point; the tables and flag pictures it needs come from embedded files
 * through Table, Read and Flag. Languages and flags are lazy, so they are made on the first
 * Install and reused by a later one.
 */
using System.Text.Json;

namespace Vantorel.Content.Views.Common;

/// <summary>What every scene's interface draws on: the languages, word lists, flags, sounds and message popups.</summary>
public static class InterfaceContent
{
    /// <summary>The code of each language's term table, and the name that is saved. The first is the default.</summary>
    public static readonly OrderedDictionary<string, string> LanguageByCode = new()
    {
        ["en"] = "English",
        ["zh-Hans"] = "Simplified Chinese",
    };

    /// <summary>
    /// The tables keep the order of LanguageByCode, so its first entry also comes first here.
    /// </summary>
    private static readonly Lazy<TermTable[]> languages = new(() =>
        [.. LanguageByCode.Select(language => Table(language.Value, $"Terms/{language.Key}.json"))]
    );
    private static readonly Lazy<Dictionary<string, Picture>> flags = new(() =>
        Read<string>("flags.json").ToDictionary(flag => flag.Key, flag => Flag(flag.Value))
    );

    public static void Install()
    {
        Terms.Install(languages.Value);
        BadWordFilter.Install(() => Read<string[]>("bad-words.json"));
        UiSounds.Player = InterfaceSounds.Play;
        MessagePopups.Install();
        LabelRoom.Install();

        TextSprites.Add("ads", () => Glyphs.Advert);
        TextSprites.Add("clock", () => Glyphs.Clock);
        TextSprites.Add("ANTARCTICA", () => Glyphs.Globe);
        foreach (var (country, flag) in flags.Value)
            TextSprites.Add(country, () => flag);
    }

    private static TermTable Table(string language, string file) =>
        TermTable.Parse(language, file, EmbeddedTables.Read(file));

    /// <summary>
    /// Null comes back only for a file holding the JSON word null. An empty object gives an empty
    /// dictionary, and malformed text throws a JsonException instead.
    /// </summary>
    private static Dictionary<string, T> Read<T>(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(EmbeddedTables.Read(file))
        ?? throw new ContentException($"{file} is empty");

    private static Picture Flag(string code) =>
        Picture.FromPng(
            $"flag {code}",
            () =>
            {
                // This runs when the picture's bytes are asked for, so a code without an image
                // fails here and not while flags.json is read.
                using var file =
                    typeof(InterfaceContent).Assembly.GetManifestResourceStream($"Flags/{code}.png")
                    ?? throw new ContentException($"flags.json: there is no flag {code}");
                var bytes = new byte[file.Length];
                file.ReadExactly(bytes);
                return bytes;
            },
            width: 16,
            height: 11
        );
}
