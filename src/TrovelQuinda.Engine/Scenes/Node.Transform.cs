/*
 * Holds a node's pose as local position, rotation and scale, and derives the world matrix from
 * them on demand. A local setter marks the node and everything below it stale; the next read of
 * LocalToWorld rebuilds the matrix, refreshing the parents on the way. World setters convert into
 * the parent's space and then go through the local ones. Link also marks the pose stale, after
 * which MoveTo can restore the old one.
 */
namespace TrovelQuinda.Engine.Scenes;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _worldPoseIsStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorldPose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // Conjugate stands in for the inverse in the world conversions, which holds only for
            // unit quaternions.
            _localRotation = Quaternion.Normalize(value);
            InvalidateWorldPose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorldPose();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent scaled to nothing ToLocal yields zero, so the node lands on the parent's
        // origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Multiplies the rotations up the chain instead of extracting one from the matrix, where
        // scale would distort it.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The size in the world along the node's own axes.</summary>
    public Vector3 Scale => AxisLengths(LocalToWorld);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.UnitY);
        set => Rotation = Rotations.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(_localScale);
            if (!_localRotation.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(_localRotation);
            }

            // Set last, so that the node's own scale and rotation do not affect its offset from
            // the parent.
            matrix.Translation = _localPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldPoseIsStale)
            {
                // Vectors are rows here, so the left factor applies first: a local x of 1 under a
                // parent scaled by 2 at x 10 becomes 12.
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                _worldPoseIsStale = false;
            }

            return _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; a node scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld with { Translation = default }, out var inverse)
            ? Vector3.TransformNormal(worldPoint - Position, inverse)
            : Vector3.Zero;

    /// <summary>A world direction along this node's axes, whatever its scale.</summary>
    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Rotate(worldDirection);

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>
    /// Each of the first three rows is where a local axis ends up, so its length is the scale along
    /// it. Signs are lost: a scale of -2 reads as 2.
    /// </summary>
    private static Vector3 AxisLengths(in Matrix4x4 m) => new(
        new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());

    private void RestoreWorldPose(in Matrix4x4 pose, Quaternion rotation)
    {
        Position = pose.Translation;
        Rotation = rotation;
        var parentScale = Parent?.Scale ?? Vector3.One;
        // A parent flattened on any axis would mean dividing by zero, so the local scale then
        // stays as it was.
        if (parentScale.X * parentScale.Y * parentScale.Z > 0)
        {
            // A world length of 6 under a parent scale of 2 gives 3, or -3 if the node was
            // mirrored on that axis.
            LocalScale = Vector3.CopySign(AxisLengths(pose) / parentScale, _localScale);
        }
    }

    private void InvalidateWorldPose()
    {
        // Reading a pose refreshes its parents first, so below a stale node everything is stale already.
        if (_worldPoseIsStale)
        {
            return;
        }

        _worldPoseIsStale = true;
        foreach (var child in _children)
        {
            child.InvalidateWorldPose();
        }
    }
}
