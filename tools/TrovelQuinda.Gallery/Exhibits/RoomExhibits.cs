/*
 * Pictures the workshop and the showroom without a game, each from its own viewpoint.
 */
using TrovelQuinda.Content.Scenes.Rooms;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The two rooms with nothing in them.</summary>
internal sealed class RoomExhibits : IExhibits
{
    /// <summary>
    /// The podium slots are -1, 0 and 1, which puts the podiums at -4, 0 and 4 along the row.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        new("room-workshop", size => Room(size, new Node(), _ => [Workshop.Scenery(), Workshop.Light()])),
        new("room-showroom", size => Room(size, new Node().At(-49.67f, 22.24f, 0).Turned(26.452f, 90, 0), camera =>
        [
            Showroom.Scenery(camera),
            Showroom.Light(),
            Showroom.PodiumRow().Holding(Enumerable.Range(-1, 3).Select(slot => Showroom.Podium().At(0, 0, 4 * slot))),
        ])),
    ];

    private static HeadlessHost Room(ScreenSize size, Node viewpoint, Func<Camera, Node[]> contents)
    {
        var host = new HeadlessHost(size);
        // The calls run from the inside out: the camera joins the host first and is then passed to
        // the contents, because the showroom scenery needs it.
        host.Add(new Node("Room", contents(host.Add(viewpoint.Add(new Camera { FieldOfView = 40 })))));
        host.Wait(0.5f);
        return host;
    }
}
