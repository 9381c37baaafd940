using TrovelQuinda.Content.Models.Sculpting;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>Makes a piece backward: meshes the finished object, melts it into a rough blank, and melts that into an ingot.</summary>
internal static class Smithy
{
    private const int VertexCount = 8500;
    private const int TrianglesOnPodium = 4500;

    /// <summary>The vertices of the first, fine skin; the finest relief that survives is about as wide as two of its cells.</summary>
    private const int FineVertexCount = 45_000;

    private const float SurveySpacing = 0.1f;
    private const float MouldSpacing = 0.11f;
    private const float MouldMargin = 0.7f;
    private const float IngotLength = 4.1f;

    private const float BlankBlur = 0.2f;
    private const float BlankAllowance = 0.11f;
    private const float BlankLikenessToIngot = 0.18f;
    private const float DentDepth = 0.06f;
    private const float DentSpacing = 0.85f;

    private static readonly Quaternion DentSlant = Rotations.Euler(20, 35, 15);
    private static readonly Bounds DrawingBoard = new(new Vector3(-3.2f), new Vector3(3.2f));
    private static readonly Vector3 BuriedInBlank = new(0.25f, 0.33f, 0.25f);
    private static readonly Vector3 BuriedInIngot = new(0.15f, 0.25f, 0.15f);

    /// <summary>The ingot, whose blend shape is the blank, whose blend shape is the finished object.</summary>
    public static Mesh Make(Design design)
    {
        var (forms, bounds, spacing) = Fit(design);
        var parts = Sculpt(forms, bounds, spacing);
        var (blank, ingot) = Melt(parts[0], forms[0], bounds, design.Roughness);

        var finished = Skin.Join(parts);
        var atlas = new Atlas(finished);
        var normals = parts.Zip(forms, (skin, form) => skin.Points.Select(point => form.Probe(point).Slope)).SelectMany(part => part);
        var showpiece = atlas.ToMesh(finished.Points, [.. normals]);
        showpiece.CoarseIndices = Thinner.Thin(showpiece, TrianglesOnPodium);
        return Rough(ingot, BuriedInIngot, next: Rough(blank, BuriedInBlank, next: showpiece));

        Mesh Rough(Skin body, Vector3 burial, Mesh next)
        {
            var fittings = finished.Points[body.Points.Length..].Select(point => point * burial);
            var whole = finished with { Points = [.. body.Points, .. fittings] };
            var mesh = atlas.ToMesh(whole.Points, whole.VertexFaces());
            mesh.BlendShape = next;
            return mesh;
        }
    }

    /// <summary>The body and any fittings, centred and brought to size, with the lattice spacing that suits their area.</summary>
    private static (Form[] Forms, Bounds Bounds, float Spacing) Fit(Design design)
    {
        Form[] forms = design.Fittings is null ? [design.Body] : [design.Body, design.Fittings];
        var survey = SurfaceNet.Over(forms.Aggregate((a, b) => a + b), new Lattice(DrawingBoard, 0, SurveySpacing));
        var drawn = Bounds.Around(survey.Points);
        var scale = design.Length / MathF.Max(drawn.Size.X, MathF.Max(drawn.Size.Y, drawn.Size.Z));
        return (
            [.. forms.Select(form => form.At(-drawn.Center).Scaled(scale))],
            new Bounds(-drawn.Size * scale / 2, drawn.Size * scale / 2),
            SurveySpacing * scale * MathF.Sqrt((float)survey.Points.Length / FineVertexCount));
    }

    private static Skin[] Sculpt(Form[] forms, Bounds bounds, float spacing)
    {
        // The coarse survey may have missed a tip.
        var lattice = new Lattice(bounds, margin: 3 * SurveySpacing, spacing);
        Skin[] fine = [.. forms.Select(form => SurfaceNet.Over(form, lattice))];
        var kept = (float)VertexCount / fine.Sum(skin => skin.Points.Length);
        return [.. fine.Zip(forms, (skin, form) => Simplifier.Reduce(skin, form, (int)(skin.Points.Length * kept), OnIngot))];

        Vector3 OnIngot(Vector3 point) => Bearing(point, bounds);
    }

    private static (Skin Blank, Skin Ingot) Melt(Skin body, Form form, Bounds bounds, float roughness)
    {
        var ingotSize = IngotSize(bounds.Size);
        var room = Vector3.Max(bounds.Max, ingotSize / 2);
        var lattice = new Lattice(new Bounds(-room, room), MouldMargin, MouldSpacing);
        var (finished, ingot) = (Mould.Of(form, lattice), Mould.Of(Ingot(ingotSize), lattice));
        var blank = finished.Blurred(BlankBlur * roughness).Grown(point => BlankAllowance * roughness + Dents(point))
            .Toward(ingot, BlankLikenessToIngot * roughness);
        var blankSkin = body.Recast(finished, blank);
        return (blankSkin, blankSkin.Recast(blank, ingot));
    }

    private static bool LiesFlat(Vector3 piece) => piece.X > 1.15f * piece.Y;

    /// <summary>The way from the ingot's long axis to a point: a thin neck needs enough vertices to reach right round the ingot.</summary>
    private static Vector3 Bearing(Vector3 point, Bounds piece)
    {
        const float Girth = 0.7f;
        const float Core = 0.15f;
        var across = LiesFlat(piece.Size) ? point.WithX(0) : point.WithY(0);
        return across * Girth / MathF.Sqrt(across.LengthSquared() + Core * Core);
    }

    /// <summary>A bar that lies along the piece's longer side, and is stouter for a stout piece.</summary>
    private static Vector3 IngotSize(Vector3 piece)
    {
        var width = Math.Clamp(0.62f * MathF.Min(piece.X, piece.Y), 1.8f, 2.4f);
        var depth = Math.Clamp(0.55f * piece.Z, 1.2f, 1.8f);
        return LiesFlat(piece) ? new(IngotLength, width, depth) : new(width, IngotLength, depth);
    }

    /// <summary>Its sides slope toward the front, as they do to leave a mould.</summary>
    private static Form Ingot(Vector3 size)
    {
        const float Draft = 0.24f;
        const float Bevel = 0.24f;
        var block = Forms.Block(size.X, size.Y, size.Z, Bevel);
        var shoulder = size.Z / 2 - Bevel;
        return new(p => block.DistanceAt(p + new Vector3(Math.Sign(p.X), Math.Sign(p.Y), 0) * Draft * MathF.Max(shoulder - p.Z, 0)));
    }

    /// <summary>Shallow cups with ridges between them, about the points of a slanted lattice, as a hammer's face leaves them.</summary>
    private static float Dents(Vector3 point)
    {
        var place = DentSlant.Rotate(point) / DentSpacing;
        var fromCorner = Vector3.Abs(place - Vector3.Round(place));
        return DentDepth * 4 * MathF.Min(fromCorner.LengthSquared(), (new Vector3(0.5f) - fromCorner).LengthSquared());
    }
}
