/*
 * Flattens a chain of meshes linked by BlendShape into one checksummed byte array and rebuilds it.
 * Encode puts a keyed hash before the body; callers pass a file through IsSound before Decode,
 * which skips the hash unchecked. Reads must mirror the order of writes, as nothing in the body
 * names its arrays.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>A piece's three shapes as bytes, which only the build that wrote them accepts, and only undamaged.</summary>
internal static class PieceFile
{
    private static readonly byte[] Build = typeof(PieceFile).Module.ModuleVersionId.ToByteArray();

    public static byte[] Encode(Mesh ingot)
    {
        // Indices, welds and UVs are written once, from the ingot, so every shape in the chain
        // must share them.
        var body = new MemoryStream();
        Write(body, ingot.Indices);
        Write(body, ingot.Welds);
        Write(body, ingot.Uvs);
        for (var shape = ingot; shape is not null; shape = shape.BlendShape)
        {
            Write(body, shape.Positions);
            Write(body, shape.Normals);
            Write(body, shape.CoarseIndices);
        }

        // The stream's buffer may be longer than its content, so the slice keeps spare bytes out
        // of the hash.
        var bytes = body.GetBuffer().AsSpan(0, (int)body.Length);
        return [.. HMACSHA256.HashData(Build, bytes), .. bytes];
    }

    /// <summary>
    /// Null or a bare 32-byte hash fails the length test before any slicing.
    /// </summary>
    public static bool IsSound([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] byte[]? file) =>
        file?.Length > HMACSHA256.HashSizeInBytes &&
        file.AsSpan().StartsWith(HMACSHA256.HashData(Build, file.AsSpan(HMACSHA256.HashSizeInBytes)));

    public static Mesh Decode(byte[] soundFile)
    {
        var body = new MemoryStream(soundFile) { Position = HMACSHA256.HashSizeInBytes };
        var (indices, welds, uvs) = (Read<int>(body), Read<int>(body), Read<Vector2>(body));
        return NextShape()!;

        // Initialisers run top to bottom, so BlendShape stays last: it reads the next shape, until
        // the body ends.
        Mesh? NextShape() => body.Position == body.Length ? null : new Mesh
        {
            Indices = indices,
            Welds = welds,
            Uvs = uvs,
            Positions = Read<Vector3>(body),
            Normals = Read<Vector3>(body),
            CoarseIndices = Read<int>(body),
            BlendShape = NextShape(),
        };
    }

    private static void Write<T>(Stream stream, T[] values) where T : unmanaged
    {
        // The element count comes first: three ints take 4 + 12 bytes.
        stream.Write(BitConverter.GetBytes(values.Length));
        stream.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }

    private static T[] Read<T>(Stream stream) where T : unmanaged
    {
        Span<byte> count = stackalloc byte[sizeof(int)];
        stream.ReadExactly(count);
        var values = new T[BitConverter.ToInt32(count)];
        stream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }
}
