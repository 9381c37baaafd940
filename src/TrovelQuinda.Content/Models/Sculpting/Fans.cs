namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>For each vertex, the triangle corners that meet there; a corner is a place in the list of indices.</summary>
internal sealed class Fans
{
    private readonly int[] _indices;
    private readonly int[] _starts;
    private readonly int[] _corners;

    public Fans(int[] indices, int vertexCount)
    {
        (_indices, _starts, _corners) = (indices, new int[vertexCount + 1], new int[indices.Length]);
        foreach (var vertex in indices)
        {
            _starts[vertex]++;
        }

        for (var vertex = 1; vertex <= vertexCount; vertex++)
        {
            _starts[vertex] += _starts[vertex - 1];
        }

        for (var corner = 0; corner < indices.Length; corner++)
        {
            _corners[--_starts[indices[corner]]] = corner;
        }
    }

    public ReadOnlySpan<int> this[int vertex] => _corners.AsSpan(_starts[vertex].._starts[vertex + 1]);

    public static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    public static int Previous(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    /// <summary>The corner from which an edge runs between two vertices, or −1.</summary>
    public int Edge(int from, int to)
    {
        foreach (var corner in this[from])
        {
            if (_indices[Next(corner)] == to)
            {
                return corner;
            }
        }

        return -1;
    }

    /// <summary>The corner that runs the same edge the other way, in the neighbouring triangle.</summary>
    public int Twin(int corner) => Edge(_indices[Next(corner)], _indices[corner]);
}
