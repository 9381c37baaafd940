/*
 * Builds the brick game's beams and blasts so that picture, ray markers and strike agree. Beam and
 * Blast each wire an effect to its image and an Animator, and both start from Striking, which
 * makes the clip that calls the effect back at StrikeTime. The effect joins its node last, when
 * its animator is already set.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Modes.Bricks.Destroyers;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The beams and blasts of the brick game, each with the animation that makes it strike.</summary>
internal static class DestroyerTemplates
{
    /// <summary>Farther than from corner to corner of the field.</summary>
    private const float Reach = 11;

    private const float Depth = -0.3f;
    /// <summary>
    /// Serves as both the picture's size and the divisor in the ultimate bomb's growth.
    /// </summary>
    private const float BlastSize = 1.6f;

    /// <summary>The point of every animation at which its picture has become plain to see.</summary>
    private const float StrikeTime = 0.2f;

    private static readonly Screens.Kit Parts = Screens.Kit.Screens;

    public static Template<Laser> Laser { get; } = new(() => Beam(new Laser(), BrickArt.LaserBeam, width: 0.15f));

    public static Template<LineDestroyer> Line { get; } = new(() => Beam(new LineDestroyer(), BrickArt.LineBeam, width: 0.7f));

    public static Template<AdjacentDestroyer> Bomb { get; } =
        new(() => Blast(new AdjacentDestroyer(), Picture(BrickArt.Blast), growth: 1.3f));

    public static Template<LevelDestroyer> UltimateBomb { get; } = new(() =>
    {
        var wave = Picture(BrickArt.ShockWave);
        // Growth is 22 / 1.6 = 13.75, so the wave ends 22 units across, as long as a beam.
        return Blast(new LevelDestroyer { _spriteRenderer = wave }, wave, growth: 2 * Reach / BlastSize);
    });

    private static Image Picture(Sprite sprite) => Parts.Picture(sprite, BlastSize, BlastSize).At(0, 0, Depth);

    private static T Beam<T>(T effect, Sprite sprite, float width) where T : BeamEffect
    {
        var beam = Parts.Picture(sprite, width, 2 * Reach).Rect;
        // Scales the width alone. The beam opens at a fifth of it, is full at StrikeTime, just as
        // the effect is called, and closes to nothing, while its length always matches the ray
        // from -11 to 11.
        var thickness = new Channel(share => beam.LocalScale = Vector3.One.WithX(share));
        (effect.RaycastStartPos, effect.RaycastEndPos) = (new Node("Start").At(0, -Reach), new Node("End").At(0, Reach));
        var root = new Node(typeof(T).Name, beam.At(0, 0, Depth), effect.RaycastStartPos, effect.RaycastEndPos);
        effect.Animator = root.Add(new Animator(Striking(effect).Moves(thickness, (0, 0.2f), (StrikeTime, 1), (1, 0))));
        return root.Add(effect);
    }

    private static T Blast<T>(T effect, Image picture, float growth) where T : BlastEffect
    {
        // The root node is itself the point from which the blast is cast.
        effect._raycastStartPos = new Node(typeof(T).Name, picture);
        // The scale grows evenly from 0.4: a bomb with growth 1.3 stands at 0.58 when it strikes.
        // It stays opaque until 0.6 of the clip and then fades.
        effect._animator = effect._raycastStartPos.Add(new Animator(Striking(effect)
            .Moves(Channel.Scale(picture), time => 0.4f + (growth - 0.4f) * time)
            .Moves(Channel.Alpha(picture), (0, 1), (0.6f, 1), (1, 0))));
        return effect._raycastStartPos.Add(effect);
    }

    private static Clip Striking(BrickEffect effect) =>
        new Clip(effect.AnimationState, effect.Life).Calls(StrikeTime, effect.OnAnimationVisualAppear);
}
