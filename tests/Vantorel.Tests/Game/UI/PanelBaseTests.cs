/*
 * Checks the blur that open panels share on one camera, and the helpers that read speaker tags in
 * dialogue. The blur test builds a small scene of its own with a camera and two panels, while the
 * dialogue test calls LanguageHelper directly on short strings.
 */
namespace Vantorel.Tests.Game.UI;

public sealed class PanelBaseTests : GameTest
{
    [Fact]
    public void The_camera_blurs_while_any_panel_is_open_and_a_stray_stop_does_not_upset_the_count()
    {
        List<View> panels = [];
        var camera = new ViewCamera();
        Scene.Open(
            "Test",
            root =>
            {
                ContentRegistry.Build(root);
                root.AddChild("Camera").Add(camera).Owner.Add(new PanelBlur());
                panels = [Ui.Screen(root, "One"), Ui.Screen(root, "Two")];
                panels.ForEach(panel => panel.Owner.Add(new UIBlurEffectStarter()));
            }
        );
        Assert.False(camera.Blur);
        // This stop comes with no panel open. Were the count to fall to -1, two shows and one hide
        // would bring it to 0, and the blur would end with a panel still open.
        EventBus.Raise(GameEvents.OnStopBlurEffect);

        ChapterProgressData.Instance.currentPlayingChapterIndex = 1;
        panels[0].Show();
        RunningGameData.Instance.currentPlayingLevelGateType = VantorelGateType.SecretShop;
        panels[1].Show();
        var registry = ScriptableObjectsResourceManager.Instance;
        Assert.Equal([registry.blurChapter2, registry.blurSecretShop], panels.Select(panel => panel.Backdrop?.Picture));

        panels[0].HideNow();
        Assert.True(camera.Blur);
        panels[1].HideNow();
        Assert.False(camera.Blur);
    }

    [Fact]
    public void Dialogue_splits_at_speaker_tags_which_name_their_speakers()
    {
        // "C10:" is not split off as a tag, and as a tag it yields 1, as does "C9" without its
        // colon.
        Assert.Equal(["", "C1:", "Hi ", "C2:", "C10:Ho"], LanguageHelper.SplitTextByCharacterTag("C1:Hi C2:C10:Ho"));
        Assert.Equal([9, 1, 1], new[] { "C9:", "C10:", "C9" }.Select(LanguageHelper.GetCharacterTypeByTag));
        Assert.Equal($"<color=yellow>{LocalizedTerms.C3}</color>", LanguageHelper.GetCharacterNameByTag("C3:"));
        Assert.Equal(
            $"Ask <color=yellow>{LocalizedTerms.C2}</color>.",
            LanguageHelper.ReplaceCharacterName("Ask \r\nC2.")
        );
        Assert.Equal("", LanguageHelper.GetBuyFailMessage(PersistentGameData.ResourcesDataType.CLONE));
    }
}
