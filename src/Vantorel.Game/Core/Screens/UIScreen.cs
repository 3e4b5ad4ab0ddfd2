/*
 * Holds what screens of all types share: the stack, the list of main screens, and the way back to
 * the previous screen. Typed screens push themselves when shown if IsIncludedUIStack is set.
 * Hiding does not pop, so the code that closes a screen has to do so, as OnBackToPrevUI and
 * CommonPopup.HidePopup do.
 */
using Corvel.Script.Utils;

namespace Corvel.UI;

/// <summary>A simple screen: one panel that is shown and hidden. All such screens share one stack.</summary>
public abstract class UIScreen : Behaviour
{
    protected static readonly Stack<UIScreen> uiStack = [];
    protected static readonly List<UIScreen> allUIList = [];

    public SceneObject Panel = null!;
    public bool StartEnabled;

    /// <summary>Whether <see cref="HideAllUIScreen"/> reaches it.</summary>
    public bool IsIncludedMainUI;
    public bool IsIncludedUIStack;
    public bool fadeInOnShow;
    public bool fadeOutOnHide;

    static UIScreen() =>
        ProcessState.OnReset(() =>
        {
            uiStack.Clear();
            allUIList.Clear();
        });

    public static Stack<UIScreen> UIStack => uiStack;

    public static UIScreen? PeakUIStack() => uiStack.TryPeek(out var top) ? top : null;

    public static UIScreen? PopUIStack() => uiStack.TryPop(out var top) ? top : null;

    public static void OnBackToPrevUI()
    {
        if (PeakUIStack() is not { } top)
            return;
        if (top is CommonPopup popup)
        {
            // HidePopup pops the stack itself; a pop here as well would remove the screen
            // underneath.
            popup.HidePopup(false);
        }
        else
        {
            uiStack.Pop();
            top.HideAtOnce();
        }
        if (PeakUIStack() is { } uncovered)
        {
            // Does nothing if the panel was still active below the closed one, yet OnShowScreen
            // runs in both cases.
            GameObjectUtils.Show(uncovered.Panel);
            uncovered.OnShowScreen(false);
        }
    }

    public static void HideAllUIScreen()
    {
        // Loops over a copy, so an OnHideScreen override may change the list.
        foreach (var screen in allUIList.ToArray())
            screen.HideAtOnce();
    }

    public bool IsScreenInstanceVisible() => Panel.IsActive;

    public virtual bool VerifyCanShow() => true;

    public virtual void OnShowScreen(bool first) { }

    public virtual void OnHideScreen(bool first) { }

    public virtual void OnScreenDestroy() { }

    public virtual void ResetScreenToStartState(bool cascade) { }

    private void HideAtOnce()
    {
        GameObjectUtils.Hide(Panel);
        OnHideScreen(false);
    }
}
