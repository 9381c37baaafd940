namespace TrovelQuinda.Desktop.Rendering;

internal enum QuadKind
{
    /// <summary>A plain quad that needs no blending.</summary>
    Solid,
    Plain,
    Sprite,
    Glyph,
}

/// <summary>Gathers flat quads and draws each run that shares a texture in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 2048;

    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    private readonly ShaderProgram[] _programs = [new("quad"), new("quad"), new("quad", "SPRITE"), new("quad", "GLYPH")];
    private readonly Vertex[] _vertices = new Vertex[Capacity * 4];
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private (QuadKind Kind, GpuTexture? Texture) _run;
    private int _count;

    public QuadBatch()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        Gl.BindVertexArray(_array);
        Gl.Upload<int>(Gl.ElementArrayBuffer, Gl.Create(Gl.GenBuffers),
            [.. Enumerable.Range(0, Capacity).SelectMany(quad => corners.Select(corner => quad * 4 + corner))], Gl.StaticDraw);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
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
                Flush();
                field = value;
            }
        }
    }

    public void Use(QuadKind kind, GpuTexture? texture)
    {
        if (_run != (kind, texture))
        {
            Flush();
            _run = (kind, texture);
        }
    }

    public void Add(in Matrix4x4 toClip, Rect area, Rect uv, Color32 top, Color32 bottom, float detail)
    {
        if (_count == _vertices.Length)
        {
            Flush();
        }

        foreach (var corner in Corners)
        {
            var position = Vector4.Transform(area.PointAt(corner), toClip);
            _vertices[_count++] = new Vertex(position, new Vector3(uv.PointAt(corner), detail), corner.Y > 0 ? top : bottom);
        }
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        Gl.Switch(Gl.DepthTest, TestsDepth);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFace);
        Gl.Switch(Gl.Blend, _run.Kind != QuadKind.Solid);
        _programs[(int)_run.Kind].Use();
        _run.Texture?.Bind();
        Gl.BindVertexArray(_array);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, _buffer, _vertices.AsSpan(0, _count), Gl.StreamDraw);
        Gl.DrawElements(Gl.Triangles, _count / 4 * 6, Gl.UnsignedInt, 0);
        _count = 0;
    }

    private readonly record struct Vertex(Vector4 Clip, Vector3 UvAndDetail, Color32 Color);
}
