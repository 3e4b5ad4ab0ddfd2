namespace Vantorel.Game.UI.Hud;

/// <summary>
/// A button shown while the character is at something to use or to pick up. The interaction prompt tells it when he
/// is, from the one place that he is offered, whatever triggers his body brushes.
/// </summary>
public sealed class UIOpenBtnByTrigger : Behaviour
{
    public InteractableBtnType interactType;

    /// <summary>Shown away from the thing and hidden at it.</summary>
    public bool isReverseAction;

    private Animator? m_Animator;
    private FadeGroup? m_CanvasGroup;

    public enum InteractableBtnType
    {
        UIEnter = 0,
        SkillPickup = 1,
    }

    public void SetActiveWithAnimator(bool flag)
    {
        if (flag)
            m_Animator?.Settle();
        if (m_CanvasGroup != null)
            m_CanvasGroup.SetShown(flag);
        else
            Owner.SetActive(flag);
    }

    /// <summary>Shows it as at the thing, unless it is shown so already; says whether it did.</summary>
    public bool ShowAtThing()
    {
        if (IsShown != isReverseAction)
            return false;
        SetActiveWithAnimator(!isReverseAction);
        return true;
    }

    /// <summary>Shows it as away from the thing, unless it is shown so already.</summary>
    public void HideAwayFromThing()
    {
        if (IsShown != isReverseAction)
            SetActiveWithAnimator(isReverseAction);
    }

    private bool IsShown => m_CanvasGroup != null ? m_CanvasGroup.Alpha > 0 : Owner.IsActive;

    protected override void OnCreated()
    {
        m_Animator = Owner.Get<Animator>();
        m_CanvasGroup = Owner.Get<FadeGroup>();
        SetActiveWithAnimator(isReverseAction);
    }
}
