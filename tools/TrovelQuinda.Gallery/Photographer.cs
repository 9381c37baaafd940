/*
 * Stages each exhibit, draws it with the renderer of one shared window and judges the captured
 * picture. Shoot runs the batch and turns the failures into an exit code, TryShoot takes one
 * exhibit from staging to verdict, and LooksAsRecorded holds its thumbnail against the record.
 * When accepting, storing the thumbnail replaces that comparison. The list unlike is passed down
 * to gather the names whose look is missing from the record or differs from it, so other failures
 * count without appearing there.
 */
using TrovelQuinda.Desktop.Rendering;
using TrovelQuinda.Desktop.Windowing;

namespace TrovelQuinda.Gallery;

/// <summary>
/// Writes exhibits as PNGs, and fails on any that throws, comes out blank or no longer looks as recorded; or, when accepting,
/// records how they look now.
/// </summary>
internal static class Photographer
{
    private const int FewestColors = 32;

    public static int Shoot(IReadOnlyList<Exhibit> exhibits, ScreenSize screen, DirectoryInfo? folder, LookRecord record, bool accept)
    {
        folder?.Create();
        using var window = GameWindow.Open(screen);
        var unlike = new List<string>();
        // The counting does the work: Count visits every exhibit, where All or Any would stop
        // early and leave the rest unshot.
        var failures = exhibits.Count(exhibit => !TryShoot(exhibit, screen, window.Renderer, folder, record, accept, unlike));
        // Only a run over all entries may prune the record, since a run over a few knows only
        // their names. Entries that failed are still named here.
        if (accept && exhibits.Count == Exhibit.All.Count)
        {
            record.KeepOnly(exhibits.Select(exhibit => exhibit.Name));
        }

        Console.WriteLine($"gallery: {exhibits.Count - failures} passed, {failures} failed");
        if (unlike.Count > 0)
        {
            Console.Error.WriteLine($"Not as recorded: {string.Join(" ", unlike)}.");
            Console.Error.WriteLine("Beside the shots, each NAME.differs.png shows the record, the new look and its changes in red.");
            Console.Error.WriteLine("If the change is meant, ./gallery --accept records the new look.");
        }

        return failures == 0 ? 0 : 1;
    }

    private static bool TryShoot(
        Exhibit exhibit, ScreenSize screen, Renderer renderer, DirectoryInfo? folder, LookRecord record, bool accept, List<string> unlike)
    {
        try
        {
            var size = exhibit.FixedSize ?? screen;
            using var host = exhibit.Stage(size);
            renderer.Forget();
            renderer.Draw(host.World, size);
            var picture = renderer.Capture();
            if (folder != null)
            {
                File.WriteAllBytes(Path.Combine(folder.FullName, $"{exhibit.Name}.png"), picture.EncodePng());
                // An earlier run's comparison goes before this one is judged, so a sheet found
                // afterwards belongs to this run.
                File.Delete(Path.Combine(folder.FullName, $"{exhibit.Name}.differs.png"));
            }

            // A picture needs a 33rd distinct pixel value to pass: exactly 32 still counts as
            // blank. The PNG is already written by now, so it can be inspected.
            if (!picture.Pixels.Distinct().Skip(FewestColors).Any())
            {
                throw new InvalidOperationException("The picture is blank.");
            }

            var thumbnail = Likeness.Shrink(picture);
            if (accept)
            {
                record.Keep(exhibit.Name, thumbnail);
                return true;
            }

            // The record is of the phone's default screen; other sizes are for looking at.
            return exhibit.FixedSize != null || screen == ScreenSize.Default
                ? LooksAsRecorded(exhibit.Name, thumbnail, folder, record, unlike)
                : true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{exhibit.Name}: {exception}");
            return false;
        }
    }

    private static bool LooksAsRecorded(string name, Texture thumbnail, DirectoryInfo? folder, LookRecord record, List<string> unlike)
    {
        if (record.Of(name) is not { } recorded)
        {
            Console.Error.WriteLine($"{name}: has no recorded look; ./gallery --accept {name} records it.");
            unlike.Add(name);
            return false;
        }

        // Null means that the two looks agree.
        if (Likeness.Compare(recorded, thumbnail) is not { } difference)
        {
            return true;
        }

        Console.Error.WriteLine($"{name}: looks other than recorded: {difference.Where()}.");
        if (folder != null)
        {
            var sheet = Likeness.SideBySide(recorded, thumbnail, difference);
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.differs.png"), sheet.EncodePng());
        }

        unlike.Add(name);
        return false;
    }
}
