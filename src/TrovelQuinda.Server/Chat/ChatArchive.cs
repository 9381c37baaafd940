using System.Threading.Channels;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Chat;

/// <summary>Stores the rooms' texts behind their delivery, a batch to a transaction, so that nobody in a room waits for the disk.</summary>
internal sealed class ChatArchive : IAsyncDisposable
{
    private readonly Channel<(Room Room, KeptText Text)> _queue = Channel.CreateUnbounded<(Room, KeptText)>(new() { SingleReader = true });
    private readonly Database _database;
    private readonly Action<Exception> _onError;
    private readonly Task _writing;

    public ChatArchive(Database database, Action<Exception> onError)
    {
        (_database, _onError) = (database, onError);
        _writing = Task.Run(WriteAsync);
    }

    public void Keep(Room room, KeptText text)
    {
        Interlocked.Increment(ref room.UnstoredTexts);
        _queue.Writer.TryWrite((room, text));
    }

    /// <summary>Stores whatever is still waiting.</summary>
    public async ValueTask DisposeAsync()
    {
        _queue.Writer.TryComplete();
        await _writing.ConfigureAwait(false);
    }

    private async Task WriteAsync()
    {
        List<(Room Room, KeptText Text)> batch = [];
        while (await _queue.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (_queue.Reader.TryRead(out var item))
            {
                batch.Add(item);
            }

            try
            {
                await _database.WriteAsync(db =>
                {
                    batch.ForEach(item => db.AddText(item.Room.TeamId, item.Text));
                    return true;
                }).ConfigureAwait(false);
            }
            catch (Exception error)
            {
                // The room still has the texts in memory; only a restart would forget them.
                _onError(error);
            }

            batch.ForEach(item => Interlocked.Decrement(ref item.Room.UnstoredTexts));
            batch.Clear();
        }
    }
}
