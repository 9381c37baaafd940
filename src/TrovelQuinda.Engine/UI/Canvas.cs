namespace TrovelQuinda.Engine.UI;

/// <summary>The root of a screen-filling interface: a plane that keeps in front of a camera, even one that is switched off.</summary>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    private const float OwnFieldOfView = 30;

    private (Vector3, Quaternion, Vector2, Vector2)? _placedFor;

    /// <summary>The area in canvas units that always fits; a screen of another shape adds room on one axis.</summary>
    public Vector2 ReferenceSize { get; set; } = referenceSize;

    /// <summary>The camera that the plane follows; a canvas that is given none has one to itself at the origin.</summary>
    public Camera Camera { get; set; } = new Node("Canvas camera").Add(new Camera { FieldOfView = OwnFieldOfView });

    public float PlaneDistance { get; set; } = 5;

    /// <inheritdoc cref="Camera.Order"/>
    public int Order { get; init; }

    public float PixelsPerUnit => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Where a point of a node on this canvas lies on the screen.</summary>
    public Vector2 ToScreen(Node node, Vector2 localPoint)
    {
        var point = new Vector3(localPoint, 0);
        for (; node != Node; node = node.Parent!)
        {
            point = Vector3.Transform(point, node.LocalToParent);
        }

        return (point.XY() - Rect.Area.Min) * PixelsPerUnit;
    }

    /// <summary>Where a screen point lies in a node on this canvas; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Node node, Vector2 screenPoint) =>
        node == Node ? screenPoint / PixelsPerUnit + Rect.Area.Min : FromParent(node, ToLocal(node.Parent!, screenPoint));

    internal static Vector2 FromParent(Node node, Vector2 point) =>
        Quaternion.Conjugate(node.LocalRotation).Rotate(new Vector3(point - node.LocalPosition.XY(), 0)).XY() / node.LocalScale.XY();

    internal void FollowCamera()
    {
        var (position, rotation, halfExtent) = (Camera.Node.Position, Camera.Node.Rotation, Camera.HalfExtentAt(PlaneDistance));
        if (_placedFor == (position, rotation, halfExtent, ReferenceSize))
        {
            return;
        }

        _placedFor = (position, rotation, halfExtent, ReferenceSize);
        Rect.Size = (Vector2)Screen.Size / PixelsPerUnit;
        Node.Position = position + rotation.Rotate(Vector3.UnitZ) * PlaneDistance;
        Node.Rotation = rotation;
        Node.LocalScale = new Vector3(2 * halfExtent.Y / Rect.Height);
    }

    protected internal override void OnWake() => FollowCamera();

    protected internal override void OnEnable() => World.Current.Ui.Add(this);

    protected internal override void OnDisable() => World.Current.Ui.Remove(this);
}
