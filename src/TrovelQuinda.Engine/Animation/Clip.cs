namespace TrovelQuinda.Engine.Animation;

/// <summary>A named state of an animator: how channels move, and what is called, as its time runs from 0 to 1.</summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    private readonly Dictionary<Channel, Func<float, float>> _tracks = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal IEnumerable<Channel> Channels => _tracks.Keys;
    internal List<(float At, Action Call)> Events { get; } = [];
    internal List<(string State, Func<Animator, bool> Condition, float Fade)> Exits { get; } = [];

    /// <summary>Moves a channel by any rule of the clip's time.</summary>
    public Clip Moves(Channel channel, Func<float, float> valueAt)
    {
        _tracks[channel] = valueAt;
        return this;
    }

    /// <summary>Moves a channel smoothly through keys.</summary>
    public Clip Moves(Channel channel, params (float At, float Value)[] keys) => Moves(channel, Curve.Smooth(keys).Evaluate);

    /// <summary>Adds an animation event, called each time that the clip reaches a point of its time.</summary>
    public Clip Calls(float at, Action call)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.At <= at) + 1, (at, call));
        return this;
    }

    /// <summary>Fades to another state, over a share of this clip's length, as soon as a condition holds.</summary>
    public Clip LeadsTo(string state, Func<Animator, bool> when, float fade = 0)
    {
        Exits.Add((state, when, fade));
        return this;
    }

    internal float ValueOf(Channel channel, float time) => _tracks.TryGetValue(channel, out var valueAt) ? valueAt(time) : channel.Rest;
}
