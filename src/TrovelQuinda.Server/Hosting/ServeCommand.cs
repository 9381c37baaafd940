/*
 * Parses the arguments and either adds players or runs the server until it is cancelled. The root
 * command serves, while new-player opens the database directly and needs no running server. Both
 * actions go through Report, which turns expected failures into a line on the error writer and
 * exit code 1.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace TrovelQuinda.Server.Hosting;

/// <summary>The command line of the server when it runs alone.</summary>
public static class ServeCommand
{
    // The game looks for a named chat server on this port, so by default one listener serves both.
    private const int DefaultPort = 8080;

    public static Task<int> RunAsync(string[] args, TextWriter output, TextWriter error, CancellationToken cancellation = default)
    {
        // Recursive lets new-player take this option too; port and address belong to the root
        // command alone.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the database, the certificate and an optional settings.json.",
            HelpName = "DIR",
            Required = true,
            Recursive = true,
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The port of the calls and the chat; 0 takes a free one.",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultPort,
        };
        var address = new Option<string>("--address")
        {
            Description = "The address to listen on; 0.0.0.0 opens the server to other machines.",
            HelpName = "IP",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var count = new Option<int>("--count")
        {
            Description = "How many players to add, all at once.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        // Runs during parsing, so a count of 0 is refused before the database is opened.
        count.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--count must be at least 1.");
            }
        });
        var newPlayer = new Command("new-player", "Adds players and prints their session tokens, one a line.") { count };
        var root = new RootCommand("The backend and team chat server of Trovel Quinda.") { dataFolder, port, address, newPlayer };

        // The players are stored in one transaction before the first token is printed, so a failed
        // write prints none.
        newPlayer.SetAction((line, _) => Report(error, async () =>
        {
            foreach (var token in GameServer.CreatePlayers(line.GetRequiredValue(dataFolder), line.GetValue(count)))
            {
                await output.WriteLineAsync(token);
            }
        }));
        // ReadOptions is called inside the lambda so that a bad address or an unreadable
        // settings.json reaches Report as well.
        root.SetAction((line, stop) => Report(error, () =>
            ServeAsync(ReadOptions(line.GetRequiredValue(dataFolder), line.GetRequiredValue(address), line.GetValue(port)), output, stop)));

        // Parse errors are answered here with the first message only, and no action runs.
        var parsed = root.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            error.WriteLine($"{first.Message} See --help.");
            return Task.FromResult(1);
        }

        return parsed.InvokeAsync(new InvocationConfiguration { Output = output, Error = error }, cancellation);
    }

    private static ServerOptions ReadOptions(string dataFolder, string address, int port)
    {
        // Later sources win, so the environment overrides settings.json: TROVEL_Secrets__ChatKey
        // replaces Secrets:ChatKey. The path is made absolute because AddJsonFile would otherwise
        // resolve it against the application's own folder, not the working directory.
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(Path.Combine(dataFolder, "settings.json")), optional: true)
            .AddEnvironmentVariables("TROVEL_")
            .Build();

        return new ServerOptions
        {
            DataFolder = dataFolder,
            Address = IPAddress.TryParse(address, out var parsed) ? parsed : throw new ArgumentException($"'{address}' is no IP address."),
            Port = port,
            Secrets = settings.GetSection("Secrets").Get<SharedSecrets>() ?? new(),
            CertificateFile = settings["Server:Certificate"],
            CertificateKeyFile = settings["Server:CertificateKey"],
        };
    }

    private static async Task ServeAsync(ServerOptions options, TextWriter output, CancellationToken stop)
    {
        // Disposal on the way out stops the listener and stores the chat texts still queued.
        await using var server = await GameServer.StartAsync(options, stop);
        output.WriteLine($"Certificate: {Path.GetFullPath(ServerCertificate.PathOf(options))}");
        // Printed only after the start, when the address holds the real port even if 0 was asked
        // for.
        output.WriteLine($"Listening on {server.Url}");
        // Cancellation is the normal way to stop. Suppressing its exception lets the method
        // finish, so the server is disposed and the exit code is 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>Turns a mistake in the options, the settings or the data folder into one line and an exit code.</summary>
    private static async Task<int> Report(TextWriter error, Func<Task> run)
    {
        // Only these kinds count as the user's mistakes; any other exception passes through with
        // its stack trace intact.
        try
        {
            await run();
            return 0;
        }
        catch (Exception problem) when (problem is ArgumentException or IOException or InvalidDataException or SocketException
            or UnauthorizedAccessException or CryptographicException or SqliteException)
        {
            error.WriteLine(problem.Message);
            return 1;
        }
    }
}
