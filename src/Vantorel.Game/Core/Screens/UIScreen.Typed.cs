/*
 * Gives each screen type one current instance, with static methods that show, hide, toggle and
 * destroy it. OnCreated registers the new instance, removes a living predecessor and applies the
 * start state. As the class is generic, each T has its own instance, events, first-time flags and
 * fade group, while the stack and the list in the base class are shared by all types.
 */
using Corvel.Script.Utils;

namespace Corvel.UI;

/// <summary>A screen that is reached through its type. The newest one of a type replaces the one before.</summary>
public abstract class UIScreen<T> : UIScreen
    where T : UIScreen<T>
{
    public static Action? onShow;
    public static Action? onHide;

    private static bool _firstShow;
    private static bool _firstHide;
    private static FadeGroup? canvasGroup;

    static UIScreen() => ProcessState.OnReset(() => (Instance, canvasGroup, onShow, onHide) = (null, null, null, null));

    public static T? Instance { get; private set; }

    public static void ShowScreen()
    {
        var screen = Instance;
        if (!screen.IsAlive() || !screen.VerifyCanShow())
            return;
        // Kept in a local because _firstShow is cleared below, while with a fade Announce runs
        // only after that.
        var first = _firstShow;
        if (first && screen.IsIncludedMainUI)
            allUIList.Add(screen);
        GameObjectUtils.Show(screen.Panel, screen.fadeInOnShow, onComplete: Announce);
        if (screen.IsIncludedUIStack)
            uiStack.Push(screen);
        // Without a fade, GameObjectUtils.Show drops the completion action, so the announcement
        // has to be made here.
        if (!screen.fadeInOnShow)
            Announce();
        _firstShow = false;
        canvasGroup?.Interactable = true;

        void Announce()
        {
            screen.OnShowScreen(first);
            onShow?.Invoke();
        }
    }

    /// <summary>The screen stays on the stack.</summary>
    public static void HideScreen()
    {
        if (!Instance.IsAlive())
            return;
        GameObjectUtils.Hide(Instance.Panel, Instance.fadeOutOnHide);
        Instance.OnHideScreen(_firstHide);
        onHide?.Invoke();
        _firstHide = false;
        canvasGroup?.Interactable = false;
    }

    public static void ShowScreen(bool condition)
    {
        // Toggles only when the wanted state differs from the present one; asking for true on a
        // visible screen does nothing.
        if (condition != IsScreenVisible())
            ToggleScreen();
    }

    public static void ToggleScreen()
    {
        if (IsScreenVisible())
            HideScreen();
        else
            ShowScreen();
    }

    /// <summary>False while a screen of another type is on top of the stack.</summary>
    public static bool IsScreenVisible() =>
        Instance.IsAlive() && PeakUIStack() is null or T && Instance.IsScreenInstanceVisible();

    public static void DestroyScreen()
    {
        if (!Instance.IsAlive())
            return;
        Instance.OnScreenDestroy();
        Instance.Owner.Destroy();
        Instance = null;
    }

    public void ShowScreenInstance() => ShowScreen();

    public void HideScreenInstance() => HideScreen();

    public void ToggleScreenInstance() => ToggleScreen();

    public override void ResetScreenToStartState(bool cascade)
    {
        // Must come before the call below, which reads one flag and clears it: a screen that
        // starts hidden gets OnHideScreen(true) here, and its first show still counts as first.
        _firstShow = _firstHide = true;
        if (StartEnabled)
            ShowScreen();
        else
            HideScreen();
        if (!cascade)
            return;
        foreach (var other in Owner.GetAllInChildren<UIScreen>().Where(screen => screen != this))
            other.ResetScreenToStartState(false);
    }

    protected override void OnCreated()
    {
        canvasGroup = Owner.Get<FadeGroup>() ?? Owner.Add<FadeGroup>();
        canvasGroup.Interactable = false;
        if (Instance.IsAlive() && Instance != this)
        {
            Instance.Owner.SetActive(false);
            Instance.Owner.Destroy();
        }
        // Needed before the reset, whose show and hide calls act on Instance and not on this
        // object.
        Instance = (T)this;
        ResetScreenToStartState(false);
    }
}
