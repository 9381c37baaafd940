namespace TrovelQuinda.Desktop.Rendering;

/// <summary>A camera's view for one frame. This is the one place where the game's left-handed space meets OpenGL's.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 _worldToEye;

    public View(Camera camera, ScreenSize pixels)
    {
        (Camera, Pixels, Position, Rotation) = (camera, pixels, camera.Node.Position, camera.Node.Rotation);
        _worldToEye = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

        var (half, near, far) = (camera.HalfExtentAt(1), camera.Near, camera.Far);
        var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
        (projection.M33, projection.M43, projection.M34, projection.M44) = camera.IsOrthographic
            ? (2 / (far - near), -(far + near) / (far - near), 0, 1)
            : ((far + near) / (far - near), -2 * far * near / (far - near), 1, 0);
        WorldToClip = _worldToEye * projection;
    }

    public Camera Camera { get; }
    public ScreenSize Pixels { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>The eye's position with w = 1, or for an orthographic camera the way to it with w = 0.</summary>
    public Vector4 Eye => Camera.IsOrthographic ? new Vector4(Rotation.Rotate(-Vector3.UnitZ), 0) : new Vector4(Position, 1);

    /// <summary>The upright box on the screen, from −1 to 1, round a flat area.</summary>
    public static Rect ClipAreaOf(Rect area, in Matrix4x4 toClip)
    {
        var (a, b) = (Corner(area.Min, toClip), Corner(area.Max, toClip));
        var (c, d) = (Corner(area.PointAt(Anchor.TopLeft), toClip), Corner(area.PointAt(Anchor.BottomRight), toClip));
        return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

        static Vector2 Corner(Vector2 point, in Matrix4x4 toClip) =>
            Vector4.Transform(point, toClip) is var p ? p.AsVector2() / p.W : default;
    }

    public float DepthOf(Vector3 point) => Vector3.Transform(point, _worldToEye).Z;

    /// <summary>False when a box lies wholly beyond one side of the picture.</summary>
    public bool MaySee(Bounds bounds, in Matrix4x4 localToWorld)
    {
        var toClip = localToWorld * WorldToClip;
        var (left, right, below, above) = (true, true, true, true);
        for (var i = 0; i < 8; i++)
        {
            var p = Vector4.Transform(bounds.Min + bounds.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2), toClip);
            (left, right, below, above) = (left && p.X < -p.W, right && p.X > p.W, below && p.Y < -p.W, above && p.Y > p.W);
        }

        return !(left || right || below || above);
    }

    /// <summary>About how many pixels the longest side of a node's box covers.</summary>
    public float PixelsAcross(Bounds bounds, Node node)
    {
        var size = bounds.Size * node.Scale;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * Pixels.Height / 2 / Camera.HalfExtentAt(DepthOf(node.Position)).Y;
    }

    /// <summary>How many pixels a unit along a node's x and y axes covers.</summary>
    public Vector2 PixelsPerUnit(in Matrix4x4 toClip)
    {
        var scale = (Vector2)Pixels / 2 / MathF.Max(toClip.M44, Camera.Near);
        return new Vector2((new Vector2(toClip.M11, toClip.M12) * scale).Length(), (new Vector2(toClip.M21, toClip.M22) * scale).Length());
    }
}
