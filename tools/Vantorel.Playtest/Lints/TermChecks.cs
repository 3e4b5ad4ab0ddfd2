/*
 * Compares the language tables with one another, with the string literals in the compiled program,
 * and with the fonts and sprites that must draw them. LiteralsOf reads the literals from the
 * assembly files, and both the key check and the drawing check rely on it. The first table is the
 * reference for placeholders and for the list of keys.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Vantorel.Content;

namespace Vantorel.Playtest.Lints;

/// <summary>The languages against each other, and against the keys that the program asks for.</summary>
internal static partial class TermChecks
{
    [LintCheck]
    private static void LanguagesAgree(Lint lint)
    {
        var reference = Terms.Tables[0];
        foreach (var table in Terms.Tables)
        {
            foreach (var key in table.Conflicts)
                lint.Findings.Add($"\"{key}\" has two texts in {table.Language}");
            // The keys of all tables together are the measure, so a key that only one language has
            // is reported for each of the others, the reference included.
            foreach (var key in Terms.Tables.SelectMany(other => other.Texts.Keys).Except(table.Texts.Keys))
                lint.Findings.Add($"\"{key}\" has no text in {table.Language}");
            foreach (var (key, text) in table.Texts)
            {
                // Placeholders are compared only where both texts have content; an absent or empty
                // one is passed over here.
                if (reference.Texts.GetValueOrDefault(key) is { Length: > 0 } original && text.Length > 0)
                    lint.Require(
                        PlaceholdersOf(text).SetEquals(PlaceholdersOf(original)),
                        $"\"{key}\" has other placeholders in {table.Language}"
                    );
            }
        }
    }

    /// <summary>A key that the program puts together is known by the literal that it starts or ends with.</summary>
    [LintCheck]
    private static void KeysMatchTheProgram(Lint lint)
    {
        var keys = Terms.Tables[0].Texts.Keys.ToHashSet();
        // Known categories tell keys from other literals with a slash, such as paths.
        var categories = keys.Where(key => key.Contains('/')).Select(CategoryOf).ToHashSet();
        Assembly[] program = [typeof(GameContent).Assembly, typeof(LocalizedTerms).Assembly, typeof(Terms).Assembly];
        var literals = program.SelectMany(LiteralsOf).ToHashSet();
        // A key put together as $"Items/{name}" leaves the literal "Items/" in the program, and
        // that is its stem. A key written out in full is a stem as well.
        var stems = literals
            .Where(literal => literal.Contains('/') && categories.Contains(CategoryOf(literal)))
            .ToList();
        // An ending is an underscore and at least two more characters: "_ab" counts, "_a" does
        // not, as so short a piece would match too many keys.
        var endings = literals.Where(literal => literal is ['_', _, _, ..]).ToList();

        foreach (var stem in stems)
            lint.Require(keys.Any(key => key.StartsWith(stem)), $"the program asks for \"{stem}\", which has no text");
        // Keys that stand whole in the program are taken out first. A key without a slash can then
        // be saved only by an ending, because each stem has a slash.
        foreach (var key in keys.Except(literals))
            lint.Require(stems.Any(key.StartsWith) || endings.Any(key.EndsWith), $"nothing shows \"{key}\"");
    }

    /// <summary>The program's own texts count too: some are shown as they stand.</summary>
    [LintCheck]
    private static void EveryTextCanBeDrawn(Lint lint)
    {
        Assembly[] program = [typeof(GameContent).Assembly, typeof(LocalizedTerms).Assembly];
        var terms = Terms.Tables.SelectMany(table => table.Texts.Values);

        // A few diagnostics are in Korean, which only ever reaches the log.
        var fixedTexts = program.SelectMany(LiteralsOf).Where(text => !Regex.IsMatch(text, @"\p{IsHangulSyllables}"));
        // Only the program's literals were filtered for Korean, so Hangul in a language table
        // still needs a font.
        foreach (var text in terms.Concat(fixedTexts))
        {
            // Control characters such as line breaks are not drawn and need no glyph.
            foreach (var character in text.Where(character => !char.IsControl(character) && !Fonts.Has(character)))
                lint.Findings.Add($"no font has '{character}', in \"{text}\"");
            foreach (Match sprite in SpriteTag().Matches(text))
                lint.Require(
                    TextSprites.Find(sprite.Groups[1].Value) is not null,
                    $"\"{text}\" shows the unknown sprite {sprite.Groups[1]}"
                );
        }
    }

    /// <summary>
    /// The key must hold a slash: without one IndexOf gives -1 and the slice throws, so callers
    /// test first. "ItemNames/Bow" gives "ItemNames".
    /// </summary>
    private static string CategoryOf(string key) => key[..key.IndexOf('/')];

    /// <summary>
    /// Only the numbers count, as a set: "{0:N1} of {1}" agrees with "{1}: {0}", since format,
    /// order and repetition may differ between languages.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Reads the metadata heap of strings that code loads, so the assembly must lie on disk as a
    /// file.
    /// </summary>
    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        List<string> literals = [];
        // Offset 0 of the heap is its empty entry, so the walk starts at 1; a nil handle marks the
        // end.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    /// <summary>
    /// The group takes the digits alone; a brace with a name in it is no placeholder here.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The quotes are optional. A brace is barred from the name, so a tag whose sprite is filled in
    /// at run time, as in &lt;sprite name={0}&gt;, is not looked up.
    /// </summary>
    [GeneratedRegex("<sprite name=\"?([^\">{]+)\"?>")]
    private static partial Regex SpriteTag();
}
