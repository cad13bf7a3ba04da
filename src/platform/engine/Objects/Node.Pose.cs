/*
 * Stores a node's pose relative to its parent and derives the world pose on demand. Local setters
 * go through Change, which marks the world pose stale here and below; Fresh recomputes it at the
 * next read. World setters convert the value into the parent's space and store it as a local one.
 * The cached world fields are valid only after a read through Position, Rotation or Scale.
 */
namespace Skirmline.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool worldIsStale = true;

    /// <summary>Raised by the first change to the world pose since it was read; handlers must not read it.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Fresh.worldPosition;
        set => LocalPosition = parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : parent.Rotation.Inverted * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales down to this node; shear is not modelled.</summary>
    public Vector3 Scale => Fresh.worldScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Reading Scale goes through Fresh, so the rotation and position fields used after it
            // are up to date.
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    private Node Fresh
    {
        get
        {
            if (worldIsStale)
            {
                // This line must stay first: ToWorldPoint refreshes the parent, and the next two
                // lines read the parent's cached fields directly.
                worldPosition = parent?.ToWorldPoint(localPosition) ?? localPosition;
                worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
                worldScale = parent is null ? localScale : parent.worldScale * localScale;
                worldIsStale = false;
            }

            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>
    /// Position is evaluated first and refreshes the fields used after it. With the node at (10, 0,
    /// 0), unrotated and scaled by 2, local (1, 0, 0) becomes (12, 0, 0).
    /// </summary>
    public Vector3 ToWorldPoint(Vector3 local) => Position + (worldRotation * (local * worldScale));

    /// <summary>
    /// Undoes ToWorldPoint in reverse order: offset, rotation, then scale. Here Rotation does the
    /// refreshing.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) => Divide(Rotation.Inverted * (world - worldPosition), worldScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(euler));

    /// <summary>
    /// An axis with zero scale gives 0 instead of infinity or NaN, which would otherwise spread
    /// into local positions and scales.
    /// </summary>
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Writing an equal value leaves the cache alone and raises no Moved.
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // Refreshing a node also refreshes its ancestors, so below a stale node all are stale
        // already and the walk can stop. Repeated writes without a read between them therefore
        // cost nothing further down.
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
