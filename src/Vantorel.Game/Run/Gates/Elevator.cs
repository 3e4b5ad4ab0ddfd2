namespace Vantorel.Game.Run.Gates;

/// <summary>What all elevators share: an animator, and a way to tell when the animation that a use started is over.</summary>
public abstract class Elevator : AnimatedTarget
{
    private string? prevState;

    public Animator Anim => field ??= Owner.Require<Animator>();

    /// <summary>The share of the use's animation after which it counts as over.</summary>
    protected virtual float FinishedAt => 1;

    protected override void OnFrame()
    {
        var state = Anim.State;
        if (!HasInteracted)
            prevState = state.Name;
        else if (state.Name != prevState && state.NormalisedTime >= FinishedAt)
            OnInteractAnimationFinish();
    }

    /// <summary>Called every frame from then on, until the elevator is reset.</summary>
    protected abstract void OnInteractAnimationFinish();

    protected void ClearDoorTriggers()
    {
        Anim.ClearTrigger("Open");
        Anim.ClearTrigger("Close");
    }
}
