namespace Vantorel.Content.Templates.Stages;

/// <summary>
/// Shows a gate's caption exactly while its sign shows, though the caption does not bob and turn with the sign: a
/// name reads still over a pad whose picture sways.
/// </summary>
internal sealed class ShowsWithSign(SceneObject sign, SceneObject caption) : Behaviour
{
    protected override void OnLateFrame()
    {
        if (caption.IsSelfActive != sign.IsActive)
            caption.SetActive(sign.IsActive);
    }
}
