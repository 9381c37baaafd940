/*
 * Parses the command line and takes one of three paths: shooting pictures, listing names or
 * opening one exhibit in a window. The exit code is 0 for success, 1 when Photographer counts
 * failures, and 2 for a refused request or a WindowException.
 */
using System.CommandLine;
using TrovelQuinda.Desktop.Windowing;
using TrovelQuinda.Gallery;
using TrovelQuinda.Services.Storage;

var names = new Argument<string[]>("names") { Description = "Entries to show; * matches anything." };
var list = new Option<bool>("--list") { Description = "Print the entries' names." };
var shots = new Option<DirectoryInfo>("--shots") { Description = "Write PNGs into this folder: of the named entries, or of all." };
var accept = new Option<bool>("--accept")
{
    Description = "Record how the named entries, or all, look now, as the look that their PNGs are held to.",
};
var size = new SizeOption();

var command = new RootCommand("Shows any screen or model of Trovel Quinda by itself.") { names, list, shots, accept, size };
command.SetAction(parsed =>
{
    var patterns = parsed.GetValue(names) ?? [];
    // One pattern without a match refuses the whole request. It also means that any patterns that
    // get past here select at least one exhibit, which exhibits[0] below relies on.
    if (patterns.FirstOrDefault(pattern => !Exhibit.All.Any(exhibit => exhibit.Matches(pattern))) is { } unknown)
    {
        return Fail($"There is no entry named '{unknown}'. See --list.");
    }

    // Filtering Exhibit.All keeps its order and takes an exhibit once, even if two patterns match
    // it.
    var exhibits = Exhibit.All.Where(exhibit => patterns.Length == 0 || patterns.Any(exhibit.Matches)).ToList();
    var screen = parsed.GetValue(size) ?? ScreenSize.Default;
    try
    {
        if (parsed.GetValue(accept) && screen != ScreenSize.Default)
        {
            return Fail($"The recorded look is of the default size, {ScreenSize.Default}.");
        }

        // Shooting goes before listing, and listing before showing. If a pattern matches three
        // exhibits and no option is given, only the first is shown.
        return parsed.GetValue(shots) != null || parsed.GetValue(accept)
            ? Photographer.Shoot(exhibits, screen, parsed.GetValue(shots), LookRecord.Committed, parsed.GetValue(accept))
            : parsed.GetValue(list) || patterns.Length == 0 ? List(exhibits)
            : Show(exhibits[0], screen);
    }
    catch (WindowException exception)
    {
        return Fail(exception.Message);
    }
});
return command.Parse(args).Invoke();

static int List(List<Exhibit> exhibits)
{
    exhibits.ForEach(exhibit => Console.WriteLine(exhibit.Name));
    return 0;
}

static int Show(Exhibit exhibit, ScreenSize screen)
{
    using var window = GameWindow.Open(exhibit.FixedSize ?? screen);
    // Staged at the size the window reports, and disposed before the window, as it is declared
    // after it.
    using var host = exhibit.Stage(window.Size);
    (host.World.Services.Clipboard, host.World.Services.Log) = (window, new ConsoleLog());
    window.Run(host.World);
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
