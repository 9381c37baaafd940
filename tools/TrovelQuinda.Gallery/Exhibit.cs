using System.IO.Enumeration;

namespace TrovelQuinda.Gallery;

/// <summary>A screen or model by itself: a host that has been played up to the moment worth looking at.</summary>
/// <param name="FixedSize">The size of a contact sheet, which is not a phone's screen.</param>
internal sealed record Exhibit(string Name, Func<ScreenSize, HeadlessHost> Stage, ScreenSize? FixedSize = null)
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        .. typeof(Exhibit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibits)))
            .SelectMany(type => ((IExhibits)Activator.CreateInstance(type)!).All)
            .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal),
    ];

    public bool Matches(string pattern) => FileSystemName.MatchesSimpleExpression(pattern, Name);
}

/// <summary>A family of exhibits; the gallery finds every class that is one.</summary>
internal interface IExhibits
{
    IEnumerable<Exhibit> All { get; }
}
