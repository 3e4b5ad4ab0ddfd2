namespace Vantorel.Engine.Rendering;

/// <summary>Plays an effect at its object, turned, scaled and tinted with it. Its particles vanish when it is disabled.</summary>
public sealed class ParticleEmitter : Visual
{
    private static int plays;

    private Births[] births = [];
    private bool hasPlayed;
    private int seed;
    private double startedAt;
    private double stoppedAt;
    private (Vector3 Place, float Time)? lastDrawn;

    static ParticleEmitter() => ProcessState.OnReset(() => plays = 0);

    public ParticleEffect? Effect { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been playing for a while: snow that is already falling.</summary>
    public bool Prewarmed { get; set; }

    /// <summary>Whether it releases particles, or those of its burst are still alive.</summary>
    public bool IsPlaying =>
        hasPlayed
        && Effect is not null
        && Clock.GameTime < stoppedAt
        && (Effect.IsContinuous || Clock.GameTime < startedAt + Effect.Lifetime);

    /// <summary>Starts the effect from its beginning, unless it is already flowing.</summary>
    public void Play()
    {
        if (Effect is { IsContinuous: true } && IsPlaying)
            return;
        hasPlayed = true;
        seed = plays = (plays + 1) & 0xFFFF;
        startedAt = Clock.GameTime - (Prewarmed ? Effect?.Lifetime ?? 0 : 0);
        stoppedAt = double.MaxValue;
        lastDrawn = null;
    }

    /// <summary>Releases no more particles; those in the air live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Clock.GameTime);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        hasPlayed = false;
    }

    protected internal override void Submit(DrawList list)
    {
        if (!hasPlayed || Effect is null)
            return;

        var matrix = Owner.DrawMatrix;
        var source = new ParticleSource(
            matrix.Translation,
            Owner.Rotation,
            matrix.WidthScale(),
            Tint with
            {
                A = Opacity,
            }
        );
        var age = (float)(Clock.GameTime - startedAt);
        for (var i = 0; i < Effect.Styles.Count; i++)
        {
            var style = Effect.Styles[i];
            if (age <= Effect.Lifetime)
                ParticlePainter.DrawBurst(list, style, source, -(seed * 8 + i), age);
            if (style.Rate > 0)
                DrawFlow(list, i, style, source, age);
        }
        lastDrawn = (source.Position, age);
    }

    private void DrawFlow(DrawList list, int index, ParticleStyle style, in ParticleSource source, float age)
    {
        var span = style.Delay.Max + style.Life.Max;
        var first = Math.Max(0, (int)((age - span) * style.Rate));
        var last = (int)(Math.Min(age, stoppedAt - startedAt) * style.Rate);
        var places = BirthPlaces(index, (int)(span * style.Rate) + 3);
        var (from, since) = lastDrawn ?? (source.Position, -1);
        for (var i = first; i <= last; i++)
        {
            // Particles born since the last frame are spread along the way the emitter came.
            var born = i / style.Rate;
            ref var place = ref places[i % places.Length];
            if (born > since)
                place = Vector3.Lerp(from, source.Position, (born - since) / MathF.Max(age - since, 1e-4f));
            var origin = style.Follows ? source : source with { Position = place };
            ParticlePainter.Draw(list, style, origin, (seed * 8 + index) * 8191 + i, age - born);
        }
    }

    private Vector3[] BirthPlaces(int index, int capacity)
    {
        if (index >= births.Length)
            Array.Resize(ref births, index + 1);
        if (births[index].Places is not { } places || places.Length < capacity)
            births[index] = new Births(places = new Vector3[capacity]);
        return places;
    }

    private readonly record struct Births(Vector3[]? Places);
}
