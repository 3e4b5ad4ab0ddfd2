namespace Assets.Script.UI;

/// <summary>A floating number. It animates itself, since a fight shows dozens a second and must not allocate.</summary>
public sealed class DamageHUD : Behaviour
{
    public required Label playerHeadText;

    private float duration;
    private float age;
    private Vector3 restingPlace;
    private Vector3 restingScale;
    private Colour colour;

    /// <summary>
    /// A number from the pool, scattered a little around the anchor or else above the character. Its canvas rises over
    /// the numbers still showing, so that a burst of hits reads as a column rather than a heap.
    /// </summary>
    public static DamageHUD TakeAbove(Template template, SceneObject character, SceneObject? anchor)
    {
        var place = (anchor?.Position ?? character.Position + Vector3.UnitY * 2) + Rng.InDisc() * 0.5f;
        return ObjectPool.Take(template, place).Require<DamageHUD>();
    }

    /// <summary>Pops in over half the time, holds for a quarter, then rises and fades.</summary>
    public void ShowHeadTextUI(
        float showTime,
        ReadOnlySpan<char> text,
        Vector3 position,
        Vector3 scaleTo,
        Colour? colorOverride = null
    )
    {
        colour = (colorOverride ?? playerHeadText.Colour).WithAlpha(1);
        (duration, age, restingPlace, restingScale) = (showTime, 0, position, scaleTo);
        playerHeadText.SetText(text);
        playerHeadText.Owner.SetActive(true);
        Pose(0);
    }

    public void CancelHUDTween() => duration = 0;

    /// <summary>A plainer showing, as a routine: it swells in and shrinks away.</summary>
    public IEnumerable<Wait> CoShowHeadTextUI(float showTime, string text, Vector3 position)
    {
        playerHeadText.Text = text;
        playerHeadText.Owner.SetActive(true);
        Owner.Position = position;
        var from = Owner.LocalScale;
        for (var time = 0f; time < showTime; time += Clock.Delta)
        {
            var half = time / showTime * 2;
            Owner.LocalScale =
                half < 1
                    ? Vector3.Lerp(from, Vector3.One, Ease.OutBack.At(half))
                    : Vector3.One * (1 - Ease.InBack.At(half - 1));
            yield return Wait.Frame;
        }
        Finish();
    }

    protected override void OnFrame()
    {
        if (duration <= 0)
            return;
        age += Clock.Delta;
        if (age < duration)
            Pose(age / duration);
        else
            Finish();
    }

    private void Pose(float progress)
    {
        var leaving = Ease.OutQuart.At(Maths.Progress(0.75f, 1, progress));
        Owner.LocalScale = restingScale * (2 - Ease.OutElastic.At(progress * 2));
        Owner.Position = restingPlace + Vector3.UnitY * leaving;
        playerHeadText.Colour = colour.WithAlpha(1 - leaving);
    }

    private void Finish()
    {
        duration = 0;
        Owner.LocalScale = Vector3.Zero;
        if (ObjectPool.IsPooled(Owner))
            ObjectPool.Return(Owner);
        else
            playerHeadText.Owner.SetActive(false);
    }
}
