using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>The look of the bonus pickup: a little golden hammer that turns and bobs in a halo.</summary>
public static class Pickup
{
    private const int DeepGold = 0xF5A814;

    private static readonly Model GoldenHammer =
        new(CommonHammers.Smith().Whole.Colored(DeepGold).At(0, 0.75f).Turned(0, 0, 25).Scaled(0.38f));

    private static readonly Material Gilt = Finishes.Toy.Copy().Set(SurfaceProperty.EmissionColor, Color.Rgb(0x241000));

    /// <summary>A model about half a unit in radius.</summary>
    public static Node Model()
    {
        var hammer = GoldenHammer.ToNode("GoldenHammer", Gilt);
        return new Node("Pickup", hammer, Effects.Halo()).With(new Animator(new Clip("Float", 3, loops: true)
            .Moves(Channel.Turn(hammer, Vector3.UnitY), t => 360 * t)
            .Moves(Channel.Slide(hammer, Vector3.UnitY), t => 0.07f * float.SinPi(4 * t))));
    }
}
