using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. Axes are left-handed: +x right, +y up,
/// +z forward; a positive yaw turns clockwise seen from above. World values are cached and refreshed lazily.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    // The world matrix and the world rotation are cached apart: a move changes the matrices below it but no rotation,
    // and most queries ask for one or the other. A dirty transform's descendants are always dirty in the same way.
    private bool matrixDirty = true;
    private bool rotationDirty = true;
    // The inverse of localToWorld, kept until localToWorld is next recomputed: setting a child's world position goes
    // through its parent's inverse, and vehicles set theirs every step under parents that never move.
    private Matrix4x4 worldToLocal;
    private bool inverseStale = true;

    /// <summary>The parent transform, or null for a root object.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The direct children, in the order they were attached.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The number of direct children.</summary>
    public int ChildCount => children.Count;

    /// <summary>Incremented whenever this transform's world pose may have changed; renderers use it to skip work.</summary>
    public int Version { get; private set; }

    /// <summary>Returns the child at <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
            {
                return;
            }

            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var rotation = Quaternion.Normalize(value);
            if (rotation == localRotation)
            {
                return;
            }

            localRotation = rotation;
            MarkTurned();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
            {
                return;
            }

            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees (applied z, then x, then y), each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            // Exactly the translation row of the world matrix, without building this transform's own matrix: a root's
            // is its local position, a child's is its local position through the parent's matrix. Adding zero turns a
            // stored -0 into the +0 the matrix holds, so the two reads agree to the bit.
            if (Parent is null)
            {
                return localPosition + Vector3.Zero;
            }

            return matrixDirty ? Vector3.Transform(localPosition + Vector3.Zero, Parent.LocalToWorldMatrix) : localToWorld.Translation;
        }
        set
        {
            LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
        }
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get { RefreshRotation(); return worldRotation; }
        set
        {
            LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
        }
    }

    /// <summary>World rotation as Euler angles in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy (ignores skew from rotated non-uniform parents).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    /// <summary>Matrix from local space to world space (row vectors, as System.Numerics uses).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get { Refresh(); return localToWorld; }
    }

    /// <summary>Matrix from world space to local space.</summary>
    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            Refresh();
            if (inverseStale)
            {
                Matrix4x4.Invert(localToWorld, out worldToLocal);
                inverseStale = false;
            }

            return worldToLocal;
        }
    }

    /// <summary>The local +z axis in world space.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>The local +x axis in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The local +y axis in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Sets world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Attaches this transform to <paramref name="parent"/> (null for the root), keeping the world pose when asked.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{GameObject.Name} cannot become a child of its own descendant.");
            }
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
            MarkTurned();
            Rotation = rotation;
            Position = position;
        }
        else
        {
            MarkTurned();
        }

        Scene.RefreshActivation(GameObject);
    }

    internal void DetachChild(Transform child)
    {
        children.Remove(child);
        child.Parent = null;
    }

    /// <summary>Finds a descendant by name; a path "a/b" is followed child by child.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>Transforms a point from local to world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    /// <summary>Transforms a point from world to local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);

    /// <summary>Rotates a direction from local to world space (no scale).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>Rotates a direction from world to local space (no scale).</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    /// <summary>Turns the forward axis towards a world point.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    /// <summary>Turns the forward axis towards a world point with the given up hint.</summary>
    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(direction, up);
        }
    }

    /// <summary>Rotates by Euler angles in degrees, in local space.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Rotations.Euler(eulerDegrees);

    /// <summary>Rotates by Euler angles in degrees about world axes.</summary>
    public void RotateWorld(Vector3 eulerDegrees) => Rotation = Rotations.Euler(eulerDegrees) * Rotation;

    /// <summary>Moves by a local-space offset.</summary>
    public void Translate(Vector3 localOffset) => Position += TransformDirection(localOffset);

    /// <summary>Moves by a world-space offset.</summary>
    public void TranslateWorld(Vector3 offset) => Position += offset;

    // A move or a new scale changes the world matrices of this transform and everything below it. Moving things move
    // every step and are nearly always dirty already, when a mark only counts the version: the marks are small enough
    // to be inlined into the setters, and only the walk below them is a call.
    private void MarkMoved()
    {
        Version++;
        if (!matrixDirty)
        {
            MarkMovedBelow();
        }
    }

    private void MarkMovedBelow()
    {
        matrixDirty = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    // A turn changes the world rotations below as well as the matrices.
    private void MarkTurned()
    {
        Version++;
        if (!(matrixDirty && rotationDirty))
        {
            MarkTurnedBelow();
        }
    }

    private void MarkTurnedBelow()
    {
        matrixDirty = true;
        rotationDirty = true;
        foreach (var child in children)
        {
            child.MarkTurned();
        }
    }

    private void Refresh()
    {
        if (!matrixDirty)
        {
            return;
        }

        // Scale, then rotation, then translation, composed in place: the same values, to the bit, as the three
        // matrices multiplied, whose sums add +0 to every entry (turning a -0 into +0).
        var r = Matrix4x4.CreateFromQuaternion(localRotation);
        var s = localScale;
        var t = localPosition;
        var local = new Matrix4x4(
            (r.M11 * s.X) + 0f, (r.M12 * s.X) + 0f, (r.M13 * s.X) + 0f, 0f,
            (r.M21 * s.Y) + 0f, (r.M22 * s.Y) + 0f, (r.M23 * s.Y) + 0f, 0f,
            (r.M31 * s.Z) + 0f, (r.M32 * s.Z) + 0f, (r.M33 * s.Z) + 0f, 0f,
            t.X + 0f, t.Y + 0f, t.Z + 0f, 1f);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorldMatrix;
        inverseStale = true;
        matrixDirty = false;
    }

    private void RefreshRotation()
    {
        if (!rotationDirty)
        {
            return;
        }

        worldRotation = Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        rotationDirty = false;
    }
}
