/*
 * Helps the physics tests with a listener that logs contacts and a dense ball mesh. Tests put a
 * Witness on a node, run frames and then compare its lists, in which Heard keeps the order of the
 * reports.
 */
namespace TrovelQuinda.Engine.Tests.Physics;

/// <summary>Writes down everything that its node's colliders report.</summary>
internal sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Heard { get; } = [];
    public List<Contact> Begun { get; } = [];

    public void OnContactBegin(in Contact contact)
    {
        Heard.Add("begin");
        Begun.Add(contact);
    }

    public void OnContactStay(in Contact contact) => Heard.Add("stay");

    public void OnContactEnd(in Contact contact) => Heard.Add("end");

    public void OnTriggerBegin(Collider other) => Heard.Add($"met {other.Node.Name}");
}

internal static class Globe
{
    /// <summary>A unit ball of about 12,000 vertices, with v running from its bottom to its top.</summary>
    public static Mesh Build()
    {
        const int Side = 110;
        // Lays a grid of 110 by 110 points: the remainder gives the column and u, the whole
        // division the row and v.
        var uvs = Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side, i / Side) / (Side - 1)).ToArray();
        // Leaves out the last row and column, which have no neighbour to form a cell with.
        var corners = Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1);
        return new Mesh
        {
            Uvs = uvs,
            Positions = [.. uvs.Select(uv => Rotations.Euler(90 - 180 * uv.Y, 360 * uv.X, 0).Rotate(Vector3.UnitZ))],
            Indices = [.. corners.SelectMany(i => new[] { i, i + 1, i + Side, i + 1, i + Side + 1, i + Side })],
        };
    }
}
