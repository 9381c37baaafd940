using TrovelQuinda.Desktop.Rendering;
using TrovelQuinda.Desktop.Windowing;

namespace TrovelQuinda.Gallery;

/// <summary>Writes exhibits as PNGs, and fails on any that throws or comes out blank.</summary>
internal static class Photographer
{
    private const int FewestColors = 32;

    public static int Shoot(IReadOnlyList<Exhibit> exhibits, ScreenSize screen, DirectoryInfo folder)
    {
        folder.Create();
        using var window = GameWindow.Open(screen);
        var failures = exhibits.Count(exhibit => !TryShoot(exhibit, exhibit.FixedSize ?? screen, window.Renderer, folder));
        Console.WriteLine($"gallery: {exhibits.Count - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    private static bool TryShoot(Exhibit exhibit, ScreenSize size, Renderer renderer, DirectoryInfo folder)
    {
        try
        {
            using var host = exhibit.Stage(size);
            renderer.Draw(host.World, size);
            var picture = renderer.Capture();
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{exhibit.Name}.png"), picture.EncodePng());
            return picture.Pixels.Distinct().Skip(FewestColors).Any() ? true : throw new InvalidOperationException("The picture is blank.");
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{exhibit.Name}: {exception}");
            return false;
        }
    }
}
