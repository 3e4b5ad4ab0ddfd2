namespace Vantorel.Tests.Kits.Interface;

/// <summary>Texts laid each frame, as the window lays them, against something that the test puts in their way.</summary>
public sealed class LayoutTests : EngineTest
{
    private static readonly Area home = new(500, 900, 100, 40);

    // An array, so that each one's place is kept where it is laid, not in a copy.
    private LaidPlace[] texts = [];
    private readonly List<Area?> laid = [];
    private Area obstacle;

    public LayoutTests()
    {
        WorldLayout.AddSource(into =>
        {
            if (obstacle.Width > 0)
                into.Add(new WorldLayout.Keep(obstacle, null));
        });
        WorldLayout.AddCard(() =>
        {
            for (var i = 0; i < texts.Length; i++)
                laid[i] = texts[i].Lay(home, new LayRules(null, StaysOnScreen: true));
        });
    }

    [Fact]
    public void A_text_that_made_way_keeps_its_place_while_that_is_clear_and_goes_back_only_once_its_own_has_been_clear_a_while()
    {
        Add();
        obstacle = home.Inset(-20);
        var aside = Frame()[0]!.Value;
        Assert.False(aside.Inset(-WorldCanvas.Margin).Overlaps(obstacle), $"{aside} on {obstacle}");

        // A place nearer its own opens, but where it stands is still clear.
        obstacle = obstacle.Moved(0, 40);
        Assert.Equal(aside, Frame()[0]);

        obstacle = default;
        for (var frame = 0; frame < 10; frame++)
            Assert.Equal(aside, Frame()[0]);
        for (var frame = 0; frame < 50; frame++)
            Frame();
        Assert.Equal(home, Frame()[0]);
    }

    [Fact]
    public void A_text_whose_place_is_covered_every_other_frame_does_not_go_back_and_forth()
    {
        Add();
        var places = new List<Area?>();
        for (var frame = 0; frame < 120; frame++)
        {
            obstacle = frame % 2 == 0 ? home.Inset(-20) : default;
            places.Add(Frame()[0]);
        }
        var moves = places.Zip(places.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.True(moves <= 2, $"{moves} moves: {string.Join(", ", places.Distinct())}");
    }

    // Each is laid against those laid before it, never against those after it, so no two of them chase each other.
    [Fact]
    public void A_heap_of_texts_at_one_place_settles_at_once_side_by_side()
    {
        for (var i = 0; i < 4; i++)
            Add();
        var first = Frame().ToList();
        for (var frame = 0; frame < 60; frame++)
            Assert.Equal(first, Frame());
        var drawn = first.Select(place => place!.Value).ToList();
        Assert.All(
            drawn.Index(),
            one => Assert.DoesNotContain(drawn.Skip(one.Index + 1), other => other.Overlaps(one.Item))
        );
    }

    private void Add()
    {
        texts = [.. texts, default];
        laid.Add(null);
    }

    private List<Area?> Frame()
    {
        RunFrames();
        UiSystem.VisibleWidgets();
        return [.. laid];
    }
}
