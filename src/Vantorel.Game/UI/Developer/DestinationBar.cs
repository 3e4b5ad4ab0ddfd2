/*
 * Toggles a pulse with the X key: each frame watches the key and swaps the text colour, while the
 * physics step drives the radius along a sine. Stopping leaves the radius where it was; quitting
 * restores the value read at the start.
 */
namespace Vantorel.Game.UI.Developer;

/// <summary>A marker that starts and stops pulsing at the key X.</summary>
public sealed class DestinationBar : Behaviour
{
    public const string RadiusValue = "_Radius";

    public LookValues mat = null!;
    public float maxRadius = 0.4f;
    public float minRadius = 0.2f;
    public float frequency;
    public Label descriptionText = null!;
    public Colour descriptionTextHighlightColor;

    private bool flashing;
    private float amplitude;
    private float offset;
    private float initialRadius;
    private Colour descriptionTextNormalColor;

    protected override void OnStarted()
    {
        initialRadius = mat[RadiusValue];
        descriptionTextNormalColor = descriptionText.Colour;
        // Half the range and its middle turn the sine's -1 to 1 into minRadius to maxRadius: 0.2
        // and 0.4 give 0.3 plus or minus 0.1.
        amplitude = (maxRadius - minRadius) / 2;
        offset = (minRadius + maxRadius) / 2;
    }

    protected override void OnFrame()
    {
        if (!InputLayer.WasPressed(Key.X))
            return;
        flashing = !flashing;
        descriptionText.Colour = flashing ? descriptionTextHighlightColor : descriptionTextNormalColor;
    }

    protected override void OnPhysicsStep()
    {
        if (flashing)
            mat[RadiusValue] = offset + amplitude * (float)Math.Sin(Clock.GameTime * frequency);
    }

    protected override void OnQuit() => mat[RadiusValue] = initialRadius;
}
