/*
 * Brings a dense triangle skin down to a target vertex count by repeatedly merging the two ends of
 * cheap edges. Reduce drives it: rounds of MergeEdges, each followed by FlipEdges, run until the
 * surplus is gone or a round merges nothing. Settle then moves the survivors toward the form's
 * surface, further flips adapt the triangles to the new positions, and ToSkin renumbers what is
 * left. The steps share per-vertex arrays, the corner list and the fans, which must be rebuilt
 * after corners change and before the next step reads them.
 */
namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>Thins out a fine skin until its vertices are evenly spread over place and direction, so that they crowd along bevels.</summary>
internal sealed class Simplifier
{
    /// <summary>The length that one radian of bend counts for.</summary>
    private const float BendLength = 0.36f;

    /// <summary>Each round merges only among the cheapest edges, and no vertex twice.</summary>
    private const float CandidateShare = 0.3f;

    private const int FlipRounds = 4;
    /// <summary>
    /// Agreement is the cosine of an angle, so 0.3 lets a triangle lean about 73° from its corners'
    /// mean normal.
    /// </summary>
    private const float LeastAgreement = 0.3f;

    /// <summary>
    /// These arrays keep their length throughout. A merged-away vertex leaves its entries behind,
    /// and only ToSkin leaves them out.
    /// </summary>
    private readonly Vector3[] _points;
    private readonly Vector3[] _normals;
    private readonly Vector3[] _hints;
    private readonly float[] _areas;
    /// <summary>
    /// Buffers reused by each round. On a closed skin two triangles share each edge, so half the
    /// corner count is enough.
    /// </summary>
    private readonly (int, int)[] _edges;
    private readonly float[] _costs;
    private int[] _indices;
    /// <summary>
    /// Goes stale as soon as _indices changes; within a pass, the touched flags keep later
    /// decisions away from altered vertices.
    /// </summary>
    private Fans _fans;

    private Simplifier(Skin skin, Func<Vector3, Vector3> hint)
    {
        // A face's length is twice its area, so the sums give both a normal weighted by area and a
        // weight for merging. The tiny addition below keeps that weight above zero where faces
        // cancel out.
        var faces = skin.VertexFaces();
        (_points, _indices, _hints) = ([.. skin.Points], [.. skin.Indices], [.. skin.Points.Select(hint)]);
        (_normals, _areas) = ([.. faces.Select(face => face.Normalized())], [.. faces.Select(face => face.Length() + 1e-9f)]);
        (_edges, _costs) = (new (int, int)[_indices.Length / 2], new float[_indices.Length / 2]);
        _fans = new Fans(_indices, _points.Length);
    }

    /// <summary>A skin of about <paramref name="vertexCount"/> vertices, all on the surface of the form.</summary>
    /// <param name="hint">Where a point will be in another shape: what is stretched there keeps more vertices here.</param>
    public static Skin Reduce(Skin skin, Form form, int vertexCount, Func<Vector3, Vector3> hint)
    {
        var simplifier = new Simplifier(skin, hint);
        var surplus = skin.Points.Length - vertexCount;
        while (surplus > 0 && simplifier.MergeEdges(surplus) is > 0 and var merged)
        {
            surplus -= merged;
            simplifier.FlipEdges();
        }

        simplifier.Settle(form);
        for (var round = 0; round < FlipRounds; round++)
        {
            simplifier.FlipEdges();
        }

        return simplifier.ToSkin().Ironed();
    }

    /// <summary>
    /// Two normals at right angles are 2 apart when squared, adding 0.36² × 2 ≈ 0.26, as much as a
    /// distance of about 0.51.
    /// </summary>
    private float SquaredGap(int a, int b) =>
        Vector3.DistanceSquared(_points[a], _points[b]) + Vector3.DistanceSquared(_hints[a], _hints[b])
        + BendLength * BendLength * Vector3.DistanceSquared(_normals[a], _normals[b]);

    private int MergeEdges(int most)
    {
        var count = 0;
        for (var corner = 0; corner < _indices.Length; corner++)
        {
            // Neighbouring triangles run along their common edge in opposite directions, so a < b
            // takes it once. The cost is the squared gap times a joint weight: areas 1 and 3 give
            // 3 / 4 = 0.75, so small patches merge first.
            if ((_indices[corner], _indices[Fans.Next(corner)]) is var (a, b) && a < b)
            {
                (_edges[count], _costs[count++]) = ((a, b), SquaredGap(a, b) * _areas[a] * _areas[b] / (_areas[a] + _areas[b]));
            }
        }

        Array.Sort(_costs, _edges, 0, count);
        var (touched, merged) = (new bool[_points.Length], 0);
        foreach (var (a, b) in _edges.AsSpan(0, (int)(count * CandidateShare)))
        {
            if (merged < most && !touched[a] && !touched[b] && TryMerge(a, b))
            {
                touched[a] = touched[b] = true;
                merged++;
            }
        }

        DropCollapsedTriangles();
        return merged;
    }

    private bool TryMerge(int kept, int dropped)
    {
        // The merged vertex lands at the area-weighted mean: with areas 1 kept and 3 dropped, it
        // moves 0.75 of the way to the dropped one.
        var share = _areas[dropped] / (_areas[kept] + _areas[dropped]);
        var point = Vector3.Lerp(_points[kept], _points[dropped], share);
        if (SharedNeighbours(kept, dropped) != 2 || WouldFold(kept, dropped, point) || WouldFold(dropped, kept, point))
        {
            return false;
        }

        (_points[kept], _normals[kept]) = (point, Vector3.Lerp(_normals[kept], _normals[dropped], share));
        _hints[kept] = Vector3.Lerp(_hints[kept], _hints[dropped], share);
        _areas[kept] += _areas[dropped];
        foreach (var corner in _fans[dropped])
        {
            _indices[corner] = kept;
        }

        return true;
    }

    /// <summary>More than the two on either side of the edge, and merging would pinch the skin.</summary>
    private int SharedNeighbours(int a, int b)
    {
        var shared = 0;
        foreach (var corner in _fans[a])
        {
            foreach (var other in _fans[b])
            {
                // Triangles flattened by earlier merges stay in the list until the round ends, so
                // they must not count as neighbours.
                shared += _indices[Fans.Next(corner)] == _indices[Fans.Next(other)] && !IsCollapsed(corner) && !IsCollapsed(other) ? 1 : 0;
            }
        }

        return shared;
    }

    private bool WouldFold(int moved, int partner, Vector3 point)
    {
        foreach (var corner in _fans[moved])
        {
            var (b, c) = (_indices[Fans.Next(corner)], _indices[Fans.Previous(corner)]);
            // Triangles that hold both ends vanish in the merge and are skipped. One that already
            // agrees badly, say 0.1, blocks the merge only if it would get worse than 0.1.
            if (b != partner && c != partner && b != c && Agreement(point, moved, b, c) < MathF.Min(LeastAgreement, Agreement(moved, b, c)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Swaps the diagonal of each pair of triangles where the other one is shorter, which lines edges up with creases.</summary>
    private void FlipEdges()
    {
        var touched = new bool[_points.Length];
        for (var corner = 0; corner < _indices.Length; corner++)
        {
            var (a, b, c) = (_indices[corner], _indices[Fans.Next(corner)], _indices[Fans.Previous(corner)]);
            if (a > b || touched[a] || touched[b] || touched[c] || _fans.Twin(corner) is not (>= 0 and var twin))
            {
                continue;
            }

            var d = _indices[Fans.Previous(twin)];
            // If c and d were already joined, the flip would lay a second edge between them.
            // Otherwise triangles (a, b, c) and (b, a, d) become (a, d, c) and (b, c, d).
            if (!touched[d] && IsBetterFlipped(a, b, c, d) && c != d && _fans.Edge(c, d) < 0)
            {
                (_indices[Fans.Next(corner)], _indices[Fans.Next(twin)]) = (d, c);
                touched[a] = touched[b] = touched[c] = touched[d] = true;
            }
        }

        _fans = new Fans(_indices, _points.Length);
    }

    private bool IsBetterFlipped(int a, int b, int c, int d)
    {
        var before = MathF.Min(Agreement(a, b, c), Agreement(b, a, d));
        // "Shorter" is judged by SquaredGap, so bend and hint count too. A pair whose worst
        // agreement is 0.95 may drop to just above 0.8 for a shorter diagonal, but one at 0.2 must
        // improve.
        return (before < LeastAgreement || SquaredGap(c, d) < SquaredGap(a, b))
            && MathF.Min(Agreement(a, d, c), Agreement(b, c, d)) > MathF.Min(before, 0.8f);
    }

    private float Agreement(int a, int b, int c) => Agreement(_points[a], a, b, c);

    /// <summary>1 when a triangle faces the way its corners do, and below 0 when it is folded over.</summary>
    private float Agreement(Vector3 pointOfA, int a, int b, int c) => Vector3.Dot(
        Vector3.Cross(_points[b] - pointOfA, _points[c] - pointOfA).Normalized(), (_normals[a] + _normals[b] + _normals[c]).Normalized());

    private bool IsCollapsed(int corner)
    {
        var (a, b, c) = (_indices[corner], _indices[Fans.Next(corner)], _indices[Fans.Previous(corner)]);
        return a == b || b == c || c == a;
    }

    private void DropCollapsedTriangles()
    {
        var count = 0;
        for (var corner = 0; corner < _indices.Length; corner += 3)
        {
            if (!IsCollapsed(corner))
            {
                // Compacting in place works because count never passes corner, so no unread
                // triangle is overwritten.
                Array.Copy(_indices, corner, _indices, count, 3);
                count += 3;
            }
        }

        _indices = _indices[..count];
        _fans = new Fans(_indices, _points.Length);
    }

    /// <summary>Merging cuts corners: this puts every vertex back on the surface.</summary>
    private void Settle(Form form)
    {
        const float LongestStep = 0.03f;
        for (var vertex = 0; vertex < _points.Length; vertex++)
        {
            if (!_fans[vertex].IsEmpty)
            {
                var (distance, slope) = form.Probe(_points[vertex]);
                // Distance over slope length estimates how far away the surface is. At slope
                // length 1, a distance of -0.02 moves the point 0.02 outward, while 0.1 is held to
                // 0.03 inward.
                _points[vertex] -= slope.Normalized() * Math.Clamp(distance / (slope.Length() + 1e-6f), -LongestStep, LongestStep);
            }
        }
    }

    private Skin ToSkin()
    {
        // Vertices are renumbered in order of first use: corners 5, 2, 9, 2, 5, 7 become 0, 1, 2,
        // 1, 0, 3.
        var used = _indices.Distinct().ToArray();
        var places = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Skin([.. used.Select(vertex => _points[vertex])], [.. _indices.Select(vertex => places[vertex])]);
    }
}
