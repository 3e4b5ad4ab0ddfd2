/*
 * Drives one View from three events: OnInitBlack shows it and resets the animator, OnStartOpenEye
 * plays the opening, and OnHideBlack hides it directly.
 */
using R3;

namespace Vantorel.Game.UI.Hud;

/// <summary>Covers the screen until play begins, then opens like a waking eye.</summary>
public sealed class UIOpenEye : Behaviour
{
    private const float OpenEnough = 0.95f;

    public required Animator anim;

    private View uiView = null!;
    private IDisposable? opening;

    protected override void OnCreated()
    {
        uiView = Owner.Require<View>();
        EventBus.Listen(GameEvents.OnInitBlack, Cover).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnStartOpenEye, Open).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnHideBlack, uiView.Hide).TiedTo(Owner);
        uiView.StartsShown = true;
    }

    private void Cover()
    {
        // An opening still being waited for would otherwise hide the view that is shown here.
        opening?.Dispose();
        uiView.Show();
        anim.Rebind();
    }

    private void Open()
    {
        opening?.Dispose();
        anim.Fire("Play");
        // Take(1) ends the wait after one hide, at 95% of the animation.
        opening = anim.Updated.Where(state => state.NormalisedTime >= OpenEnough).Take(1).Subscribe(_ => uiView.Hide());
    }
}
