/*
 * Reads the command line into PlayOptions and hands them to DesktopGame. Run builds the options
 * and parses; a usage error ends there, and otherwise the command's action calls Play, which maps
 * the expected start-up failures to an exit code. Both kinds of failure go through Fail, to the
 * error stream.
 */
using System.CommandLine;
using System.CommandLine.Help;
using TrovelQuinda.Content.Scenes;
using TrovelQuinda.Desktop.Windowing;

namespace TrovelQuinda.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
public sealed record PlayOptions(string DataFolder, ScreenSize? Size, string Scene, bool Dev);

/// <summary>The game's command line; whatever stops the game from starting ends in one line and an exit code.</summary>
public static class PlayCommand
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty and the data would land in a folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TrovelQuinda");

    public static int Run(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the profile, the painted pieces, the log and settings.json are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var size = new SizeOption();
        var scene = SceneOption();
        var dev = new Option<bool>("--dev") { Description = "Offer the developer's panel and print the whole log." };
        var command = new Command("play", "Trovel Quinda: hammer, heat, quench and paint, and fill your showroom.")
        {
            dataFolder, size, scene, dev, new HelpOption(), new VersionOption(),
        };
        // The size alone may be missing, and is then null; the folder and the scene have default
        // values.
        command.SetAction(parsed => Play(new PlayOptions(
            parsed.GetRequiredValue(dataFolder), parsed.GetValue(size), parsed.GetRequiredValue(scene), parsed.GetValue(dev))));

        var line = command.Parse(arguments);
        // Errors are looked at before Invoke, so the library does not print its own report. Only
        // the first is shown: an unknown scene gives one line and exit code 2.
        return line.Errors is [var error, ..] ? Fail($"{error.Message} See --help.", BadUsage) : line.Invoke();
    }

    private static Option<string> SceneOption()
    {
        var known = string.Join(", ", GameContent.Playable.Keys);
        var option = new Option<string>("--scene")
        {
            Description = $"The scene to open: {known}.",
            HelpName = "NAME",
            DefaultValueFactory = _ => SceneNames.Gameplay,
        };
        option.Validators.Add(result =>
        {
            // An omitted option has no token, so the default passes unchecked.
            if (result.Tokens is [{ Value: var name }] && !GameContent.Playable.ContainsKey(name))
            {
                result.AddError($"There is no scene named '{name}'; there are {known}.");
            }
        });
        return option;
    }

    /// <summary>
    /// Exceptions of other kinds are not caught here, so they keep their details.
    /// </summary>
    private static int Play(PlayOptions options)
    {
        try
        {
            DesktopGame.Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or WindowException)
        {
            return Fail(exception.Message, CannotStart);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
