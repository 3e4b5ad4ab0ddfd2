/*
 * Builds the animators that act out a random draw: a spinning pointer for the wheel and hopping
 * lights for rows of exits. Draw prepares one clip for each possible result and lets the integer
 * "rand" pick among them, so the outcome is settled outside and the clip only leads up to it.
 * AddWheel and AddLights each supply a function that makes the clip for a given result.
 */
namespace Vantorel.Content.Templates.Rooms;

/// <summary>How the skill rooms show their draw. The room names the result, and the motion ends on it.</summary>
internal static class RoomDraws
{
    private const string Result = "rand";

    // The room opens its exits when nine tenths of the motion have passed.
    private const float Start = 0.8f;
    /// <summary>
    /// A share of the clip's length, whereas Start is in seconds. The wheel's 3.6 s clip moves from
    /// 0.8 s to 3.17 s, just before nine tenths at 3.24 s; a longer clip shifts the end but not the
    /// start.
    /// </summary>
    private const float Settled = 0.88f;

    private static Mesh Pointer =>
        field ??= new MeshBuilder("Wheel pointer")
            .Paint(Paints.Snow, 0.5f)
            .Extrude(
                new(0, 0.06f, 0),
                Polygons.Symmetric(
                    1,
                    new(0, 2.9f),
                    new(0.7f, 1.8f),
                    new(0.24f, 1.9f),
                    new(0.24f, -0.9f),
                    new(0.5f, -1.4f),
                    new(0, -1.2f)
                ),
                0.1f,
                Turn.AlongZ
            )
            .Paint(Paints.Red, 0.3f)
            .Dome(new(0, 0.08f, 0), new Vector3(0.6f, 0.14f, 0.6f))
            .Paint(Paints.Gold, 0.7f)
            .Decal(new(0, 0.23f, 0), Polygons.Star(5, 0.36f, 0.16f))
            .Build();

    public static Animator AddWheel(SceneObject room)
    {
        const float seconds = 3.6f;
        var wheel = room.AddChild("Wheel", FairgroundLook.WheelCentre);
        wheel.AddMesh("Pointer", Pointer);
        return wheel.Add(new Animator { Graph = Draw(FairgroundLook.Slots, Spin) });

        static Clip Spin(int slot)
        {
            const float end = seconds * Settled;
            // Three whole turns change nothing about the final direction, so the pointer stops at
            // the slot's own yaw.
            var degrees = 3 * 360 + FairgroundLook.YawOf(slot);
            var clip = new Clip(seconds)
                .RotateY("Pointer", (0, 0), (Start, 0), (end, degrees, Ease.OutQuad))
                .Sound(end, RoomSounds.Drawn);
            // Ticks at each 60 degrees passed. The square root inverts the OutQuad ease to find
            // when an angle is reached: half the turn comes after 1 - √0.5 = 0.29 of the time.
            // Another ease on the pointer needs another formula here.
            for (var passed = 60f; passed < degrees; passed += 60)
                clip.Sound(Maths.Lerp(Start, end, 1 - MathF.Sqrt(1 - passed / degrees)), RoomSounds.Tick);
            return clip;
        }
    }

    /// <summary>A pair of lights that hops from row to row of the exits.</summary>
    public static Animator AddLights(SceneObject room, Vector3 firstRight, float spacing, int rows)
    {
        const float seconds = 2.8f;
        // Centred between the two sides at the depth of the first row, so moving "Lights" by row ×
        // spacing puts both lights beside that row's exits.
        var holder = room.AddChild("Draw", firstRight with { X = 0 });
        var lights = holder.AddChild("Lights");
        foreach (var x in (float[])[-firstRight.X, firstRight.X])
        {
            lights.AddVisual(
                "Glow",
                new SpriteView
                {
                    Shape = SpriteShape.Halo,
                    Size = 5,
                    Flat = true,
                    Tint = Paints.Cream,
                    Alpha = 0.8f,
                },
                new(x, 0.02f, 0)
            );
            lights.AddVisual(
                "Ring",
                new RingView
                {
                    Radius = 1.5f,
                    Width = 0.18f,
                    Tint = Paints.Yellow,
                },
                new(x, 0.14f, 0)
            );
        }
        return holder.Add(new Animator { Graph = Draw(rows, Hop) });

        Clip Hop(int row)
        {
            const float end = seconds * Settled;
            // Two full rounds and then on to the result. For row 1 of 3 that is 7 hops, and 7 % 3
            // = 1.
            var hops = 2 * rows + row;
            var clip = new Clip(seconds).Sound(end, RoomSounds.Drawn);
            var keys = new List<Keyframe> { (0, 0) };
            for (var hop = 1; hop <= hops; hop++)
            {
                // The power above 1 spreads the later hops further apart, so the lights slow down
                // and the last hop falls exactly on end.
                var time = Maths.Lerp(Start, end, MathF.Pow(hop / (float)hops, 1.4f));
                // Holds the previous row until 0.02 s before the hop; without this key the lights
                // would slide between rows. Hops must stay further apart than that for the keys to
                // keep their order.
                keys.Add((time - 0.02f, (hop - 1) % rows * spacing));
                keys.Add((time, hop % rows * spacing));
                clip.Sound(time, RoomSounds.Tick);
            }
            return clip.MoveZ("Lights", [.. keys]);
        }
    }

    /// <summary>
    /// Results count from 0, and a value outside the range leaves the graph waiting. No transition
    /// leads back to "waiting", so the graph shows one draw.
    /// </summary>
    private static AnimatorGraph Draw(int results, Func<int, Clip> motion)
    {
        var graph = new AnimatorGraph().State("waiting", new Clip(60));
        for (var result = 0; result < results; result++)
            graph.State($"draw {result}", motion(result)).When(Result, result, "waiting", $"draw {result}", 0);
        return graph;
    }
}
