using Vantorel.Playtest.Lints;

namespace Vantorel.Tests.Playtest;

public sealed class LintTests : EngineTest
{
    [Fact]
    public void All_content_passes_lint()
    {
        var problems = Lint.Run().Findings.Problems;
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    public enum Neighbour
    {
        MatOverlapping,
        MatApart,
        BoxWhoseTriggerReachesTheMat,
        TalkOverTheRim,
        TalkOverTheMiddle,
    }

    // A mat 0.8 m across lies at the middle; beside it, something else that a hero could be at.
    [Theory]
    [InlineData(Neighbour.MatOverlapping, true)]
    [InlineData(Neighbour.MatApart, false)]
    [InlineData(Neighbour.BoxWhoseTriggerReachesTheMat, true)]
    [InlineData(Neighbour.TalkOverTheRim, false)]
    [InlineData(Neighbour.TalkOverTheMiddle, true)]
    public void Lint_refuses_two_places_that_a_hero_could_be_at_at_once(Neighbour neighbour, bool refused)
    {
        var area = new Template(
            "Area",
            area =>
            {
                area.AddChild("Mat").AddPlace(Footprint.Disc(0.8f));
                var (x, stands, trigger) = neighbour switch
                {
                    Neighbour.MatOverlapping => (1.2f, false, 0f),
                    Neighbour.MatApart => (3f, false, 0f),
                    Neighbour.BoxWhoseTriggerReachesTheMat => (2.2f, true, 1.1f),
                    Neighbour.TalkOverTheRim => (2.4f, true, 1.5f),
                    _ => (0.9f, true, 1.5f),
                };
                var other = area.AddChild("Other", new Vector3(x, 0, 0));
                if (trigger > 0)
                    other.AddSensor(trigger, height: 0.4f);
                if (!stands)
                    other.AddPlace(Footprint.Disc(0.8f));
                else
                    other.AddThing(Footprint.Post(0.35f, 1.2f), automatic: neighbour >= Neighbour.TalkOverTheRim);
                if (neighbour >= Neighbour.TalkOverTheRim)
                    other.Add(new ConversationInteractable { npcGO = other });
            }
        ).Prototype;

        var problems = PlaceChecks.Crowding(area);

        Assert.True(refused == problems.Count > 0, string.Join('\n', problems));
    }
}
