/*
 * Pictures the country flags on a bare host with no game behind them, and the offline notice in a
 * running game.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Art.Flags;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The flags, and what a lost network looks like.</summary>
internal sealed class NetworkExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        new("flags", Flags),
        new("no-internet", NoInternet),
    ];

    private static TestGame NoInternet(ScreenSize size)
    {
        var game = TestGame.Start(new TestSetup { Screen = size });
        // The controller is told of the loss directly, so no connection has to be cut for the
        // notice to appear.
        game.Registry.NetworkController.ArrangeAppropriateNetworkConnectionUI(isConnected: false);
        game.Step(2);
        return game;
    }

    private static HeadlessHost Flags(ScreenSize size)
    {
        var (host, kit) = (new HeadlessHost(size), Kit.Screens);
        // The unknown flag is appended as the same kind of pair, so it passes through the same
        // tile code and lands last in the grid.
        var tiles = CountryFlags.All.Append((Code: "unknown", Picture: CountryFlags.Unknown))
            .Select(flag => kit.Column(0, kit.Picture(flag.Picture, 72, 48), kit.Text(flag.Code, Kit.SmallestType, 76)));
        host.Add(kit.Canvas("Flags", 0, kit.Fill(Palette.Panel), kit.Grid(6, 10, tiles)));
        host.Step(2);
        return host;
    }
}
