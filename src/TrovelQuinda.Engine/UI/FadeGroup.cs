namespace TrovelQuinda.Engine.UI;

/// <summary>Fades everything below it and decides whether that takes input; at alpha 0 presses pass through.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below still swallow presses but do not act.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far everything below is drained of its colour, from 0 to 1.</summary>
    public float Greyness { get; set; }
}
