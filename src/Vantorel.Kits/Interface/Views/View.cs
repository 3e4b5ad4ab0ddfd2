namespace Vantorel.Kits.Interface;

public enum ViewState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}

/// <summary>How a view comes and goes.</summary>
public enum ViewMotion
{
    Pop,
    Rise,
    Fade,
    None,
}

/// <summary>
/// A canvas that is shown and hidden, on real time. A hidden view's object is inactive. When it first wakes it is
/// enabled and disabled once, within that call, so that the behaviours on it can set themselves up.
/// </summary>
public class View : UiCanvas, IPointerHandler
{
    private const float ShowSeconds = 0.22f;
    private const float HideSeconds = 0.12f;

    private static readonly List<View> loading = [];

    private float presence;

    static View()
    {
        ProcessState.OnReset(loading.Clear);
        SceneObject.Activated += FinishLoadingWithin;
    }

    public Signal ShowStarted { get; } = new();
    public Signal ShowFinished { get; } = new();
    public Signal HideStarted { get; } = new();
    public Signal HideFinished { get; } = new();

    public List<string> ShowMessages { get; } = [];
    public List<string> HideMessages { get; } = [];

    public bool StartsShown { get; set; }
    public ViewMotion Motion { get; set; }

    /// <summary>A modal view takes all pointer and key input from what lies behind it, the hero included.</summary>
    public bool IsModal
    {
        get => BlocksPointer;
        set => BlocksPointer = value;
    }

    /// <summary>Dims the window behind it.</summary>
    public Colour Scrim { get; set; } = Colour.Clear;

    public bool HidesOnBack { get; set; }
    public bool HidesOnOverlayClick { get; set; }

    /// <summary>The parts that the standard frames bring, when it has one.</summary>
    public ImageBox? Backdrop { get; set; }
    public Widget? Container { get; set; }
    public Label? Title { get; set; }
    public Button? CloseButton { get; set; }

    public ViewState State { get; private set; }

    public bool IsShown => State is ViewState.Showing or ViewState.Shown;

    /// <summary>Whether it is made for one showing, and so waits active but unseen instead of loading with a scene.</summary>
    internal bool IsTemporary { get; init; }

    public void Show()
    {
        FinishLoading();
        if (IsShown || Owner.IsDoomed)
            return;

        // Shown again while it fades, its behaviours still get their disable and enable hooks.
        if (State == ViewState.Hiding)
            Owner.SetActive(false);
        Owner.SetActive(true);
        if (State == ViewState.Hidden && IsRunning)
            BeginShowing();
    }

    public void Hide()
    {
        FinishLoading();
        if (!IsShown)
            return;
        State = ViewState.Hiding;
        Controls.Unblock(this);
        HideStarted.Raise();
        if (Motion == ViewMotion.None && State == ViewState.Hiding)
            FinishHiding();
    }

    /// <summary>Hides it without its animation.</summary>
    public void HideNow()
    {
        Hide();
        if (State == ViewState.Hiding)
            FinishHiding();
    }

    /// <summary>What the player does by going back or clicking beside it: the same as its close button, if it has one.</summary>
    public void Dismiss()
    {
        if (CloseButton is { IsRunning: true } close)
            close.Click();
        else
            Hide();
    }

    void IPointerHandler.OnPointerClick(PointerPress press)
    {
        if (IsDismissedBy(onContainer: Container?.Covers(press.Position) == true))
            Dismiss();
    }

    internal virtual void OnCloseClicked() => Hide();

    internal override bool Covers(Vector2 point) => true;

    internal override void Refresh(List<Widget>? shown)
    {
        Arrange(new Area(Vector2.Zero, Size));
        Place(
            Placement.Root with
            {
                Alpha = MathF.Min(presence * 1.6f, 1),
                Interactable = IsShown,
            },
            State == ViewState.Hidden ? null : shown
        );
    }

    protected virtual bool IsDismissedBy(bool onContainer) => HidesOnOverlayClick && !onContainer;

    protected internal override void Draw(QuadList quads)
    {
        if (Scrim.A > 0)
            quads.Box(Window.Inset(-2), 0, Scrim);
    }

    protected override void OnCreated()
    {
        UiBus.AddView(OnMessage);
        if (!IsTemporary)
            loading.Add(this);
    }

    protected override void OnEnabled()
    {
        if (!IsTemporary && !loading.Contains(this))
            BeginShowing();
    }

    protected override void OnStarted() => FinishLoading();

    protected override void OnFrame()
    {
        if (State == ViewState.Showing && (presence = MathF.Min(presence + Clock.RealDelta / ShowSeconds, 1)) >= 1)
        {
            State = ViewState.Shown;
            ShowFinished.Raise();
        }
        else if (State == ViewState.Hiding && (presence -= Clock.RealDelta / HideSeconds) <= 0)
            FinishHiding();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        State = ViewState.Hidden;
        Controls.Unblock(this);
    }

    protected override void OnDestroyed()
    {
        UiBus.RemoveView(OnMessage);
        loading.Remove(this);
    }

    private protected override Placement PlacementOf(Widget child, Placement placement)
    {
        if (child.Bleeds || presence >= 1 || Motion is ViewMotion.Fade or ViewMotion.None)
            return placement;

        // Overshoots a little on the way in.
        var left = 1 - presence;
        var away = left * left * (2.7f * left - 1.7f);
        var motion =
            Motion == ViewMotion.Pop
                ? Matrix3x2.CreateScale(1 - 0.25f * away, Size / 2)
                : Matrix3x2.CreateTranslation(0, 160 * away);
        return placement with { Transform = motion * placement.Transform };
    }

    private static void FinishLoadingWithin(SceneObject activated)
    {
        // Hiding a view runs hooks that may change the list, so the search starts over each time.
        for (var i = 0; i < loading.Count; i++)
        {
            if (!loading[i].Owner.IsWithin(activated))
                continue;
            loading[i].FinishLoading();
            i = -1;
        }
    }

    private void FinishLoading()
    {
        if (!loading.Remove(this))
            return;
        if (!StartsShown)
            Owner.SetActive(false);
        else if (IsRunning)
        {
            BeginShowing();
            presence = 1;
        }
    }

    private void BeginShowing()
    {
        State = ViewState.Showing;
        presence = Motion == ViewMotion.None ? 1 : 0;
        UiSystem.Add(this);
        if (IsModal)
            Controls.Block(this);
        if (Container is not null)
            UiSounds.Play(UiCue.Open);
        ShowStarted.Raise();
    }

    private void FinishHiding()
    {
        Owner.SetActive(false);
        HideFinished.Raise();
    }

    private void OnMessage(string message)
    {
        if (IsGone)
            return;
        if (ShowMessages.Contains(message))
            Show();
        else if (HideMessages.Contains(message))
            Hide();
    }
}
