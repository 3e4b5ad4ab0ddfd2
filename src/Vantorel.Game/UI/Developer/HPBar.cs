/*
 * Drives a look value and its label from the game clock alone, and on quitting puts back the value
 * found at the start.
 */
namespace Vantorel.Game.UI.Developer;

/// <summary>A bar that fills and empties by itself.</summary>
public sealed class HPBar : Behaviour
{
    public const string FillValue = "_Fillpercentage";

    public LookValues mat = null!;
    public int maxValue = 100;
    public Label textField = null!;
    public float fillSpeed = 1;

    private float initialFillPercentage;

    protected override void OnStarted() => initialFillPercentage = mat[FillValue];

    protected override void OnPhysicsStep()
    {
        // A triangle wave between 0 and 1: clock products of 0.5, 1, 1.5 and 2 give 0.5, 1, 0.5
        // and 0.
        var fillPercentage = 1 - MathF.Abs(1 - (float)(Clock.GameTime * fillSpeed % 2));
        mat[FillValue] = fillPercentage;
        textField.Text = $"{(int)(fillPercentage * maxValue)}/{maxValue}";
    }

    protected override void OnQuit() => mat[FillValue] = initialFillPercentage;
}
