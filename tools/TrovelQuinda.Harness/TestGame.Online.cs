using TrovelQuinda.Harness.Online;
using TrovelQuinda.Services.Network;

namespace TrovelQuinda.Harness;

public sealed partial class TestGame
{
    public const string ScriptedToken = "scripted-token";

    /// <summary>Answers the game's calls, until a <see cref="LiveServer"/> takes its place.</summary>
    public ScriptedBackend Backend { get; }

    /// <summary>Answers the game's chat connections, until a <see cref="LiveServer"/> takes its place.</summary>
    public ScriptedChat Chat { get; }

    public ManualConnectivity Connectivity { get; } = new(connected: true);

    /// <summary>Hands the started game a session token, and has the scripted backend accept its syncs.</summary>
    public TestGame SignIn()
    {
        Backend.Answer("/app/syncUserData");
        World.HandToken(ScriptedToken);
        Step();
        return this;
    }
}
