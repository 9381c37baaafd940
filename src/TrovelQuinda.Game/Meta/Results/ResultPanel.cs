namespace TrovelQuinda.Game.Meta.Results;

/// <summary>A screen that fades in over the game and tells whoever opened it, once, when it has closed.</summary>
public abstract class ResultPanel : MetaComponent
{
    protected const float FadeSeconds = 0.2f;

    internal FadeGroup _canvasGroup = null!;

    private Action? _closed;

    /// <summary>Hides a group at alpha 0, whatever it was doing.</summary>
    public static void Conceal(FadeGroup group)
    {
        group.KillTweens();
        group.Alpha = 0;
        group.SetActive(false);
    }

    /// <summary>Shows the panel and hands back its fade; one that is open already keeps its callback unless given another.</summary>
    protected Tween Open(Action? onClosed)
    {
        _closed = onClosed ?? _closed;
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = 0;
        SetActive(true);
        return _canvasGroup.TweenAlpha(1, FadeSeconds);
    }

    protected void Close()
    {
        SetActive(false);
        (var closed, _closed) = (_closed, null);
        closed.SafeInvoke();
    }
}
