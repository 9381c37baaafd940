using System.Reflection;

namespace TrovelQuinda.Gallery;

/// <summary>The committed look of every exhibit: one thumbnail each, that the gallery's pictures are held to.</summary>
internal sealed class LookRecord(DirectoryInfo folder)
{
    private const string Extension = ".png";

    /// <summary>The record kept beside the gallery's source, which the build names.</summary>
    public static LookRecord Committed { get; } = new(new DirectoryInfo(
        typeof(LookRecord).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == "Record").Value!));

    public Texture? Of(string name) => File.Exists(PathOf(name)) ? Texture.Decode(File.ReadAllBytes(PathOf(name))) : null;

    public void Keep(string name, Texture thumbnail)
    {
        folder.Create();
        File.WriteAllBytes(PathOf(name), thumbnail.EncodePng());
    }

    /// <summary>Drops the thumbnails of exhibits that are gone.</summary>
    public void KeepOnly(IEnumerable<string> names)
    {
        var kept = names.Select(PathOf).ToHashSet();
        foreach (var file in folder.Exists ? folder.GetFiles("*" + Extension) : [])
        {
            if (!kept.Contains(file.FullName))
            {
                file.Delete();
            }
        }
    }

    private string PathOf(string name) => Path.GetFullPath(Path.Combine(folder.FullName, name + Extension));
}
