/*
 * Picks a move by rehearsing nine candidates against the threats and weighing danger against the
 * wish. Choose scores the candidates, Rehearse walks each one ahead in small steps, and Slide
 * keeps those steps out of walls. Hold then turns a direction into key states. Nothing is
 * remembered between calls.
 */
namespace Vantorel.Playtest.Piloting;

/// <summary>Chooses among the eight directions of the keys, and standing still, by looking a little way ahead.</summary>
internal static class Footwork
{
    private const float BodyRadius = 0.42f;
    private const float Comfort = 0.45f;
    private const float StepSeconds = 0.08f;
    /// <summary>
    /// Nine steps of 0.08 s look 0.72 s ahead; a threat that arrives later does not count.
    /// </summary>
    private const int StepsAhead = 9;

    private static readonly Vector3[] moves = [default, .. Enumerable.Range(0, 8).Select(i => Vectors.FromYaw(i * 45))];

    /// <summary>The safest move that is near the wish, and how dangerous even that one is: about 1 for a sure hit.</summary>
    public static (Vector3 Move, float Danger) Choose(
        Vector3 place,
        float speed,
        Vector3 wish,
        float resolve,
        List<Threat> threats
    )
    {
        var best = (Move: Vector3.Zero, Danger: 0f, Cost: float.MaxValue);
        foreach (var move in moves)
        {
            var (danger, end) = Rehearse(place.Flat(), move * speed, threats);
            // Without a wish, moving costs a little, so the hero stands still unless that is more
            // dangerous. On equal cost the earlier candidate wins, and standing still is first.
            var gain = wish == default ? -move.Length() * 0.2f : Vector3.Dot(move, wish);
            var cramped = 1 - Maths.Clamp01(Pathfinder.Clearance(end) / 1.5f);
            var cost = danger - gain * resolve + cramped * 0.04f;
            if (cost < best.Cost)
                best = (move, danger, cost);
        }
        return (best.Move, best.Danger);
    }

    /// <summary>Holds down the keys that come nearest to a direction.</summary>
    public static void Hold(Vector3 direction)
    {
        // About the sine of 22.5 degrees: at 20 degrees off an axis one key is held, at 45 degrees
        // two. A zero direction releases all four.
        const float sector = 0.38f;
        var unit = direction.Flat().Normalised();
        InputLayer.SetKey(Key.D, unit.X > sector);
        InputLayer.SetKey(Key.A, unit.X < -sector);
        InputLayer.SetKey(Key.W, unit.Z > sector);
        InputLayer.SetKey(Key.S, unit.Z < -sector);
    }

    private static (float Danger, Vector3 End) Rehearse(Vector3 place, Vector3 velocity, List<Threat> threats)
    {
        Span<Vector3> way = stackalloc Vector3[StepsAhead];
        for (var step = 0; step < StepsAhead; step++)
            way[step] = place = Slide(place, velocity * StepSeconds);

        var danger = 0f;
        foreach (var threat in threats)
        {
            var worst = 0f;
            var lingering = 0f;
            for (var step = 0; step < StepsAhead; step++)
            {
                var gap = threat.GapTo(way[step], (step + 1) * StepSeconds) - BodyRadius;
                if (gap >= Comfort)
                    continue;
                // Harm leaps at contact: a gap of 0.225 gives 0.15, touching gives 1, and an
                // overlap of 0.5 gives 1.15.
                var harm = gap > 0 ? 0.3f * (1 - gap / Comfort) : 1 - gap * 0.3f;
                // Later steps weigh less, down to 0.28 for the last, as there is still time to
                // change course.
                worst = MathF.Max(worst, harm * (1 - 0.09f * step));
                lingering += harm / StepsAhead;
            }
            danger += (worst + lingering) * threat.Weight;
        }
        return (danger, place);
    }

    private static Vector3 Slide(Vector3 place, Vector3 step)
    {
        // In a spot tighter than 0.32 the present clearance is the limit, so the hero can still
        // leave it but not squeeze in deeper.
        var room = MathF.Min(Pathfinder.Clearance(place), BodyRadius - 0.1f);
        foreach (var attempt in (ReadOnlySpan<Vector3>)[step, step with { X = 0 }, step with { Z = 0 }])
            if (Pathfinder.Clearance(place + attempt) >= room)
                return place + attempt;
        return place;
    }
}
