namespace Vantorel.Tests.Game.Run;

/// <summary>The camera keeps the hero in its picture wherever he walks on a stage.</summary>
public sealed class CameraLimitTests : RunTest
{
    /// <summary>Canvas units between him and the edge, for the gun in his hands and his bar's outline.</summary>
    private const float Margin = 20;

    [Fact]
    public void The_hero_and_his_bar_stay_in_the_picture_against_either_side_wall()
    {
        StartSection(0, 1);
        Hand.WinFight();
        StageHand.Hero.Require<Health>().Invincible = true;
        var length = StageHand.Stage.size.z;
        var outside = new List<string>();
        foreach (var side in (float[])[-1, 1])
        {
            for (var z = 1.5f; z < length - 1; z += 3)
            {
                // He walks into the wall, as far as it lets him.
                StageHand.MoveTo(new Vector3(side * 3, 0, z));
                var key = side < 0 ? Key.A : Key.D;
                InputLayer.SetKey(key, true);
                Play.Wait(1.5f);
                InputLayer.SetKey(key, false);
                Play.Wait(1);
                var seen = Sightlines.Figure;
                var bar = Sightlines.Bar;
                if (Math.Min(seen.X, bar.X) < Margin || Math.Max(seen.Right, bar.Right) > 1080 - Margin)
                    outside.Add($"at {StageHand.Hero.Position}: figure {seen}, bar {bar}");
            }
        }
        Assert.True(outside.Count == 0, string.Join('\n', outside));
    }

    // He walks with the keys into the near corners of the hub's street and the middle of its near end, where its tabs
    // lie along the bottom of the screen, as at the arena's pad.
    [Fact]
    public void The_hero_stays_drawn_above_the_hubs_tabs_at_the_near_end_of_the_street()
    {
        StartInHub(0, 0);
        var tabs = UiSystem.VisibleWidgets().Single(widget => widget.Owner.Name == "Tabs");
        var under = new List<string>();
        foreach (
            var keys in (Key[][])
                [
                    [Key.S, Key.D],
                    [Key.S],
                    [Key.S, Key.A],
                ]
        )
        {
            StageHand.MoveTo(new Vector3(0, 0, 8));
            Play.Wait(1);
            foreach (var key in keys)
                InputLayer.SetKey(key, true);
            Play.Wait(2.5f);
            foreach (var key in keys)
                InputLayer.SetKey(key, false);
            Play.Wait(1.5f);
            UiSystem.VisibleWidgets();
            if (Sightlines.Figure.Overlaps(tabs.Bounds))
                under.Add($"at {StageHand.Hero.Position}: figure {Sightlines.Figure} under the tabs at {tabs.Bounds}");
        }
        Assert.True(under.Count == 0, string.Join('\n', under));
    }
}
