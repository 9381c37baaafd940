namespace TrovelQuinda.Engine.Tweens;

/// <summary>Tweens of a node's place, turn and size.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Kills the tweens and sequences of this very node or component; a tween inside a sequence belongs to that sequence.
    /// </summary>
    public static void KillTweens(this Entity target) => World.Current.Tweens.KillAllOf(target);

    public static Tween TweenPosition(this Node node, Vector3 end, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.Position, (start, t) => node.Position = Vector3.Lerp(start, end, t));

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.LocalPosition, (start, t) => node.LocalPosition = Vector3.Lerp(start, end, t));

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.LocalScale, (start, t) => node.LocalScale = Vector3.Lerp(start, end, t));

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    /// <summary>Turns to world Euler angles, each the shortest way.</summary>
    public static Tween TweenRotation(this Node node, Vector3 end, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.Euler, (start, t) => node.Euler = ShortestWay(start, end, t));

    /// <summary>Turns to local Euler angles, each the shortest way.</summary>
    public static Tween TweenLocalRotation(this Node node, Vector3 end, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.LocalEuler, (start, t) => node.LocalEuler = ShortestWay(start, end, t));

    /// <summary>Adds a turn of any size about the node's own axes.</summary>
    public static Tween TweenTurnBy(this Node node, Vector3 degrees, float duration) =>
        new ValueTween<Quaternion>(node, duration, () => node.LocalRotation,
            (start, t) => node.LocalRotation = start * Rotations.Euler(degrees * t));

    /// <summary>Rattles the scale <paramref name="vibrato"/> times a second, ever less, and ends where it began.</summary>
    /// <param name="randomness">By how many degrees each swing may differ from the opposite of the last.</param>
    public static Tween ShakeScale(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        var offsets = new Vector3[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            offsets[i] = Rotations.Euler(0, 0, angle).Rotate(Vector3.UnitX) * strength * (swings - i + 1) / swings;
        }

        return new ValueTween<Vector3>(node, duration, () => node.LocalScale, (start, t) =>
        {
            var swing = Math.Min((int)(t * swings), swings - 1);
            node.LocalScale = start + Vector3.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing);
        }).Eased(Ease.Linear);
    }

    private static Vector3 ShortestWay(Vector3 from, Vector3 to, float t) =>
        to - (1 - t) * new Vector3(Scalar.AngleBetween(from.X, to.X), Scalar.AngleBetween(from.Y, to.Y), Scalar.AngleBetween(from.Z, to.Z));
}
