/*
 * Draws the chapter cities in a zigzag up the sky, with a trail of stones between neighbours.
 * PlaceOf gives the position of a city, and both the trails and the cities use it, so they stay in
 * line if the spacing changes. Build adds the trails before the cities, then ties
 * UIChapterChangePanel's InitPanelByProgress to the view's showing. Each city refreshes its own
 * look from its padlock when the view is shown.
 */
using Vantorel.Assets.Script.UI;

namespace Vantorel.Content.Views.Hub;

/// <summary>The map on which the player chooses among the five cities, which climb from the bottom to the top.</summary>
public static class ChapterMapView
{
    private const float Rise = 280;
    private const float Swing = 225;

    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Chapter map").ShownOn(UiMessages.OpenChapterMap);
        var sky = view.Sheet("Map/Title")
            .Plate("Sky", Colour.White)
            .Gradient(0x27307A, 0x4FA3E3)
            .Outlined()
            .Grow()
            .Clipped();
        // Starts at 1 because each way joins a chapter to the one before it: five cities have four
        // ways.
        for (var chapter = 1; chapter < ChapterCatalog.Count; chapter++)
            AddWay(sky, PlaceOf(chapter - 1), PlaceOf(chapter));
        for (var chapter = 0; chapter < ChapterCatalog.Count; chapter++)
            AddCity(sky, view, chapter);
        view.ShowStarted.Bind(view.Owner.Add(new UIChapterChangePanel()).InitPanelByProgress);
    }

    /// <summary>
    /// Y grows downwards, and the 2 centres five chapters: chapter 0 is at (-225, 560), chapter 2
    /// at (-225, 0) and chapter 4 at (-225, -560). A different count would need another middle.
    /// </summary>
    private static Vector2 PlaceOf(int chapter) => new(chapter % 2 == 0 ? -Swing : Swing, (2 - chapter) * Rise);

    private static void AddWay(Widget sky, Vector2 from, Vector2 to)
    {
        // The toggle only holds the state; the stepping stones show it.
        var way = sky.Child("Way", new Toggle { Enabled = false });
        List<ImageBox> stones = [];
        // Only the stretch from 0.3 to 0.7 gets stones, which leaves the ends to the cities. From
        // (-225, 560) to (225, 280) the first stone lies at (-90, 476) and the last at (90, 364).
        for (var step = 3; step <= 7; step++)
        {
            var at = Vector2.Lerp(from, to, step / 10f);
            stones.Add(way.Plate("Stone", Theme.Well, 18).Outlined(5).Size(36).Float(Anchor.Centre, at.X, at.Y));
        }
        way.OnChange(isOpen => stones.ForEach(stone => stone.Colour = isOpen ? Theme.Gold : Theme.Well));
    }

    private static void AddCity(Widget sky, View view, int chapter)
    {
        var place = PlaceOf(chapter);
        var city = sky.Tappable($"Chapter {chapter + 1}").Size(400, 370).At(Anchor.Centre, place.X, place.Y);
        var here = city.Box("Here").Fill();
        here.Image("Light", Glyphs.Glow, 560).Tint(Theme.Gold).Float(Anchor.Centre, 0, -20);
        // The flag points towards the middle of the map: a city at -225 has it 330 to the right,
        // one at 225 has it 330 to the left.
        var side = place.X < 0 ? 1 : -1;
        var flag = here.Block("Flag", Theme.Orange)
            .Height(84)
            .Pad(26, 4, 26, 14)
            .Float(Anchor.Centre, side * 330, 0)
            .Bobs();
        flag.Label("Text", "Map/You Are Here").Font(34).OneLine();

        var icon = Looks.ForChapter(chapter).Icon;
        var picture = city.Image("City", icon, 330).At(Anchor.Top, 0, -6);
        var padlock = city.Image("Padlock", Glyphs.Lock, 130).At(Anchor.Centre, 0, -20);
        var name = city.Pill("Name", 72).At(Anchor.Bottom);
        name.Label("Number").Says($"{chapter + 1}").Tint(Theme.Gold);
        name.Label("Text", $"Chapters/{ChapterCatalog.Cities[chapter]} City").OneLine();

        var button = city.Owner.Add(
            new ChapterChangeBtn
            {
                m_ChapterIndex = chapter,
                m_BtnImageComponent = padlock,
                m_NormalLevelBtnImage = null,
                m_LockBtnImage = Glyphs.Lock,
                m_CurrentLevelIcon = here.Owner,
            }
        );
        view.ShowStarted.Add(() =>
        {
            // A null picture on the padlock stands for an open chapter, matching the null given as
            // m_NormalLevelBtnImage; giving that a picture would lock every city.
            city.Interactable = padlock.Picture is null;
            picture.Colour = city.Interactable ? Colour.White : 0x56608F;
        });
        city.OnClick(view.Hide).OnClick(button.ChapterChange);
    }
}
