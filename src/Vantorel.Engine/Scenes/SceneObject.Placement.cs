/*
 * Keeps an object's placement relative to its parent and derives the world placement from it on
 * demand. Each local setter calls MarkMoved, which flags the object and its whole subtree; the
 * next read of the world matrix, or of a child's rotation, runs UpdateWorld, which climbs through
 * the parents and refreshes those still flagged. The world setters convert their value to a local
 * one and store only that.
 */
namespace Vantorel.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (Parent == null)
                return LocalRotation;
            UpdateWorld();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left; the
        // conjugate is that inverse only for unit quaternions.
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to here; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale
    {
        get => Parent == null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent == null ? value : Divide(value, Parent.Scale);
    }

    /// <summary>The heading in degrees. Setting it also stands the object upright.</summary>
    public float Yaw
    {
        get => Forward.ToYaw();
        set => Rotation = Rotations.Yaw(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return worldMatrix;
        }
    }

    /// <summary>Changes whenever this object or a parent is moved, turned or scaled.</summary>
    public int PlacementVersion { get; private set; }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes move, turn and scale in that order, the reverse of the matrix: with position (10, 0,
    /// 0), no turn and scale 2, world (14, 0, 0) gives (2, 0, 0).
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position), Scale);

    /// <summary>
    /// An axis scaled by zero keeps its value instead of becoming infinite: (6, 4, 5) by (2, 0, 1)
    /// gives (3, 4, 5).
    /// </summary>
    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? v.X : v.X / by.X, by.Y == 0 ? v.Y : v.Y / by.Y, by.Z == 0 ? v.Z : v.Z / by.Z);

    private void MarkMoved()
    {
        // Set before Changed is raised, so that a handler reading this object's world matrix gets
        // the new one.
        moved = true;
        PlacementVersion++;
        Changed?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void UpdateWorld()
    {
        if (!moved)
            return;
        moved = false;
        worldRotation = LocalRotation;
        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(LocalScale) * worldMatrix;
        worldMatrix.Translation = LocalPosition;
        if (Parent is not { } above)
            return;
        worldMatrix *= above.WorldMatrix;
        // The parent's rotation field is current only because reading its WorldMatrix just before
        // has refreshed it.
        worldRotation = above.worldRotation * LocalRotation;
    }
}
