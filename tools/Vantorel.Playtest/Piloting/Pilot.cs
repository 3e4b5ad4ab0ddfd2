namespace Vantorel.Playtest.Piloting;

/// <summary>Plays the game as a decent player would: it sees the scene, and acts only through keys and clicks.</summary>
public sealed partial class Pilot(Session session)
{
    private const int FramesPerLook = 6;
    private const float StuckSeconds = 120;

    private readonly Eyes eyes = new(new Random(Clock.FreshSeed()));
    private readonly Random whim = new(Clock.FreshSeed());
    private readonly List<Vector3> corners = [];
    private double lastProgress;
    private int lastSituation;
    private Vector3 lastPlace;
    private int framesCaught;

    public Session Session => session;

    /// <summary>Told of each place that the pilot comes to.</summary>
    public Action<string>? Report { get; set; }

    private static LevelSpawnManager? Manager =>
        LevelSpawnManager.InstanceOfLastEnabled is { IsRunning: true } manager ? manager : null;

    private static SceneObject? Hero => Manager?.m_Character is { IsActive: true } hero ? hero : null;

    private static bool HasControl => Hero?.Get<PlayerControl>()?.AcceptsInput == true;

    private static Vector3 Place => Hero?.Position.Flat() ?? default;

    /// <summary>Fights, picks, talks, rides and clicks through screens until the condition holds.</summary>
    /// <exception cref="StuckException">Nothing has moved on for two game minutes.</exception>
    public void PlayUntil(Func<bool> done)
    {
        lastProgress = Clock.RealTime;
        while (!done())
        {
            if (UiSystem.TopModal is { } screen)
                AnswerScreen(screen);
            else if (Hero is { } hero)
                Act(hero, done);
            else
                session.Wait(0.1f);
            WatchProgress();
        }
        Footwork.Hold(default);
    }

    private void Act(SceneObject hero, Func<bool> done)
    {
        eyes.Look(hero);
        var destination = HasControl && eyes.Enemies.Count == 0 ? RunErrands() : null;
        if (HasControl && eyes.Enemies.Count > 0)
            Fight(hero);
        else if (destination is { } point && eyes.Threats.Exists(threat => threat.GapTo(Place, 0) < 2))
        {
            // A trap that is still live; but waiting in front of it for ever gets nowhere.
            Footwork.Hold(
                Footwork
                    .Choose(Place, hero.Require<Locomotion>().Speed, HeadingTo(point), Impatience, eyes.Threats)
                    .Move
            );
            destination = null;
        }
        else if (destination == null)
            Footwork.Hold(default);
        else
            WriggleFreeIfCaught(destination.Value, FramesPerLook);

        for (var frame = 0; frame < FramesPerLook && !done(); frame++)
        {
            if (destination is { } point && frame % 2 == 0)
                Footwork.Hold(HeadingTo(point));
            session.Step();
        }
    }

    // The tutorial's hub has no navigation, and the hero fits into nooks that no path leads out of.
    private void WriggleFreeIfCaught(Vector3 destination, int framesSinceLastCheck)
    {
        if (!HasControl || Place.FlatDistance(destination) < 1 || Place.FlatDistance(lastPlace) > 0.3f)
            (lastPlace, framesCaught) = (Place, 0);
        if ((framesCaught += framesSinceLastCheck) < 45)
            return;
        framesCaught = 0;
        Footwork.Hold(Vectors.FromYaw(whim.Next(360)));
        session.Wait(0.6f);
    }

    private float Impatience => 0.15f + (float)(Clock.RealTime - lastProgress) * 0.06f;

    /// <summary>The way to set off for a point, round whatever is between; zero on arrival.</summary>
    private Vector3 HeadingTo(Vector3 point)
    {
        if (Place.FlatDistance(point) < 0.2f)
            return default;
        Pathfinder.FindPath(Place, point.Flat(), 0.45f, corners);
        foreach (var corner in corners)
            if (corner.FlatDistance(Place) > 0.25f)
                return (corner - Place).Flat().Normalised();
        return (point - Place).Flat().Normalised();
    }

    private void WatchProgress()
    {
        var enemyHealth = 0f;
        foreach (var enemy in eyes.Enemies)
            enemyHealth += enemy.HealthValue;
        var situation = HashCode.Combine(
            Scene.Root,
            Manager?.currentPlayingLevel,
            RunningGameData.Instance.currentPlayingLevelGateType,
            enemyHealth
        );
        if (situation != lastSituation)
            (lastSituation, lastProgress) = (situation, Clock.RealTime);
        else if (Clock.RealTime - lastProgress > StuckSeconds)
            throw new StuckException($"No progress {Whereabouts()}");
    }

    private string Whereabouts() =>
        $"in {Scene.Name}, stage {Manager?.currentPlayingLevel?.index + 1} (map {Manager?.currentPlayingLevel?.originalIndex}, "
        + $"through {RunningGameData.Instance.currentPlayingLevelGateType}), at {Place:F1}, {(HasControl ? "with" : "without")} control; "
        + $"enemies: {string.Join(", ", eyes.Enemies.Select(enemy => $"{enemy.Owner.Name} {enemy.Owner.Position:F1}"))}; "
        + $"still counted: {Manager?.currentPlayingLevel?.enemyRemainCount}; errand: {errand} {errand?.Owner.Position:F1}; screen: {UiSystem.TopModal?.Owner.Name}; buttons: {string.Join(", ", Session.ButtonNames())}";
}
