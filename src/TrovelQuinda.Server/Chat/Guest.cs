using System.Threading.Channels;

namespace TrovelQuinda.Server.Chat;

/// <summary>One connection of a team member to the team's room, with the frames that wait to go out to it.</summary>
internal sealed class Guest(string teamId, string playerId, string nickname)
{
    private const int MaxWaitingFrames = 256;

    private readonly Channel<Envelope> _outbox = Channel.CreateBounded<Envelope>(MaxWaitingFrames);

    public string TeamId => teamId;

    public string PlayerId => playerId;

    /// <summary>The name that the player had on the server when they came in, under which the room hears them.</summary>
    public string Nickname => nickname;

    /// <summary>Ends, after the frames already waiting, when the guest is dismissed.</summary>
    public IAsyncEnumerable<Envelope> Outbox => _outbox.Reader.ReadAllAsync();

    /// <summary>Never waits: a guest who does not keep up is dismissed rather than allowed to stall the room.</summary>
    public void Send(Envelope envelope)
    {
        if (!_outbox.Writer.TryWrite(envelope))
        {
            Dismiss();
        }
    }

    public void Dismiss() => _outbox.Writer.TryComplete();
}
