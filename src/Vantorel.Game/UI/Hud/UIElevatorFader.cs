/*
 * Switches its object on at OnShowElevatorFadeOut and off once FadeInState has played to its end.
 * The end of a state with another name is ignored, so the object stays on between the two fades.
 */
using R3;

namespace Script.UI;

/// <summary>Fades the screen out and in again while an elevator changes the stage.</summary>
public sealed class UIElevatorFader : Behaviour
{
    public const string FadeInState = nameof(FadeInState);

    public required Animator anim;

    protected override void OnCreated()
    {
        EventBus.Listen(GameEvents.OnShowElevatorFadeOut, () => Owner.SetActive(true)).TiedTo(Owner);
        anim.Updated.Where(state => state is { Name: FadeInState, NormalisedTime: >= 1 })
            .Subscribe(_ => Finish())
            .TiedTo(Owner);
        Owner.SetActive(false);
    }

    private void Finish()
    {
        Owner.SetActive(false);
        // A trigger left set could start a fade at the next showing.
        anim.ClearTrigger("FadeIn");
        anim.ClearTrigger("FadeOut");
    }
}
