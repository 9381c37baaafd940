using TrovelQuinda.Content.Models.Sculpting;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>Makes a piece backward: meshes the finished object, melts it into a rough blank, and melts that into an ingot.</summary>
internal static class Smithy
{
    private const int VertexCount = 8000;

    /// <summary>The vertices of the first, fine skin; the finest relief that survives is about as wide as two of its cells.</summary>
    private const int FineVertexCount = 36_000;

    private const float SurveySpacing = 0.1f;
    private const float MouldSpacing = 0.11f;
    private const float MouldMargin = 0.7f;
    private const float IngotLength = 4.1f;

    private const float BlankBlur = 0.25f;
    private const float BlankAllowance = 0.12f;
    private const float BlankLikenessToIngot = 0.22f;
    private const float DentDepth = 0.035f;

    private static readonly Bounds DrawingBoard = new(new Vector3(-3.2f), new Vector3(3.2f));
    private static readonly Vector3 BuriedInBlank = new(0.25f, 0.85f, 0.25f);
    private static readonly Vector3 BuriedInIngot = new(0.15f, 0.4f, 0.15f);

    /// <summary>The ingot, whose blend shape is the blank, whose blend shape is the finished object.</summary>
    public static Mesh Make(Design design)
    {
        var survey = Skin.Over(design.Fittings is null ? design.Body : design.Body + design.Fittings, new Lattice(DrawingBoard, 0, SurveySpacing));
        var drawn = Bounds.Around(survey.Points);
        var scale = design.Length / MathF.Max(drawn.Size.X, MathF.Max(drawn.Size.Y, drawn.Size.Z));
        var bounds = new Bounds(-drawn.Size * scale / 2, drawn.Size * scale / 2);
        var spacing = SurveySpacing * scale * MathF.Sqrt((float)survey.Points.Length / FineVertexCount);
        var lattice = new Lattice(bounds, 2 * SurveySpacing, spacing);

        Form[] forms = [.. new[] { design.Body, design.Fittings }.OfType<Form>().Select(form => form.At(-drawn.Center).Scaled(scale))];
        Skin[] fine = [.. forms.Select(form => Skin.Over(form, lattice))];
        var kept = (float)VertexCount / fine.Sum(skin => skin.Points.Length);
        Skin[] parts = [.. fine.Zip(forms, (skin, form) => Simplifier.Reduce(skin, form, (int)(skin.Points.Length * kept)))];
        var (blank, ingot) = Melt(parts[0], forms[0], bounds);

        var finished = Skin.Join(parts);
        var atlas = new Atlas(finished);
        Vector3[] normals = [.. parts.Zip(forms).SelectMany(part => part.First.Points.Select(point => part.Second.Probe(point).Slope))];
        return Rough(ingot, BuriedInIngot, next: Rough(blank, BuriedInBlank, next: atlas.ToMesh(finished.Points, normals)));

        Mesh Rough(Skin body, Vector3 burial, Mesh next)
        {
            var whole = finished with { Points = [.. body.Points, .. finished.Points[body.Points.Length..].Select(point => point * burial)] };
            var mesh = atlas.ToMesh(whole.Points, whole.VertexFaces());
            mesh.BlendShape = next;
            return mesh;
        }
    }

    private static (Skin Blank, Skin Ingot) Melt(Skin body, Form form, Bounds bounds)
    {
        var ingotSize = IngotSize(bounds.Size);
        var room = Vector3.Max(bounds.Max, ingotSize / 2);
        var lattice = new Lattice(new Bounds(-room, room), MouldMargin, MouldSpacing);
        var (finished, ingot) = (Mould.Of(form, lattice), Mould.Of(Ingot(ingotSize), lattice));
        var blank = finished.Blurred(BlankBlur).Grown(point => BlankAllowance + Dents(point)).Toward(ingot, BlankLikenessToIngot);
        var blankSkin = body.Recast(finished, blank);
        return (blankSkin, blankSkin.Recast(blank, ingot));
    }

    /// <summary>A bar that lies along the piece's longer side, and is stouter for a stout piece.</summary>
    private static Vector3 IngotSize(Vector3 piece)
    {
        var width = Math.Clamp(0.62f * MathF.Min(piece.X, piece.Y), 1.8f, 2.4f);
        var depth = Math.Clamp(0.55f * piece.Z, 1.2f, 1.8f);
        return piece.X > 1.15f * piece.Y ? new(IngotLength, width, depth) : new(width, IngotLength, depth);
    }

    /// <summary>Its sides slope toward the front, as they do to leave a mould.</summary>
    private static Form Ingot(Vector3 size)
    {
        const float Draft = 0.24f;
        const float Bevel = 0.24f;
        var block = Forms.Block(size.X, size.Y, size.Z, Bevel);
        return new(p => block.DistanceAt(p + new Vector3(Math.Sign(p.X), Math.Sign(p.Y), 0) * Draft * MathF.Max(size.Z / 2 - Bevel - p.Z, 0)));
    }

    private static float Dents(Vector3 p) => DentDepth * (MathF.Sin(5.1f * p.X + 2.3f * p.Y) * MathF.Sin(4.7f * p.Y - 2.9f * p.Z)
        + MathF.Sin(5.3f * p.Z + 1.9f * p.X) * MathF.Sin(3.1f * p.Y + 3.7f * p.X));
}
