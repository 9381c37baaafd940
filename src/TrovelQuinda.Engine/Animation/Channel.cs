namespace TrovelQuinda.Engine.Animation;

/// <summary>One number of a pose that clips can move; it lies at <paramref name="rest"/> during a clip that does not.</summary>
public sealed class Channel(Action<float> apply, float rest = 0)
{
    internal float Rest { get; } = rest;
    internal float Value { get; private set; } = rest;
    internal float FadeStart { get; set; }

    /// <summary>Degrees about one of the node's own axes, from its present rotation.</summary>
    public static Channel Turn(Node node, Vector3 axis)
    {
        var start = node.LocalRotation;
        return new Channel(degrees => node.LocalRotation = start * Rotations.About(axis, degrees));
    }

    /// <summary>Multiples of an offset from the node's present position.</summary>
    public static Channel Slide(Node node, Vector3 offset)
    {
        if (node is UiRect rect)
        {
            var anchored = rect.AnchoredPosition;
            return new Channel(amount => rect.AnchoredPosition = anchored + offset.XY() * amount);
        }

        var start = node.LocalPosition;
        return new Channel(amount => node.LocalPosition = start + offset * amount);
    }

    /// <summary>Multiples of the node's present scale.</summary>
    public static Channel Scale(Node node)
    {
        var start = node.LocalScale;
        return new Channel(factor => node.LocalScale = start * factor, rest: 1);
    }

    public static Channel Alpha(Graphic graphic) => new(alpha => graphic.Alpha = alpha, graphic.Alpha);

    internal void Set(float value) => apply(Value = value);
}
