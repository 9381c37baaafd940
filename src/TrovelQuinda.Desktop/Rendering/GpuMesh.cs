/*
 * Draws a mesh from buffers on the graphics card, sending only what has changed since the last
 * draw. Draw compares the versions and the index array it sent last with what the mesh has now,
 * and a change of colours alone sends only the colours again. Versions are bare numbers, so one
 * copy must always be given the same mesh; GpuCache sees to that by filing copies under their
 * owners.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private const int IndexBuffer = 4;

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint[] _buffers = [.. Enumerable.Range(0, IndexBuffer + 1).Select(_ => Gl.Create(Gl.GenBuffers))];
    private int[]? _indices;
    private int _shapeVersion = -1;

    public void Draw(Mesh mesh, bool isSmall = false)
    {
        Gl.BindVertexArray(_array);
        if (Version != mesh.Version)
        {
            Upload(mesh, colorsOnly: _shapeVersion == mesh.ShapeVersion);
        }

        if (mesh.Colors.Length == 0)
        {
            // With its array disabled, the attribute reads this constant, so a mesh without
            // colours counts as white. The constant belongs to the context, not to the vertex
            // array, hence it is set on each draw.
            Gl.VertexAttrib4f(3, 1, 1, 1, 1);
        }

        var indices = mesh.IndicesFor(isSmall);
        // Compared by reference, so values changed inside the same array go unnoticed.
        if (_indices != indices)
        {
            _indices = indices;
            Gl.Upload<int>(Gl.ElementArrayBuffer, _buffers[IndexBuffer], indices, Gl.StaticDraw);
        }

        Gl.DrawElements(Gl.Triangles, indices.Length, Gl.UnsignedInt, 0);
    }

    public override void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Array.ForEach(_buffers, buffer => Gl.Delete(Gl.DeleteBuffers, buffer));
    }

    private void Upload(Mesh mesh, bool colorsOnly)
    {
        (Version, _shapeVersion) = (mesh.Version, mesh.ShapeVersion);
        if (!colorsOnly)
        {
            Attribute(0, mesh.Positions, 3, Gl.Float);
            Attribute(1, mesh.Normals, 3, Gl.Float);
            Attribute(2, mesh.Uvs, 2, Gl.Float);
        }

        Attribute(3, mesh.Colors, 4, Gl.UnsignedByte);
    }

    private void Attribute<T>(int index, T[] values, int components, int type) where T : unmanaged
    {
        if (values.Length == 0)
        {
            Gl.DisableVertexAttribArray(index);
            return;
        }

        Gl.Upload<T>(Gl.ArrayBuffer, _buffers[index], values, Gl.StaticDraw);
        Gl.EnableVertexAttribArray(index);
        // Colour bytes are normalized, so that 255 reads as 1.
        Gl.VertexAttribPointer(index, components, type, type == Gl.UnsignedByte ? 1 : 0, 0, 0);
    }
}
