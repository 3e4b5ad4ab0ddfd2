/*
 * OnFrame notes the key presses, and OnPhysicsStep spends a climb by raising the fill, lighting
 * one image and rewriting the labels. The fill is held both in fillPercentage and in the material,
 * and the two are written together. OnStarted has to run first, because it reads the range, the
 * starting fill and the unlit colour that the rest relies on.
 */
namespace Vantorel.Game.UI.Developer;

/// <summary>A ring of divisions that the key R climbs and the key D resets.</summary>
public sealed class RankupBar : Behaviour
{
    public const string RangeValue = "_Arcrange";
    private const float DegreesPerDivision = 45;

    public LookValues mat = null!;
    public float fillAmount = 0.05f;
    public ImageBox[] fillImages = [];
    public Label divisionText = null!;
    public Label leagueText = null!;

    private bool fillUp;
    private float fillPercentage;
    private float initialFillPercentage;
    private float maxRange;
    private Colour defaultFillColor;

    protected override void OnStarted()
    {
        maxRange = mat[RangeValue];
        fillPercentage = initialFillPercentage = mat[HPBar.FillValue];
        defaultFillColor = fillImages[1].Colour;
    }

    protected override void OnFrame()
    {
        // Or-ed, so that a press survives frames that have no physics step; several presses before
        // one step make a single climb.
        fillUp |= InputLayer.WasPressed(Key.R);
        if (InputLayer.WasPressed(Key.D))
            Reset();
    }

    protected override void OnPhysicsStep()
    {
        if (!fillUp)
            return;
        fillUp = false;
        mat[HPBar.FillValue] = fillPercentage = Maths.Clamp01(fillPercentage + Rng.Range(0.5f, 1.5f) * fillAmount);

        // A full ring comes out one past the last image.
        var last = fillImages.Length - 1;
        // With a range of 270, a fill of 0.5 gives 135 / 45, so image 3 lights up; of six images
        // that leaves 5 - 3, "Division 2".
        var division = Math.Min((int)(fillPercentage * maxRange / DegreesPerDivision), last);
        fillImages[division].Colour = Colour.White;
        divisionText.SetNumber(last - division, "Division ");
        if (division < last)
            return;
        divisionText.SetVisible(false);
        leagueText.Text = "Challenger";
    }

    protected override void OnQuit()
    {
        Reset();
        mat[HPBar.FillValue] = initialFillPercentage;
    }

    private void Reset()
    {
        mat[HPBar.FillValue] = fillPercentage = 0;
        foreach (var image in fillImages)
            image.Colour = defaultFillColor;
        leagueText.Text = "Diamond";
        divisionText.SetVisible(true);
        divisionText.Text = "Division 6";
    }
}
