namespace TrovelQuinda.Engine.Graphics;

/// <summary>A view of the world along the node's forward axis, filling the screen.</summary>
public sealed class Camera : Component
{
    private static readonly WorldLocal<List<Camera>> Cameras = new(() => []);

    /// <summary>The running cameras in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> Running => Cameras.Value;

    /// <summary>The running camera that is drawn first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras.Value)
            {
                main = main is null || camera.Order < main.Order ? camera : main;
            }

            return main;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What the screen is cleared to first; with none the camera draws over what is there.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Lets light that is brighter than white roll off softly instead of clipping.</summary>
    public bool HighDynamicRange { get; set; }

    /// <summary>Cameras and canvases are drawn by rising order, a camera before a canvas of the same order.</summary>
    public int Order { get; set; }

    /// <summary>Half the width and height that the camera sees at a distance.</summary>
    public Vector2 HalfExtentAt(float distance) =>
        new Vector2(Screen.Size.Aspect, 1) *
        (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>A world point as fractions of the screen from the bottom left, with its depth as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.DirectionToLocal(point - Node.Position);
        return new Vector3((local.XY() / HalfExtentAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY() * Screen.Size;

    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        Node.Position + Node.Rotation.Rotate(new Vector3((screenPoint / Screen.Size * 2 - Vector2.One) * HalfExtentAt(depth), depth));

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return new Ray(origin, (ScreenToWorld(screenPoint, Far) - origin).Normalized());
    }

    protected internal override void OnEnable() => Cameras.Value.Add(this);

    protected internal override void OnDisable() => Cameras.Value.Remove(this);
}
