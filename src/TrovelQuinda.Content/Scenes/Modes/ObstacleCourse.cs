/*
 * Lays out a framed, upright board in the XY plane with saws, guns, lasers, diamonds and other
 * pieces on it, in front of a brick wall. Build returns the whole scene as one node and keeps no
 * state: each moving piece gets its own rail or orbit with a period in seconds.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Modes;

namespace TrovelQuinda.Content.Scenes.Modes;

/// <summary>A wall that carries one of every kind of course piece, all running by themselves.</summary>
public static class ObstacleCourse
{
    /// <summary>
    /// Half sizes are measured to the middle of the frame's bars, so the frame's outer edge is at
    /// 4.1 + 0.15 = 4.25 and the view, which reaches 4.6, leaves a margin of 0.35.
    /// </summary>
    private const float HalfWidth = 4.1f;
    private const float HalfHeight = 7.7f;
    private const float Thickness = 0.3f;

    /// <summary>
    /// The upright bars are one thickness longer than the board, 15.7 in all, so that they fill the
    /// corners where the level bars end.
    /// </summary>
    public static Node Build() => new("Obstacle course",
        SideView.Looking(at: Vector2.Zero, 2 * new Vector2(HalfWidth + 0.5f, HalfHeight + 0.5f), Palette.WorkshopTop),
        Wall().ToNode("Wall", Finishes.Matte, Detail.Crowd),
        CoursePieces.Blocker(new(-HalfWidth, 0), new(Thickness, 2 * HalfHeight + Thickness)),
        CoursePieces.Blocker(new(HalfWidth, 0), new(Thickness, 2 * HalfHeight + Thickness)),
        CoursePieces.Blocker(new(0, HalfHeight), new(2 * HalfWidth, Thickness)),
        CoursePieces.Blocker(new(0, -HalfHeight), new(2 * HalfWidth, Thickness)),
        CoursePieces.Blocker(new(1.8f, 1.7f), new(0.5f, 0.9f)),
        CoursePieces.Saw(new Rail(new(-3, 6.6f), new(1.2f, 6.6f), Seconds: 2)),
        CoursePieces.Diamond(new Vector3(3, 6.6f, 0)),
        CoursePieces.Saw(new Orbit(new(-2, 4.2f), Radius: 1, Seconds: 3)),
        CoursePieces.Diamond(new Orbit(new(2, 4.2f), Radius: 1, Seconds: 4, Start: 1)),
        CoursePieces.Laser(new Rail(new(-3.3f, 0.7f), new(-3.3f, 2), Seconds: 2), reach: 8),
        CoursePieces.Gun(new Rail(new(3.3f, -0.4f)), interval: 0.5f, aim: 180),
        CoursePieces.Gun(new Orbit(new(-1.9f, -2.9f), Radius: 0.9f, Seconds: 6), interval: 0.9f),
        CoursePieces.Spike(new(2, -2.9f), radius: 1.2f, speed: 120, startAngle: 30),
        CoursePieces.Shredder(new Rail(new(-3, -5.5f), new(0, -5.5f), Seconds: 1.6f)),
        CoursePieces.Diamond(new Rail(new(-3, -6.85f), new(3, -6.85f), Seconds: 3)));

    /// <summary>
    /// Bricks of 1.94 by 0.94 sit in cells of 2 by 1, which leaves joints of 0.06. Odd rows move by
    /// 1, half a brick, and the 23 rows run from y = -11 to 11, past the frame above and below.
    /// </summary>
    private static Solid Wall() => Solid
        .Many(23, row => Solid.Box(1.94f, 0.94f, 0.3f, 0.08f).Row(9, new Vector3(2, 0, 0)).At(row % 2, row - 11, 0.7f))
        .Colored(point => Color.Lerp(Palette.WorkshopFloor, Palette.Header.Darker(0.2f), Scalar.InverseLerp(-12, 6, point.Y)));
}
