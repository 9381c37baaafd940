/*
 * Queues what a world logs. `HeadlessHost` calls `ThrowIfFaulted` after each frame, so an
 * exception caught in a callback still fails the test.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace TrovelQuinda.Engine.Testing;

/// <summary>Keeps the console's lines, and its exceptions until the host throws them.</summary>
public sealed class MemoryLog : ILogSink
{
    public ConcurrentQueue<(LogSeverity Severity, string Message)> Lines { get; } = new();
    public ConcurrentQueue<Exception> Exceptions { get; } = new();

    public void Write(LogSeverity severity, string message) => Lines.Enqueue((severity, message));

    public void Write(Exception exception) => Exceptions.Enqueue(exception);

    public void ThrowIfFaulted()
    {
        if (Exceptions.TryDequeue(out var exception))
        {
            // Keeps the exception's first stack trace; later exceptions wait for the next call.
            ExceptionDispatchInfo.Throw(exception);
        }
    }
}
