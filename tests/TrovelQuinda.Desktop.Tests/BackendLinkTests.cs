/*
 * Plays whole games against a real server, either embedded or named by its address, and checks
 * what the player gets when the link works, fails or is wrongly set. Each Play builds a fresh game
 * and BackendLink over the one temporary folder, so what a server stored there is found by the
 * next Play of the same test. Claim is the probe: its return code tells whether the server was
 * reached and whether it knew the player.
 */
using TrovelQuinda.Desktop.Hosting;
using TrovelQuinda.Harness;
using TrovelQuinda.Server;

namespace TrovelQuinda.Desktop.Tests;

public sealed class BackendLinkTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("trovel-link-").FullName;

    [Fact]
    public void With_no_set_up_the_embedded_server_pays_once_and_knows_the_player_at_the_next_start()
    {
        Play(new(), game => Assert.Equal(ReturnCodes.OK, Claim(game)));
        // This game shares only the folder with the one before, so the answer shows that player
        // and claim were both read back from there.
        Play(new(), game => Assert.Equal(ReturnCodes.AlreadyClaimed, Claim(game)));
    }

    [Fact]
    public async Task A_named_server_is_reached_with_its_certificate_and_a_token_and_serves_the_chat_too()
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = _folder });
        var backend = new BackendSettings
        {
            Url = server.Url.ToString(),
            Token = server.CreatePlayer(),
            Certificate = Path.Combine(_folder, "certificate.pem"),
        };

        // Without the certificate the request must fail and leave the claim unspent, since the
        // same token still gets OK in the next Play.
        Play(backend with { Certificate = "" }, game => Assert.Equal(ReturnCodes.InternalServerError, Claim(game)));
        Play(backend, game =>
        {
            Assert.Equal(ReturnCodes.OK, Claim(game));
            var registry = game.Registry;
            // Each step needs the one before it: the guild is created when the sync is done, and
            // the chat is joined with the id of the guild that came back.
            registry.SyncController.SyncNow(() => registry.GuildController.CreateGuild("Anvils", "", 0, 1, 1, (_, team) =>
                registry.ChatController.ConnectToChatServer("", game.User.GetNickname(), team!.guildId)));
            game.WaitUntil(registry.ChatController.IsConnectedToChatServer);
        });
    }

    [Fact]
    public void The_game_plays_on_with_no_server_or_with_one_that_cannot_start()
    {
        Play(new() { Embedded = false }, game => Assert.False(game.Registry.NetworkController.IsNetworkConnected()));
        Assert.Empty(Directory.GetFileSystemEntries(_folder));

        // A file of this name stands in the way of the server's folder, so the server cannot start
        // and the token stays null.
        File.WriteAllText(Path.Combine(_folder, "server"), "A file where the server's folder should be");
        Play(new(), game =>
        {
            game.WaitUntil(() => game.Log.Lines.Any(line => line.Message.StartsWith("The embedded server has trouble")));
            Assert.Null(game.User.Token);
        });
    }

    [Theory]
    [InlineData("Backend", "Url", "http://backend.example.com/")]
    [InlineData("Backend", "Url", "no address")]
    [InlineData("Backend", "ChatHost", "wss://chat.example.com:8080")]
    [InlineData("Backend", "Certificate", "missing.pem")]
    [InlineData("Secrets", "ChatKey", "short")]
    public void A_setting_that_cannot_work_is_named(string section, string name, string value)
    {
        File.WriteAllText(Path.Combine(_folder, SettingsLoader.FileName), $$"""{ "{{section}}": { "{{name}}": "{{value}}" } }""");

        var refusal = Assert.Throws<LaunchException>(() => BackendLink.Check(SettingsLoader.Load(_folder)));

        Assert.StartsWith($"{section}:{name}", refusal.Message);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static ReturnCodes? Claim(TestGame game)
    {
        game.WaitUntil(() => game.User.Token is not null);
        ReturnCodes? code = null;
        game.Registry.NetworkController.ClaimFreeGoldRequest(answer => code = answer.serverReturnCode);
        game.WaitUntil(() => code is not null);
        return code;
    }

    private void Play(BackendSettings backend, Action<TestGame> play)
    {
        var settings = new TestSetup().Settings with { Backend = backend };
        BackendLink? link = null;
        // The link needs the game's world, so the Network callback makes it and leaves it in the
        // local above. Declared after the game, it is disposed before it.
        using var game = new TestGame(new TestSetup
        {
            Scene = SceneNames.Empty,
            Settings = settings,
            Network = world => (link = new BackendLink(world, settings, _folder)).Network,
        });
        using var linked = link!;
        game.Patience = TimeSpan.FromMinutes(1);
        game.WaitUntilStarted();
        play(game);
    }
}
