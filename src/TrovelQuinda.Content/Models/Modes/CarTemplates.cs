/*
 * Builds the street's car templates from plain solids. Car joins a Chassis to a top, usually a
 * Cabin with extras, makes one low-detail model of them and wraps it in a template that adds a
 * shadow, a kinematic body and a box collider. The ground is y = 0, and lengths run along z,
 * centred on the origin.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Game.Modes;
using TrovelQuinda.Game.Modes.Traffic;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The street's toy cars; each has its nose toward −z, the way that it drives.</summary>
public static class CarTemplates
{
    private const float Width = 2.4f;
    private const float Sill = 0.4f;

    /// <summary>
    /// Must stay above All, whose initialiser calls Cabin at once and would otherwise read a colour
    /// not yet set.
    /// </summary>
    private static readonly Color Glass = Color.Rgb(0xBFEFFF);

    /// <summary>
    /// Trim is made slightly wider than what it crosses, so that it shows on both sides without
    /// sharing a surface: the taxi's checks stand out by .01 and the van's stripe by .02.
    /// </summary>
    public static IReadOnlyList<Template<CarController>> All { get; } =
    [
        Car("Hatchback", 4.4f, Palette.Warning, Cabin(2.5f, Palette.Panel).At(0, 0, 0.45f)),
        Car("Taxi", 5, Palette.Gold, Cabin(2.6f, Palette.Gold).At(0, 0, 0.2f)
            + Solid.Box(0.9f, 0.35f, 0.45f, 0.1f).Colored(Palette.Panel).At(0, 2.5f, 0.2f)
            + Solid.Box(Width + 0.02f, 0.2f, 0.2f).Colored(Palette.Ink).Row(5, new Vector3(0, 0, 0.4f)).At(0, 0.95f)),
        Car("Van", 5.6f, Palette.Header.Lighter(0.15f), Cabin(1.7f, Palette.Header.Lighter(0.15f)).At(0, 0, -1.2f)
            + Solid.Box(Width + 0.1f, 1.9f, 3.1f, 0.22f).Colored(Palette.Panel).At(0, 2.1f, 1.2f)
            + Solid.Box(Width + 0.14f, 0.35f, 2.4f).Colored(Palette.RedHeat).At(0, 2.1f, 1.2f)),
    ];

    private static Template<CarController> Car(string name, float length, Color paint, Solid top)
    {
        // Made outside the lambda, so all cars from one template share it.
        var model = new Model(Chassis(length, paint) + top, detail: Detail.Low);
        // The collider covers the car's full width and length but runs from y .1 to 2.1 whatever
        // the top, so signs and tall loads rise above it.
        return new Template<CarController>(() => new Node(name, model.ToNode("Model"), Blobs.Shadow(1).Scaled(Width, 1, length * 0.8f))
            .Tagged(RunnerTags.Car)
            .With(new Body { IsKinematic = true })
            .With(new BoxCollider(new Vector3(Width, 2, length), new Vector3(0, 1.1f, 0))
            {
                Meets = LayerMask.Of(RunnerLayers.Leader, RunnerLayers.Follower, RunnerLayers.Dead),
            })
            .Add<CarController>());
    }

    /// <summary>
    /// Wheels and lamps are placed in proportion to or from the ends of the length, so a longer car
    /// needs no other change.
    /// </summary>
    private static Solid Chassis(float length, Color paint)
    {
        // The hub is .04 longer than the tyre and shows by .02 at each end. The tyre's radius
        // equals the height given to its centre below, so it touches the ground.
        var wheel = Solid.Cylinder(0.52f, 0.42f, 0.12f).Colored(Palette.Ink) + Solid.Cylinder(0.26f, 0.46f).Colored(Palette.Steel);
        // Eight sides replace the model's ten for this small part.
        var lamp = Solid.Sphere(0.22f).Scaled(1, 1, 0.6f).WithSides(8);
        // The wheel is laid along x before it is moved, because turns are about the origin; two
        // mirrorings then make four. Lamps are mirrored in x only, since front and rear differ in
        // colour.
        return Solid.Group(
            Solid.Box(Width, 1, length, 0.34f).Colored(paint).At(0, Sill + 0.5f),
            Solid.Box(Width - 0.2f, 0.28f, 0.35f, 0.1f).Colored(Palette.Steel).At(0, Sill + 0.16f, length / 2).MirroredZ(),
            wheel.AlongX().At(Width / 2 - 0.12f, 0.52f, length * 0.3f).MirroredX().MirroredZ(),
            lamp.Colored(Palette.WhiteHeat).At(0.72f, 1, -length / 2 + 0.04f).MirroredX(),
            lamp.Colored(Palette.DullHeat).At(0.72f, 1, length / 2 - 0.04f).MirroredX());
    }

    /// <summary>
    /// The warp shortens the cabin as it rises, so the windscreen and rear lean inward: the factor
    /// is 1 at y 1.2 and .76 at 2.2. It works about z = 0, so it has to come before the caller
    /// moves the cabin along the car.
    /// </summary>
    private static Solid Cabin(float length, Color roof) => Solid.Group(
            Solid.Box(Width - 0.35f, 1, length, 0.2f).Colored(Glass).At(0, 1.7f),
            Solid.Box(Width - 0.3f, 0.9f, 0.16f).Colored(roof).At(0, 1.7f),
            Solid.Box(Width - 0.2f, 0.24f, length + 0.1f, 0.11f).Colored(roof).At(0, 2.22f))
        .Warped(point => point with { Z = point.Z * (1 - 0.24f * (point.Y - 1.2f)) });
}
