using System.Runtime.CompilerServices;
using Vantorel.Content;

namespace Vantorel.Playtest.Hosting;

/// <summary>The real game in a throwaway profile, on a manual clock. It is played through the input layer only.</summary>
public sealed partial class Session
{
    public const float FrameSeconds = 1 / 60f;

    private readonly ManualCalendar calendar = new();

    /// <summary>Drops whatever game was running, and installs a new one that has no scene yet.</summary>
    public Session(IProfileFiles? files = null)
    {
        Files = files ?? new MemoryFiles();
        Install();
    }

    /// <summary>Raised after every frame, for whoever draws or watches.</summary>
    public event Action? Stepped;

    /// <summary>The profile, which outlives restarts.</summary>
    public IProfileFiles Files { get; }

    /// <summary>The date, which outlives restarts.</summary>
    public DateTimeOffset Now
    {
        get => calendar.Now;
        set => calendar.Now = value;
    }

    /// <summary>A new session whose dice and date, and so its every run, follow from the seed.</summary>
    public static Session Seeded(int seed)
    {
        var session = new Session();
        session.Now += TimeSpan.FromMilliseconds(seed);
        Rng.Seed(seed);
        return session;
    }

    /// <summary>Something that the scene has to hold by now.</summary>
    /// <exception cref="StuckException">It does not.</exception>
    public static T Find<T>()
        where T : class => Scene.Find<T>() ?? throw new StuckException($"There is no {typeof(T).Name} in {Scene.Name}");

    /// <summary>Opens the intro, as starting the program does.</summary>
    public void Start() => SceneLoader.LoadNow(SceneIndex.Intro);

    /// <summary>Plays from the intro into the hub, past the tutorial. The records can be prepared first.</summary>
    public void StartInHub(Action? prepare = null)
    {
        SkipTutorial();
        Start();
        PassConsent();
        prepare?.Invoke();
        WaitForHub();
    }

    /// <summary>Makes the profile that of a player who has logged in before and finished the tutorial.</summary>
    public void SkipTutorial()
    {
        Preferences.SetString(ConstItem.userId, StandInHost.UserId);
        Preferences.SetInt(ConstItem.isNewTutorialClear2, 1);
    }

    /// <summary>Agrees in the consent window, if it opens.</summary>
    public void PassConsent()
    {
        Step();
        if (Scene.Find<health>()?.heath_window.IsActive == true)
            Click("Agree");
    }

    /// <summary>Waits for the main scene, and for its opening to end.</summary>
    public void WaitForHub()
    {
        RunUntil(() => SceneLoader.CurrentIndex == SceneIndex.Main, 15);
        Wait(3);
    }

    /// <summary>Closes the game, or kills it without letting it save, and installs it again on the same profile.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
            GameLoop.Shutdown();
        Install();
    }

    /// <summary>Restarts, and plays into the hub again.</summary>
    public void Reopen(bool killed = false)
    {
        Restart(killed);
        StartInHub();
    }

    public void Step(float seconds = FrameSeconds)
    {
        GameLoop.Step(seconds);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <exception cref="StuckException">The condition did not come to hold in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                throw new StuckException(
                    $"Not within {seconds} s: {what}. In {Scene.Name}, with the buttons: {string.Join(", ", ButtonNames())}"
                );
            Step();
        }
    }

    private void Install()
    {
        ProcessState.Reset();
        Clock.Calendar = calendar;
        Profile.Open(Files);
        GameContent.Install();
    }
}
