using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Tools;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>Turns the hammer designs into skin models that swing, strike and pose, and builds the binders that hold them.</summary>
public static class HammerTemplates
{
    internal const float StandOff = 0.9f;

    private const float SizeInHand = 0.82f;

    // Six frames down and ten back: nearly four blows a second.
    private const float HitSeconds = 0.095f;
    private const float ReleaseSeconds = 0.16f;
    private const float RaisedDegrees = -46;

    // The ball sticks out past the face, so that a blow lands even while the rig trails the turning piece.
    private const float StrikeRadius = 0.45f;
    private const float StrikeInset = 0.28f;
    private const float PickupRadius = 0.75f;

    private static readonly Stance Held = new(Inward: 42, Roll: 30);

    /// <summary>The middle of a hammer, which is its model's origin.</summary>
    private static readonly Vector3 Middle = new(0, -0.75f, 0);

    private static readonly Vector3 Wrist = new(0, -1.75f, 0);

    private static readonly (string Name, Template<Node> Low, Template<Node> High)[] Templates =
        [.. HammerDesign.All.Select(design => (design.Name, TemplateOf(design, Detail.Medium), TemplateOf(design, Detail.High)))];

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, low, high) in Templates)
        {
            catalog.Add($"{SkinBinder.LowPolyFolder}/{name}", low);
            catalog.Add($"{SkinBinder.HighPolyFolder}/{name}", high);
        }
    }

    /// <summary>The forge's rig; a listener on its node hears what the hammer touches.</summary>
    public static SkinBinder InHand()
    {
        var rig = new Node("Hammer").Tagged(ForgeTags.Hammer).With(new Body { IsKinematic = true });
        return rig.Add(new SkinBinder { _skinParent = rig, _skinRotation = Held.OnSurface.ToEuler(), _skinScaleMultiplier = SizeInHand });
    }

    /// <summary>A stand for the detailed model: upright, centred and about three units tall.</summary>
    public static SkinBinder OnShow(int layer = 0)
    {
        var stand = new Node("HammerOnShow");
        return stand.Add(new SkinBinder { _skinParent = stand, _skinLayer = layer, _isHighPoly = true });
    }

    /// <summary>The place in the rig from which a hammer's face lands on the spot that is aimed at.</summary>
    internal static Vector3 OffsetInHand(HammerDesign design) => Held.OriginFor((design.Face - Middle) * SizeInHand, StandOff);

    private static Template<Node> TemplateOf(HammerDesign design, Detail detail)
    {
        var model = new Model(design.Painted, design.Metal, detail);
        return new Template<Node>(() =>
        {
            var head = model.ToNode("Head").At(-Wrist).Tagged(ForgeTags.Hammer)
                .With(new SphereCollider(StrikeRadius, design.Face + Vector3.UnitX * StrikeInset) { Enabled = false })
                .With(new SphereCollider(PickupRadius, design.Face / 2) { IsTrigger = true });
            var wrist = new Node("Wrist", head).At(Wrist - Middle);
            var tilt = new Node("Tilt", wrist);
            var turntable = new Node("Turntable", tilt);
            var root = new Node(design.Name, turntable);
            return root.With(Moves(wrist, tilt, turntable, root.Add<HammerAnimationWrapper>()));
        });
    }

    private static Animator Moves(Node wrist, Node tilt, Node turntable, HammerAnimationWrapper events)
    {
        var swing = Channel.Turn(wrist, Vector3.UnitZ);
        return new Animator(
            new Clip("Still", 1),
            new Clip("HammerStableAnimation", 1, loops: true)
                .Moves(swing, (0, RaisedDegrees), (0.5f, RaisedDegrees + 3), (1, RaisedDegrees)),
            new Clip("HammerHitAnimation", HitSeconds)
                .Moves(swing, t => RaisedDegrees * (1 - Ease.InQuad.Evaluate(t)))
                .Calls(0, events.OnHammerHitAnimationStart)
                .Calls(1, events.OnHammerHitAnimationEnd),

            // The head stays down for a moment: not every frame has a physics step to feel it.
            new Clip("HammerReleaseAnimation", ReleaseSeconds)
                .Moves(swing, (0.15f, 0), (1, RaisedDegrees))
                .Calls(0, events.OnHammerReleaseAnimationStart)
                .Calls(1, events.OnHammerReleaseAnimationEnd),
            new Clip("HammerPreviewAnimation", 6, loops: true)
                .Moves(Channel.Turn(turntable, Vector3.UnitY), t => -360 * t)
                .Moves(Channel.Turn(tilt, Vector3.UnitZ), _ => 18)
                .Moves(Channel.Slide(turntable, Vector3.UnitY), t => 0.06f * float.SinPi(4 * t)));
    }
}
