/*
 * Tests what surrounds the game server: the files in its data folder, the choice of certificate
 * and the results of its command line. The inherited server has already filled Folder when a test
 * begins, and the tests run ServeCommand or a second GameServer within the same process against
 * that folder. Commands write to string writers, so their text can be checked along with the exit
 * code.
 */
using TrovelQuinda.Server.Hosting;

namespace TrovelQuinda.Server.Tests;

public sealed class HostingTests : Backend
{
    [Fact]
    public async Task The_certificate_and_the_local_player_are_kept_in_files_that_only_their_owner_reads()
    {
        var (certificate, token) = (Server.Certificate.Thumbprint, Server.LocalPlayerToken());

        await Restart();

        Assert.Equal((certificate, token), (Server.Certificate.Thumbprint, Server.LocalPlayerToken()));
        // The mode must be exactly read and write for the owner; on Windows the check passes
        // without looking.
        Assert.All(Directory.GetFiles(Folder), file =>
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));
    }

    [Fact]
    public async Task A_configured_certificate_is_presented_instead_of_a_new_one()
    {
        // The second server has a folder of its own, so an equal thumbprint can only come from the
        // configured files.
        await using var second = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(Folder, "second"),
            CertificateFile = Path.Combine(Folder, "certificate.pem"),
            CertificateKeyFile = Path.Combine(Folder, "certificate-key.pem"),
        });

        Assert.Equal(Server.Certificate.Thumbprint, second.Certificate.Thumbprint);
    }

    [Fact]
    public async Task New_players_tokens_work_at_once_and_are_stored_nowhere()
    {
        var output = new StringWriter();
        // The command adds players to the folder of a server that is already running, which must
        // accept them without a restart.
        Assert.Equal(0, await ServeCommand.RunAsync(["new-player", "--data-dir", Folder, "--count", "3"], output, TextWriter.Null));
        var tokens = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, await ServeCommand.RunAsync(["new-player", "--data-dir", Folder, "--count", "0"], TextWriter.Null, TextWriter.Null));

        Assert.Equal(3, tokens.Distinct().Count());
        foreach (var token in tokens)
        {
            Assert.Equal(Codes.Ok, (await CallerWith(token).Sync("Ada")).Code());
        }

        // Stopped first, so that what it writes on shutdown is searched too. Teardown disposes it
        // again, so disposing twice must work.
        await Server.DisposeAsync();
        Assert.All(Directory.GetFiles(Folder), file => Assert.All(tokens, token =>
            Assert.DoesNotContain(token, File.ReadAllText(file), StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each row spoils one thing. The last three ask for port 0, which lets the system choose, so
    /// that only the settings file can be at fault.
    /// </summary>
    [Theory]
    [InlineData("--port", "70000", "{}")]
    [InlineData("--port", "taken", "{}")]
    [InlineData("--address", "everywhere", "{}")]
    [InlineData("--port", "0", "{ broken")]
    [InlineData("--port", "0", """{"Secrets":{"ChatKey":"short"}}""")]
    [InlineData("--port", "0", """{"Server":{"Certificate":"missing.pem"}}""")]
    public async Task A_bad_option_or_setting_gives_one_line_and_a_failure(string option, string value, string settings)
    {
        File.WriteAllText(Path.Combine(Folder, "settings.json"), settings);
        var error = new StringWriter();

        // The word taken is replaced by the port on which the inherited server is listening.
        string[] args = ["--data-dir", Folder, option, value == "taken" ? $"{Server.Url.Port}" : value];
        // A command that accepted the bad value would go on serving and not return, so the wait is
        // limited.
        Assert.Equal(1, await ServeCommand.RunAsync(args, TextWriter.Null, error).WaitAsync(TimeSpan.FromMinutes(1)));
        Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
