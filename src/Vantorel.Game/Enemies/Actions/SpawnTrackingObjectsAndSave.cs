/*
 * Spawn fills saveTrackingPosition with points around the target and places a bomb at each, Track
 * glides the bombs and writes their positions back, and Finish arms and sets off the whole
 * cluster. The list of spawned bombs runs parallel to saveTrackingPosition, index for index, so
 * that array must keep its length and order while the task runs. OnEnd clears the state for the
 * next run.
 */
namespace Corvel.CustomAction;

/// <summary>Lays a cluster of bombs on and around a target, glides each a short way, and sets them all off.</summary>
public sealed class SpawnTrackingObjectsAndSave : BombingTask
{
    private const float GlideDistance = 2;

    public Shared<float> m_PrefabRadius = 1f;
    public Shared<float> m_MinDistance = 1f;
    public Shared<float> m_MaxSpawnRadiusFromSpawner = 10f;

    /// <summary>One entry for each bomb, which receives its position.</summary>
    public Shared<Vector3>[] saveTrackingPosition = [];
    public int maxTryGetValidPosition = 10;

    private readonly List<(Summoned Bomb, Vector3 GlidePoint)> spawned = [];
    private readonly List<Vector3> chosen = [];
    private bool isExplodeed;

    public void SetInitRandomPositions(Shared<Vector3>[] positions)
    {
        var centre = OwnerOr(target).Position;
        // The centre counts as chosen from the start, so each later point is also measured against
        // it.
        chosen.Clear();
        chosen.Add(centre);
        for (var i = 0; i < positions.Length; i++)
            positions[i].Value = i == 0 ? centre : GetValidPosition(chosen, centre);
    }

    /// <summary>
    /// Returns the first valid draw and adds it to the list. When all tries fail, the last draw is
    /// returned all the same but not added, so the result need not be valid.
    /// </summary>
    public Vector3 GetValidPosition(List<Vector3> selectedPosition, Vector3 center)
    {
        var candidate = center;
        for (var i = 0; i < maxTryGetValidPosition; i++)
        {
            candidate = center + Rng.InDisc() * m_MaxSpawnRadiusFromSpawner.Value;
            if (!IsValidPosition(selectedPosition, candidate))
                continue;
            selectedPosition.Add(candidate);
            break;
        }
        return candidate;
    }

    /// <summary>A valid point lies near every chosen one, and near ground that can be walked on.</summary>
    public bool IsValidPosition(List<Vector3> selectedPosition, Vector3 randPosition3)
    {
        // With the default settings the limit is 2 * 1 + 1 = 3, so a draw 4 away from any chosen
        // point is refused.
        foreach (var point in selectedPosition)
            if (Vector3.Distance(point, randPosition3) > 2 * m_PrefabRadius.Value + m_MinDistance.Value)
                return false;
        return Pathfinder.TryNearestPoint(randPosition3, m_MinDistance.Value, out _);
    }

    protected override void Spawn(Template template)
    {
        SetInitRandomPositions(saveTrackingPosition);
        foreach (var entry in saveTrackingPosition)
        {
            var bomb = Summoned.Place(template, entry.Value);
            spawned.Add((bomb, entry.Value + Vectors.FromYaw(Rng.Range(0, 360)) * GlideDistance));
        }
    }

    protected override void Track()
    {
        for (var i = 0; i < spawned.Count; i++)
        {
            if (spawned[i].Bomb.Object is not { } bomb)
                continue;
            // Starts from where the bomb is now, so TrackingShare is a part of the way that
            // remains: 0.5 covers half of the rest, not half of the whole glide.
            bomb.Position = Vector3.Lerp(
                bomb.Position,
                spawned[i].GlidePoint.WithY(spawnYPosition.Value),
                TrackingShare
            );
            if (!saveTrackingPosition[i].IsNone)
                saveTrackingPosition[i].Value = bomb.Position;
        }
    }

    protected override void Finish()
    {
        // A second call in the same run must not set the bombs off again; OnEnd lifts the block.
        if (isExplodeed)
            return;
        isExplodeed = true;
        foreach (var (bomb, _) in spawned)
            SetOff(Arm(bomb));
    }

    protected override void OnEnd()
    {
        // Object is null for a bomb that was already returned or reused, which keeps this from
        // returning an object now in someone else's use.
        if (willbeDestroyOnEnd.Value)
            foreach (var (bomb, _) in spawned)
                ObjectPool.Return(bomb.Object);
        spawned.Clear();
        isExplodeed = false;
    }
}
