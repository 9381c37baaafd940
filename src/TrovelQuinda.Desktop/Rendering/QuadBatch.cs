/*
 * Collects quads in two runs, pictures and lettering, and draws a run when its kind or texture
 * changes, when it is full or on Flush. Callers choose with Use, then Add, and must Flush at the
 * end, or the last quads stay queued. A flush draws pictures before lettering, so a picture that
 * overlaps waiting lettering first flushes both, which keeps it on top.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>
/// The values index the programs of QuadBatch, so both must keep the same order.
/// </summary>
internal enum QuadKind
{
    /// <summary>A plain quad that needs no blending.</summary>
    Solid,
    Plain,
    Sprite,
    Glyph,
}

/// <summary>Gathers flat quads and draws each run that shares a texture in one call.</summary>
/// <remarks>Lettering waits until a picture is about to cover it, so that captions do not break up the runs of their buttons.</remarks>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 2048;

    /// <summary>Software GL paints on other threads only what it has been handed, so a long train of runs goes over in parts.</summary>
    private const int RunsPerHandOver = 24;

    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    /// <summary>
    /// Solid and Plain run the same code and differ only in blending.
    /// </summary>
    private readonly ShaderProgram[] _programs = [new("quad", []), new("quad", []), new("quad", ["SPRITE"]), new("quad", ["GLYPH"])];
    private readonly Run _pictures = new();
    private readonly Run _lettering = new();
    private readonly LetteredAreas _letteredAreas = new();
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private Run _current;
    private int _runsNotHandedOver;

    public QuadBatch()
    {
        _current = _pictures;
        // Two triangles to a quad: the second quad has vertices 4 to 7 and indices 4, 5, 6, 4, 6,
        // 7. The pattern is the same for any content, so it is uploaded just once.
        int[] corners = [0, 1, 2, 0, 2, 3];
        Gl.BindVertexArray(_array);
        Gl.Upload<int>(Gl.ElementArrayBuffer, Gl.Create(Gl.GenBuffers),
            [.. Enumerable.Range(0, Capacity).SelectMany(quad => corners.Select(corner => quad * 4 + corner))], Gl.StaticDraw);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        // The offsets 0, 16 and 28 follow the order of the fields in Vertex, and must change with
        // it.
        Gl.VertexAttribPointer(0, 4, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, Gl.Float, 0, sizeof(Vertex), sizeof(Vector4));
        Gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, sizeof(Vertex), sizeof(Vector4) + sizeof(Vector3));
        for (var attribute = 0; attribute < 3; attribute++)
        {
            Gl.EnableVertexAttribArray(attribute);
        }
    }

    /// <summary>Whether the quads lie in the world, behind whatever is nearer.</summary>
    public bool TestsDepth
    {
        get;
        set
        {
            if (field != value)
            {
                // Draw reads this setting when it runs, so quads queued under the old value have
                // to go out before it changes.
                Flush();
                field = value;
            }
        }
    }

    public void Use(QuadKind kind, GpuTexture? texture)
    {
        _current = kind == QuadKind.Glyph ? _lettering : _pictures;
        // Only the chosen run is compared, so captions from one glyph page stay together while the
        // pictures between them change texture.
        if ((_current.Kind, _current.Texture) != (kind, texture))
        {
            EndCurrentRun();
            (_current.Kind, _current.Texture) = (kind, texture);
        }
    }

    public void Add(in Matrix4x4 toClip, Rect area, Rect uv, Color32 top, Color32 bottom, float detail)
    {
        var covered = View.ClipAreaOf(area, toClip);
        // Vertices come in fours, so a full run meets the length of 8192 exactly.
        if (_current.Count == _current.Vertices.Length || (_current == _pictures && _letteredAreas.Overlap(covered)))
        {
            Flush();
        }

        if (_current == _lettering)
        {
            _letteredAreas.Add(covered);
        }

        foreach (var corner in Corners)
        {
            var position = Vector4.Transform(area.PointAt(corner), toClip);
            var color = corner.Y > 0 ? top : bottom;
            _current.Vertices[_current.Count++] = new Vertex(position, new Vector3(uv.PointAt(corner), detail), color);
        }
    }

    public void Flush()
    {
        Draw(_pictures);
        Draw(_lettering);
        _letteredAreas.Clear();
    }

    private void EndCurrentRun()
    {
        // Pictures can go out alone, as the waiting lettering belongs above them. Lettering
        // cannot, since pictures still queued may belong beneath it.
        if (_current == _pictures)
        {
            Draw(_pictures);
        }
        else
        {
            Flush();
        }
    }

    private void Draw(Run run)
    {
        if (run.Count == 0)
        {
            return;
        }

        Gl.Switch(Gl.DepthTest, TestsDepth);
        // Quads leave no depth behind, so among themselves the order of drawing decides what
        // covers what.
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFace);
        Gl.Switch(Gl.Blend, run.Kind != QuadKind.Solid);
        _programs[(int)run.Kind].Use();
        run.Texture?.Bind();
        Gl.BindVertexArray(_array);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, _buffer, run.Vertices.AsSpan(0, run.Count), Gl.StreamDraw);
        // Four vertices become six indices: 3 quads are 12 vertices and 18 indices.
        Gl.DrawElements(Gl.Triangles, run.Count / 4 * 6, Gl.UnsignedInt, 0);
        // Kind and texture stay set, so that quads can be added after a flush without another Use.
        run.Count = 0;
        if (++_runsNotHandedOver == RunsPerHandOver)
        {
            Gl.Flush();
            _runsNotHandedOver = 0;
        }
    }

    private readonly record struct Vertex(Vector4 Clip, Vector3 UvAndDetail, Color32 Color);

    private sealed class Run
    {
        public Vertex[] Vertices { get; } = new Vertex[Capacity * 4];
        public int Count { get; set; }
        public QuadKind Kind { get; set; }
        public GpuTexture? Texture { get; set; }
    }
}
