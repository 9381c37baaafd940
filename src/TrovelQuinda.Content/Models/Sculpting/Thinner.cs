/*
 * Shrinks a triangle list by merging cheap edges onto vertices that already exist, so no position,
 * normal or paint coordinate has to be made anew. Thin copies the mesh's indices and repeats
 * MergeCheapestEdges on the copy. Each pass ranks the edges by Cost, and TryMerge rewrites corners
 * in _indices unless WouldFold objects. A corner is a place in _indices, and PointAt gives the
 * welded point under it.
 */
namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>Finds fewer triangles on a mesh's own vertices, so that a piece seen from afar is cheap and its paint still fits.</summary>
internal sealed class Thinner
{
    /// <summary>The length that one radian between two normals counts for.</summary>
    private const float BendLength = 0.3f;

    private const float CandidateShare = 0.25f;
    private const float LeastAgreement = 0.4f;

    private readonly Mesh _mesh;

    /// <summary>How many of the first vertices each one now stands for.</summary>
    private readonly int[] _weights;

    private int[] _indices;

    private Thinner(Mesh mesh) => (_mesh, _indices, _weights) = (mesh, [.. mesh.Indices], [.. mesh.Positions.Select(_ => 1)]);

    /// <summary>
    /// The result can stay above the target when a pass removes nothing, and can fall below it
    /// because a pass is not cut short.
    /// </summary>
    public static int[] Thin(Mesh mesh, int triangles)
    {
        var thinner = new Thinner(mesh);
        for (var before = int.MaxValue; thinner._indices.Length < before && thinner._indices.Length > 3 * triangles;)
        {
            before = thinner._indices.Length;
            thinner.MergeCheapestEdges();
        }

        return thinner._indices;
    }

    private int PointAt(int corner) => _mesh.Welds[_indices[corner]];

    private void MergeCheapestEdges()
    {
        // Fans and edges describe the indices as the pass began, so a merge marks its whole
        // surroundings as touched and later edges there wait for the next pass.
        var fans = new Fans([.. _indices.Select(vertex => _mesh.Welds[vertex])], _mesh.Positions.Length);
        var touched = new bool[_mesh.Positions.Length];
        (int From, int To)[] edges = [.. Enumerable.Range(0, _indices.Length).Select(corner => (PointAt(corner), PointAt(Fans.Next(corner))))];
        foreach (var (from, to) in edges.OrderBy(Cost).Take((int)(edges.Length * CandidateShare)))
        {
            if (!touched[from] && !touched[to] && TryMerge(fans[from].ToArray(), to, touched))
            {
                touched[from] = true;
                _weights[to] += _weights[from];
            }
        }

        _indices = [.. _indices.Chunk(3).Where(triangle => triangle.Distinct().Count() == 3).SelectMany(triangle => triangle)];
    }

    /// <summary>
    /// With weight 1, points 0.1 apart and normals at right angles cost 0.01 + 0.09 * 2 = 0.19.
    /// </summary>
    private float Cost((int From, int To) edge) => _weights[edge.From] * (
        Vector3.DistanceSquared(_mesh.Positions[edge.From], _mesh.Positions[edge.To]) +
        BendLength * BendLength * Vector3.DistanceSquared(_mesh.Normals[edge.From], _mesh.Normals[edge.To]));

    /// <summary>Moves a point's corners onto a neighbour, which must lie in every chart that the point does.</summary>
    private bool TryMerge(int[] corners, int to, bool[] touched)
    {
        int[] around = [.. corners.SelectMany(corner => new[] { Fans.Next(corner), Fans.Previous(corner) })];
        var heirs = new Dictionary<int, int>();
        foreach (var (i, neighbour) in around.Index().Where(entry => PointAt(entry.Item) == to))
        {
            // Pairs each vertex of the moving point with the target's vertex in the same triangle;
            // a vertex without such an heir stops the merge.
            heirs[_indices[corners[i / 2]]] = _indices[neighbour];
        }

        if (corners.Any(corner => !heirs.ContainsKey(_indices[corner]) || WouldFold(corner, to)))
        {
            return false;
        }

        Array.ForEach(around, neighbour => touched[PointAt(neighbour)] = true);
        Array.ForEach(corners, corner => _indices[corner] = heirs[_indices[corner]]);
        return true;
    }

    private bool WouldFold(int corner, int to)
    {
        var (b, c, points, normals) = (PointAt(Fans.Next(corner)), PointAt(Fans.Previous(corner)), _mesh.Positions, _mesh.Normals);
        var face = Vector3.Cross(points[b] - points[to], points[c] - points[to]).Normalized();
        // Triangles that already touch the target collapse, so they are not tested.
        return b != to && c != to && Vector3.Dot(face, (normals[to] + normals[b] + normals[c]).Normalized()) < LeastAgreement;
    }
}
