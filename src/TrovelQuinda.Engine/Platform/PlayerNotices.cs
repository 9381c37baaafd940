namespace TrovelQuinda.Engine.Platform;

/// <summary>
/// What the host has to tell the player, told from any thread and shown by the game when it can; each subject is shown once.
/// </summary>
public sealed class PlayerNotices
{
    private readonly Lock _gate = new();
    private readonly HashSet<string> _shown = [];
    private readonly List<(string Subject, string Text)> _waiting = [];

    /// <summary>A later word on a subject that is still waiting takes the place of the earlier one; once shown, it is not said again.</summary>
    public void Tell(string subject, string text)
    {
        lock (_gate)
        {
            if (!_shown.Contains(subject))
            {
                _waiting.RemoveAll(notice => notice.Subject == subject);
                _waiting.Add((subject, text));
            }
        }
    }

    /// <summary>The oldest notice that is waiting, or null.</summary>
    public string? Take()
    {
        lock (_gate)
        {
            if (_waiting is not [var (subject, text), ..])
            {
                return null;
            }

            _waiting.RemoveAt(0);
            _shown.Add(subject);
            return text;
        }
    }
}
