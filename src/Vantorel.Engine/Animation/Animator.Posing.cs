/*
 * Turns the current state and its elapsed time into transforms on the animated parts. Pose samples
 * the state's tracks into each binding's wanted pose, then Show adds that to the rest pose, blends
 * it during a fade and writes it out. Bindings share their indices with Graph.Parts. Starting a
 * state must go through KeepShownPose, which supplies the fade's starting point and lifts the hold
 * on a finished pose.
 */
namespace Vantorel.Engine.Animation;

public sealed partial class Animator
{
    private Binding[]? bound;
    private bool holdsLastPose;

    /// <summary>
    /// An empty path gives the root itself; "left/hand" looks for "hand" beneath "left", and a
    /// missing name makes the result null.
    /// </summary>
    private static SceneObject? FindPart(SceneObject root, string path)
    {
        var found = root;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.FindDescendant(name);
        return found;
    }

    // Runs again at the start, for parts that a builder added after the animator.
    private Binding[] FindMissingParts()
    {
        bound ??= new Binding[Graph.Parts.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            // Parts already bound are skipped, so their rest pose is not captured again in
            // mid-motion.
            if (bound[i].Part == null && FindPart(Owner, Graph.Parts[i].Path) is { } part)
            {
                bound[i] = new Binding(part);
                holdsLastPose = false;
            }
        }
        return bound;
    }

    private void KeepShownPose()
    {
        // In mid-fade Shown is the blended pose, so an interrupted fade continues without a jump.
        // Before any binding exists the span is empty.
        holdsLastPose = false;
        foreach (ref var binding in bound.AsSpan())
            binding.FadeFrom = binding.Shown;
    }

    private void Pose()
    {
        var bindings = bound ?? FindMissingParts();
        if (holdsLastPose)
            return;
        var node = Node;
        var clip = node.Clip;
        // Set before the pose is written, so the final pose is still applied once and later calls
        // return early.
        holdsLastPose = !InTransition && (node.Tracks.Length == 0 || (!clip.Loops && elapsed >= clip.Seconds));
        // At 4.5 seconds a looping 2-second clip is sampled at 0.5, a clip that does not loop at
        // 2.
        var time = (float)(clip.Loops ? elapsed % clip.Seconds : Math.Min(elapsed, clip.Seconds));

        // Channels that this state has no track for thereby return to rest.
        foreach (ref var binding in bindings.AsSpan())
            binding.Wanted = PartPose.Rest;
        foreach (var (track, index) in node.Tracks)
        {
            if (bindings[index].Part is not { } part)
                continue;
            var value = track.Curve.At(time, clip.Loops);
            bindings[index].Wanted.Set(track.Channel, value);
            track.Write?.Invoke(part, value);
        }

        // 0.05 into a 0.1 fade gives 0.5. InTransition also rules out a division by zero.
        var blend = InTransition ? fadeElapsed / fadeSeconds : 1;
        for (var i = 0; i < bindings.Length; i++)
            bindings[i].Show(Graph.Parts[i], blend);
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>
    /// A mutable struct kept in an array: change it by reference or index, as changes to a copy are
    /// lost.
    /// </summary>
    private struct Binding
    {
        public SceneObject? Part;
        public PartPose Wanted;
        public Placement Shown;
        public Placement FadeFrom;

        private readonly Placement rest;
        private readonly bool activeAtRest;

        public Binding(SceneObject part)
        {
            Part = part;
            Shown = FadeFrom = rest = new Placement(part.LocalPosition, part.LocalRotation, part.LocalScale);
            activeAtRest = part.IsSelfActive;
        }

        public void Show(AnimatorGraph.Part animated, float blend)
        {
            if (!Part.IsAlive())
                return;
            Shown = new Placement(
                rest.Position + Wanted.Offset,
                animated.Rotates ? rest.Rotation * Wanted.Turn : rest.Rotation,
                rest.Scale * Wanted.Scale
            );
            if (blend < 1)
                Shown = new Placement(
                    Vector3.Lerp(FadeFrom.Position, Shown.Position, blend),
                    Quaternion.Slerp(FadeFrom.Rotation, Shown.Rotation, blend),
                    Vector3.Lerp(FadeFrom.Scale, Shown.Scale, blend)
                );
            // These flags cover every clip in the graph, so a part is also returned to rest by
            // states that do not animate it.
            if (animated.Moves)
                Part.LocalPosition = Shown.Position;
            if (animated.Rotates)
                Part.LocalRotation = Shown.Rotation;
            if (animated.Scales)
                Part.LocalScale = Shown.Scale;
            // Activity does not fade; it switches at once.
            if (animated.Switches)
                Part.SetActive(Wanted.Active ?? activeAtRest);
        }
    }
}
