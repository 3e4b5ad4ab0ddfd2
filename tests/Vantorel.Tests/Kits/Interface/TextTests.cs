/*
 * Follows text from its markup to the quads that are drawn. RichText.Parse turns a string into
 * pieces that carry a character or sprite with its colour and size, LineBreaker then gives them
 * pen positions, and UiSystem.Draw emits the visible letters. The early tests call these steps
 * directly through the Parse helper; later ones go through labels on a canvas made anew for each
 * test. Letter shapes, translated terms and allocation are checked too.
 */
namespace Vantorel.Tests.Kits.Interface;

public sealed class TextTests : EngineTest
{
    private readonly UiCanvas canvas;

    public TextTests() => canvas = Ui.Canvas(Scene.Root, "Canvas");

    [Theory]
    [InlineData("<sprite name=coin>")]
    [InlineData("<sprite name=\"COIN\">")]
    [InlineData("<Sprite name = \"south korea\" >")]
    [InlineData("<sprite=3>")]
    public void A_sprite_is_found_however_its_tag_is_written(string tag)
    {
        // The names differ in case from the tags, so a match must ignore case, quotes and spare
        // blanks. The 3 is looked up as a name like the others.
        foreach (var name in new[] { "coin", "SOUTH KOREA", "3" })
            TextSprites.Add(name, () => Glyphs.Star);

        Assert.Same(Glyphs.Star, Assert.Single(Parse(tag)).Sprite);
    }

    [Fact]
    public void Tags_nest_last_to_the_end_and_leave_other_brackets_alone()
    {
        // Closing yellow brings back green for "d", and closing green brings back no colour for
        // "e". The size tag is left open, so 80 holds from "c" to the end, past both closing
        // colour tags.
        var pieces = Parse("a<color=#00ff00>b<color=yellow><size=80>c</color>d</color></color>e");

        Assert.Equal([null, 0x00FF00, Theme.Gold, 0x00FF00, null], pieces.Select(piece => piece.Colour));
        Assert.Equal([40, 40, 80, 80, 80], pieces.Select(piece => piece.Size));
        // Unknown tags, a colour that cannot be read and a lone bracket stay in the text as
        // written.
        Assert.Equal("1 < 2 <so> <color=none> <", RichText.Strip("1 < 2 <so> <color=none> <"));
    }

    [Theory]
    [InlineData("mmm mmm mmm", "mmm |mmm |mmm")]
    [InlineData("a\n\nb", "a\n|\n|b")]
    [InlineData("mmmmmm", "mmmm|mm")]
    [InlineData("一二三四，五", "一二三|四，五")]
    public void Lines_break_at_blanks_or_between_Chinese_characters_but_never_before_punctuation(
        string text,
        string lines
    )
    {
        var pieces = Parse(text).ToArray();
        // At size 40 four Chinese characters fit into 170, but the comma would then open the
        // second line, so the fourth character moves down with it. Blanks and line feeds stay at
        // the end of the line they close.
        LineBreaker.Arrange(pieces, 170);

        Assert.Equal(
            lines,
            string.Join(
                '|',
                pieces.GroupBy(piece => piece.Pen.Y, piece => piece.Character).Select(line => string.Concat(line))
            )
        );
    }

    [Fact]
    public void Even_lines_leave_no_character_alone_on_the_last()
    {
        var pieces = Parse("一二三四五六").ToArray();
        // Six characters of 40 need 240, so filling a width of 220 would put five on the first
        // line and strand the sixth.
        LineBreaker.ArrangeEvenly(pieces, 220);

        Assert.Equal([3, 3], pieces.CountBy(piece => piece.Pen.Y).Select(line => line.Value));
    }

    [Fact]
    public void A_label_grows_with_its_lines_and_shrinks_in_a_box_that_is_too_small()
    {
        // With only a width the label is free to grow to three lines at full scale; a fixed height
        // of 100 makes it shrink instead.
        var free = canvas.Label("Free").Says("mmm mmm mmm").Width(170);
        var boxed = canvas.Label("Boxed").Says("mmm mmm mmm").Size(170, 100);

        Assert.Equal(3 * Theme.BodySize * LineBreaker.LineHeight, free.PreferredHeight());
        Assert.Equal(1, free.FitScale);
        Assert.InRange(boxed.FitScale, 0.5f, 0.9f);
    }

    [Fact]
    public void Only_the_visible_characters_are_drawn()
    {
        var label = canvas.Label("Line").Says("<color=red>你好</color>ab").Plain(Theme.Ink);
        // The limit counts characters, not markup: the colour tags take up none of the three.
        label.VisibleCharacters = 3;
        var quads = new QuadList();
        UiSystem.Draw(quads);

        Assert.Equal(4, label.CharacterCount);
        Assert.Equal("你好a".Select(Fonts.LetterOf), quads.Quads.ToArray().Select(quad => quad.Letter));
    }

    [Theory]
    [InlineData('O')]
    [InlineData('口')]
    public void A_round_letter_is_inked_at_its_rim_and_hollow_in_the_middle(char character)
    {
        var field = Assert.IsType<LetterField>(Fonts.LetterOf(character).Rasterise());
        var inked = field
            .Pixels.AsSpan(field.Height / 2 * field.Width, field.Width)
            .ToArray()
            .Select(value => value > 127)
            .ToList();

        // The middle row should run blank, rim, hollow, rim, blank, which makes four changes
        // between ink and no ink.
        Assert.Equal(4, inked.Zip(inked.Skip(1)).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void A_label_follows_the_language_which_is_remembered_and_a_missing_term_is_not_an_empty_one()
    {
        TermTable[] tables =
        [
            TermTable.Parse("One", "one.json", """{"Hi": "Hello", "None": ""}"""),
            TermTable.Parse("Two", "two.json", """{"Hi": "你好",}"""),
        ];
        Terms.Install(tables);
        var label = canvas.Label("Greeting", "Hi");
        Assert.Equal("Hello", label.Text);
        // "None" is present with an empty text in the first table and absent from the second, so
        // TryGet must tell the two apart.
        Assert.True(Terms.TryGet("None", out _));

        Terms.Language = "Two";
        // Installing the tables again must keep the chosen language rather than fall back to the
        // first.
        Terms.Install(tables);

        Assert.Equal("你好", label.Text);
        Assert.False(Terms.TryGet("None", out _));
    }

    [Fact]
    public void Changing_numbers_in_the_world_allocates_nothing()
    {
        SceneObject.Create("Camera").Add(new ViewCamera());
        var number = Ui.World(Scene.Root, "Number", new Vector3(0, 0, 20)).Row().Label("Value");
        var quads = new QuadList();
        // The first count warms up glyphs and buffers; the second repeats the same numbers and
        // must allocate not a single byte.
        CountUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        CountUp();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The label stands straight ahead of the camera, so it must appear within one unit of the
        // canvas centre.
        Assert.InRange(Vector2.Distance(number.Bounds.Centre, UiCanvas.Size / 2), 0, 1);

        void CountUp()
        {
            for (var i = 100; i < 200; i++)
            {
                number.SetNumber(i, "<color=red>Cri ");
                UiSystem.Draw(quads);
            }
        }
    }

    private static List<TextPiece> Parse(string text)
    {
        var pieces = new List<TextPiece>();
        // 40 is the size of a piece outside any size tag, and the widths used in the line tests
        // are chosen against it.
        RichText.Parse(text, 40, pieces);
        return pieces;
    }
}
