namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>One part on its way from its start shape to its final one; a vertex only ever moves along the line between the two.</summary>
public sealed class Morph
{
    private const int ShadeCount = 1024;

    private readonly Vector3[] _startVertices;
    private readonly Color32[] _startColors;
    private readonly Vector3[] _vertices;
    private readonly Color32[] _colors;
    private readonly Mesh _final;
    private readonly Gradient _gradient;
    private readonly float _totalDisplacement;

    // A blow reaches nearly every vertex, so the gradient is read from a table and each final vertex's nearness is kept.
    private readonly Color32[] _shades = new Color32[ShadeCount];
    private readonly float[] _finalNearness;

    // Each vertex's way still to go, and their sum, kept up as a blow moves them so that the progress costs nothing to read.
    private readonly float[] _remaining;
    private double _remainingSum;

    /// <summary>Takes over both meshes, which have the same vertices in the same order, and shows the way in the first.</summary>
    public Morph(Mesh start, Mesh final, Gradient gradient)
    {
        (Mesh, _final, _gradient) = (start, final, gradient);
        (_startVertices, _startColors) = ([.. start.Positions], start.Colors);
        _vertices = [.. start.Positions];
        _colors = new Color32[_vertices.Length];
        Mesh.Colors = new Color32[_vertices.Length];
        _remaining = [.. final.Positions.Select((vertex, i) => Vector3.Distance(vertex, _startVertices[i]))];
        _remainingSum = _totalDisplacement = _remaining.Sum();
        _finalNearness = [.. final.Positions.Select(vertex => 1 / vertex.Length())];
        for (var i = 0; i < ShadeCount; i++)
        {
            _shades[i] = gradient.Evaluate((float)i / (ShadeCount - 1));
        }

        Tint(0);
    }

    public Mesh Mesh { get; }

    /// <summary>The share of the whole way that the vertices have come; a part with no way to go is done.</summary>
    public float Progress => _totalDisplacement > 0 ? Scalar.Clamp01(1 - (float)(_remainingSum / _totalDisplacement)) : 1;

    /// <summary>Moves the vertices around a point some of their remaining way, the more the nearer they are.</summary>
    public void Pull(Vector3 point, float squaredReach, float share)
    {
        var finals = _final.Positions;
        for (var i = 0; i < _vertices.Length; i++)
        {
            var squaredDistance = Vector3.DistanceSquared(_vertices[i], point);
            if (squaredDistance < squaredReach)
            {
                _vertices[i] += (finals[i] - _vertices[i]) * ((1 - squaredDistance / squaredReach) * share);
                var remaining = Vector3.Distance(_vertices[i], finals[i]);
                (_remainingSum, _remaining[i]) = (_remainingSum + remaining - _remaining[i], remaining);
                _colors[i] = _shades[(int)((1 - Remoteness(remaining, _finalNearness[i])) * (ShadeCount - 1) + 0.5f)];
            }
        }
    }

    /// <summary>Gives every vertex the gradient's colour at one place.</summary>
    public void Tint(float at) => Array.Fill(_colors, (Color32)_gradient.Evaluate(at));

    public void Finish()
    {
        _final.Positions.CopyTo(_vertices, 0);
        Array.Clear(_remaining);
        _remainingSum = 0;
        Tint(1);
    }

    public void ShowPresentShape()
    {
        Show(_vertices, _colors);
        Mesh.RecalculateNormals();
    }

    public void ShowFinalShape()
    {
        Show(_vertices, _colors);
        Mesh.Normals = [.. _final.Normals];
    }

    public void ShowStartShape()
    {
        Array.Fill(Mesh.Colors, (Color32)Color.White);
        Show(_startVertices, _startColors);
        Mesh.RecalculateNormals();
    }

    public void Release()
    {
        Mesh.Release();
        _final.Release();
    }

    // Measured against the final vertex's distance from the origin, which may be nothing: its nearness is then infinite.
    private static float Remoteness(float remaining, float finalNearness) =>
        remaining == 0 ? 0 : MathF.Min(remaining * finalNearness, 1);

    private void Show(Vector3[] vertices, Color32[] colors)
    {
        vertices.CopyTo(Mesh.Positions, 0);
        colors.CopyTo(Mesh.Colors, 0);
    }
}
