namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>A page over the team screen's tabs; it is handed its arguments, and sets itself up when it is then shown.</summary>
public abstract class GuildPage : Component
{
    protected static UserController Profile => ControllerManager.Instance.UserController;
    protected static GuildController Guilds => ControllerManager.Instance.GuildController;

    protected PanelGuild Panel { get; private set; } = null!;

    public abstract void ArrangePage(PopupArgs args);

    protected override void OnWake() => Panel = Node.FindAbove<PanelGuild>()!;

    /// <summary>Locks the screen until the callback that this returns gets its answer.</summary>
    protected Action<ReturnCodes, T?> LockUntilAnswered<T>(Action<T>? onSuccess, Action<ReturnCodes>? onRefusal = null) where T : class
    {
        Panel._canvasGroup.Interactable = false;
        return (code, answer) =>
        {
            if (Panel.IsClosed)
            {
                return;
            }

            Panel._canvasGroup.Interactable = true;
            if (code == ReturnCodes.OK)
            {
                onSuccess.SafeInvoke(answer!);
            }
            else
            {
                onRefusal.SafeInvoke(code);
            }
        };
    }
}

/// <summary>A page with the record of arguments that is its own.</summary>
public abstract class GuildPage<TArgs> : GuildPage where TArgs : PopupArgs
{
    protected TArgs Args { get; private set; } = null!;

    public sealed override void ArrangePage(PopupArgs args) => Args = (TArgs)args;
}
