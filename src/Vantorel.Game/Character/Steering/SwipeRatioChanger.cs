namespace Vantorel.Game.Character.Steering;

/// <summary>A tuning slider for how long a flick must be, in hundredths of the screen.</summary>
public sealed class SwipeRatioChanger : Behaviour
{
    public required Slider slider;
    public required SwipeInputManager sim;
    public Label? uiText;

    public void OnChange(float value)
    {
        sim.detectRangeRatioByScreenWidth = value / 100;
        ShowRatio();
    }

    protected override void OnCreated()
    {
        // The slider reads in hundredths, so it starts where a change would put it back.
        slider.Value = sim.detectRangeRatioByScreenWidth * 100;
        ShowRatio();
        slider.Changed.Add(OnChange);
    }

    protected override void OnDestroyed() => slider.Changed.Remove(OnChange);

    private void ShowRatio() => uiText?.Text = $"{sim.detectRangeRatioByScreenWidth:0.###}";
}
