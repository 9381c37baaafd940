/*
 * Plays the server's side of one chat connection. Events for the game are posted to the world
 * through WhileAlive, which drops them once the connection has ended. Push encrypts envelopes on
 * their way in, and Send decrypts what the game sends and records it in Sent.
 */
namespace TrovelQuinda.Harness.Online;

/// <summary>One connection to a <see cref="ScriptedChat"/>; whatever is done to it reaches the game in the next frame.</summary>
public sealed class ScriptedSocket(World world, SecretSettings secrets, Uri url, IReadOnlyDictionary<string, string> cookies) : IWebSocket
{
    private const ushort NormalClosure = 1000;

    public event Action? Opened;

    public event Action<string>? TextReceived;

    public event Action<byte[]>? BinaryReceived;

    public event Action<ushort, string>? Closed;

    public event Action<Exception?>? Failed;

    public event Action<string>? Warned;

    public Uri Url => url;

    /// <summary>The cookies that the game sent on the handshake.</summary>
    public IReadOnlyDictionary<string, string> Cookies => cookies;

    /// <summary>
    /// Stays false until the posted Accept runs, so a new socket is neither open nor ended.
    /// </summary>
    public bool IsOpen { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>
    /// A refused connection shows only as a Failed event, without an HTTP reply.
    /// </summary>
    public HttpReply? Refusal => null;

    /// <summary>What the game has sent, deciphered.</summary>
    public List<ChatMessageWrapperDTO> Sent { get; } = [];

    private SecretSettings Secrets => secrets;

    public void Push(ChatMessageWrapperDTO envelope) =>
        PushFrame(Cipher.Encrypt(RecordJson.Write(envelope), Secrets.ChatKey, Secrets.ChatIv)!);

    /// <summary>
    /// Delivers the text as given, so a test can send a frame that was not encrypted.
    /// </summary>
    public void PushFrame(string text) => WhileAlive(() => TextReceived?.Invoke(text));

    public void PushFrame(byte[] bytes) => WhileAlive(() => BinaryReceived?.Invoke(bytes));

    public void Warn(string description) => WhileAlive(() => Warned?.Invoke(description));

    /// <summary>Ends the connection without a goodbye.</summary>
    public void Break() => End(() => Failed?.Invoke(new IOException("Connection reset")));

    public void Close()
    {
        // Drops at once, while HasEnded waits for the posted step. A second Close before then is
        // queued too, but finds the socket ended, so Closed is raised once.
        IsOpen = false;
        End(() => Closed?.Invoke(NormalClosure, ""));
    }

    public void Send(string text)
    {
        // A message that reads as null is recorded as an empty envelope, so the check below always
        // has an entry.
        Sent.Add(RecordJson.Read<ChatMessageWrapperDTO>(Cipher.Decrypt(text, Secrets.ChatKey, Secrets.ChatIv)) ?? new());
        if (Sent[^1].messageType == ChatMessageTypes.LeaveGuild)
        {
            // Close posts its own ending, so the socket is still open when Send returns.
            WhileAlive(Close);
        }
    }

    internal void Accept() => WhileAlive(() =>
    {
        IsOpen = true;
        Opened?.Invoke();
    });

    private void End(Action announce) => WhileAlive(() =>
    {
        (IsOpen, HasEnded) = (false, true);
        // Runs after both flags are set, so handlers already see the connection as ended.
        announce();
    });

    /// <summary>
    /// The check happens when the action runs, not when it is queued, so an ending also cancels
    /// what was waiting behind it.
    /// </summary>
    private void WhileAlive(Action action) => world.Post(() =>
    {
        if (!HasEnded)
        {
            action();
        }
    });
}
