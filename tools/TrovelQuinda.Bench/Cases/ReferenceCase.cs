using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Bench.Cases;

/// <summary>What this machine takes for one lit surface over the whole screen and a sphere of about 8,000 triangles.</summary>
internal static class ReferenceCase
{
    private const int SphereSides = 90;

    /// <summary>The reference scene, which the meter also draws between the frames of every other scene.</summary>
    public static HeadlessHost Open(out string note)
    {
        var host = new HeadlessHost();
        var sphere = Solid.Sphere(2).WithSides(SphereSides).Colored(0xFF5A14).ToMesh();
        host.Add(new Node("Reference",
            new Node().Add<Camera>(),
            Solid.Sheet(40, 40).Colored(0x7A3B2E).ToNode("Surface", Finishes.Toy).At(0, 0, 15),
            sphere.ToNode("Sphere", Finishes.Toy).At(0, 0, 10)));
        note = $"The reference sphere has {sphere.Indices.Length / 3} triangles.";
        return host;
    }

    /// <summary>The reference by itself, before anything else has run.</summary>
    public static void Run(Meter meter, HeadlessHost host, string note)
    {
        meter.Run(host, Report.Reference);
        meter.Notes.Add(note);
    }
}
