/*
 * Works out each particle afresh from style, source, seed and age, then adds it to the draw list
 * as a sprite or a piece of debris. Draw settles the lifetime first, asks Travel and Heading for
 * place and velocity, and lets Axes orient sprites. One Noise passes by reference through these
 * steps, so moving or adding a draw changes the values drawn after it.
 */
namespace Vantorel.Engine.Rendering;

/// <summary>Where and how an effect plays.</summary>
internal readonly record struct ParticleSource(Vector3 Position, Quaternion Rotation, float Scale, Colour Tint);

/// <summary>Draws a particle from its seed and age alone, so that particles need no storage and no stepping.</summary>
internal static class ParticlePainter
{
    public static void DrawBurst(DrawList list, ParticleStyle style, in ParticleSource source, int seed, float age)
    {
        // The step of 257 keeps the seeds of neighbouring bursts apart for up to 257 particles.
        for (var i = 0; i < style.Count; i++)
            Draw(list, style, source, seed * 257 + i, age);
    }

    public static void Draw(DrawList list, ParticleStyle style, in ParticleSource source, int seed, float age)
    {
        var noise = new Noise(seed);
        var life = style.Life.Draw(ref noise);
        age -= style.Delay.Draw(ref noise);
        if (age < 0 || age >= life)
            return;

        var (position, velocity) = Travel(style, source, ref noise, age);
        var progress = age / life;
        // Growing particles swell early, the others change late: at half life the eased share is
        // 0.875 or 0.25.
        var eased = style.Growth > 1 ? 1 - MathF.Pow(1 - progress, 3) : progress * progress;
        var size = style.Size.Draw(ref noise) * float.Lerp(1, style.Growth, eased) * source.Scale;
        if (!list.Sees(position, size * MathF.Max(1, style.Stretch)))
            return;

        var colour = style.EndColour is { } end ? Colour.Lerp(style.Colour, end, progress) : style.Colour;
        if (style.Tinted)
            colour *= source.Tint;
        // With Out at 0.5, presence stays full until half life and is down to 0.5 at progress
        // 0.75.
        var presence = MathF.Min(1, (1 - progress) / MathF.Max(style.Fade.Out, 0.001f));
        if (progress < style.Fade.In)
            presence *= progress / style.Fade.In;
        var angle =
            style.Spin == 0 ? 0 : noise.Within(MathF.PI) + float.DegreesToRadians(noise.Within(style.Spin)) * age;

        if (style.Debris is { } debris)
        {
            // Debris fades by shrinking, not by opacity, so its clearance above the floor shrinks
            // with it.
            position.Y = MathF.Max(position.Y, list.FloorHeight + size * presence * 0.4f);
            var matrix =
                Matrix4x4.CreateScale(size * presence) * Matrix4x4.CreateFromYawPitchRoll(angle, angle * 0.7f, 0);
            matrix.Translation = position;
            list.AddDebris(debris, matrix, colour, style.Additive);
            return;
        }

        var (right, up) = Axes(list, style, velocity, angle);
        list.Sprites(style.Flat ? SpriteLayer.Floor : SpriteLayer.Air)
            .Add(
                style.Shape,
                position,
                right * (size / 2),
                up * (size / 2),
                SpritePaint.Of(colour, colour.A * presence, style.Additive)
            );
    }

    private static (Vector3 Position, Vector3 Velocity) Travel(
        ParticleStyle style,
        in ParticleSource source,
        ref Noise noise,
        float age
    )
    {
        var direction = Heading(style, ref noise);
        var scatter = new Vector3(noise.Within(0.5f), noise.Within(0.5f), noise.Within(0.5f)) * style.Area;
        var speed = style.Speed.Draw(ref noise);
        var slowed = MathF.Exp(-style.Drag * age);
        // Integrates a speed that decays with drag: speed 4, drag 2 and age 1 give about 1.73,
        // nearing 2 with time. Zero drag would divide zero by zero.
        var distance = style.Radius.Draw(ref noise) + speed * (style.Drag > 0 ? (1 - slowed) / style.Drag : age);
        var fall = new Vector3(0, -style.Gravity * age, 0);

        var offset = Vector3.Transform(style.Offset + scatter + direction * distance, source.Rotation);
        // Half the fall speed times age is the drop: gravity 10 at age 2 gives 20. Drift and fall
        // skip the source's rotation, so down stays down.
        var position = source.Position + (offset + (style.Drift + fall / 2) * age) * source.Scale;
        return (position, Vector3.Transform(direction * (speed * slowed), source.Rotation) + style.Drift + fall);
    }

    private static Vector3 Heading(ParticleStyle style, ref Noise noise)
    {
        // Drawing the cosine instead of the angle spreads directions evenly over the sphere,
        // without crowding the poles.
        var along = noise.Range(float.CosPi(style.Cone.Min / 180), float.CosPi(style.Cone.Max / 180));
        var (sin, cos) = float.SinCosPi(noise.Within(1));
        var axis = Vector3.Normalize(style.Direction);
        // The helper axis changes when the direction lies close to X, since near-parallel vectors
        // have a cross product too short to normalise well.
        var first = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var across = first * cos + Vector3.Cross(axis, first) * sin;
        return axis * along + across * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private static (Vector3 Right, Vector3 Up) Axes(DrawList list, ParticleStyle style, Vector3 velocity, float angle)
    {
        var right = style.Flat ? Vector3.UnitX : list.View.Right;
        var up = style.Flat ? Vector3.UnitZ : list.View.Up;
        // A stretched sprite ignores its spin; this angle turns its up axis onto the velocity as
        // seen in the sprite's plane.
        if (style.Stretch > 0)
            angle = MathF.Atan2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos - up * sin, (up * cos + right * sin) * (style.Stretch > 0 ? style.Stretch : 1));
    }
}
