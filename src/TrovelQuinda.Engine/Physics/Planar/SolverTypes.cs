/*
 * Builds the solver's shapes at one shared density, so that a shape's mass follows from its area
 * alone, and copies vectors between the two libraries component by component.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>Converts between our vectors and the solver's.</summary>
internal static class SolverTypes
{
    public const float Density = 1;

    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromSolver(this SolverVector v) => new(v.X, v.Y);

    public static PolygonShape Polygon(IEnumerable<Vector2> corners) => new(new Vertices(corners.Select(ToSolver)), Density);

    /// <summary>
    /// CreateRectangle takes half sizes, so a size of (2, 1) gives corners at ±1 and ±0.5.
    /// </summary>
    public static PolygonShape Box(Vector2 size) => new(PolygonTools.CreateRectangle(size.X / 2, size.Y / 2), Density);

    public static CircleShape Circle(float radius, Vector2 center = default) => new(radius, Density) { Position = center.ToSolver() };
}
