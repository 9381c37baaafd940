using System.Runtime.InteropServices;

namespace TrovelQuinda.Game.App;

/// <summary>Small operations that several features share.</summary>
public static class CommonUtil
{
    /// <summary>A screen whose short side is less than this part of its long side is taller than 9:16.</summary>
    public const float UltraWideRatio = 0.56f;

    /// <summary>Width over height; the screen keeps the shape that it started with.</summary>
    public static float AspectRatio => Screen.Size.Aspect;

    public static bool IsUltraWide() => MathF.Min(AspectRatio, 1 / AspectRatio) < UltraWideRatio;

    /// <summary>Null when the file is missing or is no whole picture.</summary>
    /// <inheritdoc cref="ConvertByteArrayToTexture2D" path="/remarks"/>
    public static Texture? LoadTextureFromDataPath(string filename, int textureWidth, int textureHeight, bool mipChain)
    {
        if (Host.Files.Read(filename) is not { } bytes)
        {
            return null;
        }

        var texture = ConvertByteArrayToTexture2D(bytes, textureWidth, textureHeight, mipChain);
        if (texture is null)
        {
            Log.Error($"The picture {filename} is damaged; the game goes on without it.");
        }

        return texture;
    }

    public static void SaveTextureToDataPath(string filename, Texture texture) => SaveTextureToDataPath(filename, texture.EncodePng());

    public static void SaveTextureToDataPath(string filename, byte[] encodedBytes) => Host.Files.Write(filename, encodedBytes);

    public static void DeleteTextureFromDataPath(string filename) => Host.Files.Delete(filename);

    public static byte[] ConvertTextureToByteArray(Texture texture) => MemoryMarshal.AsBytes(texture.Pixels.AsSpan()).ToArray();

    /// <summary>Null when the bytes are no whole picture.</summary>
    /// <remarks>The picture's own size wins over the expected one, and filtering is the renderer's choice.</remarks>
    public static Texture? ConvertByteArrayToTexture2D(byte[] bytes, int width, int height, bool mipChain) => Texture.Decode(bytes);

    /// <summary>The member of exactly that name; anything else, a number included, is none.</summary>
    public static TrackerTypes GetTrackerTypeEnumValueFromString(string? trackerType) =>
        Enum.GetValues<TrackerTypes>().FirstOrDefault(type => type.ToString() == trackerType);

    /// <summary>The turn about the vertical axis that leads back to the previous multiple of an angle.</summary>
    public static Vector3 GetComplementaryAngle(float angle, Vector3 referenceEulerAngles) => new(0, -(referenceEulerAngles.Y % angle), 0);

    /// <summary>Where a world point appears on a canvas, counted from its centre.</summary>
    public static Vector2 WorldPositionToCanvasPosition(Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        ((camera ?? Camera.Main!).WorldToViewport(worldPosition).XY() - Anchor.Center) * canvas.Rect.Size;

    public static void SetLayerRecursively(Node go, int layerNumber) => go.OnLayer(layerNumber);

    public static T GetRandomElementFromList<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static List<T> GetRandomElementsFromList<T>(IEnumerable<T> list, int randomElementsCount)
    {
        List<T> shuffled = [.. list];
        ShuffleList(shuffled);
        return [.. shuffled.Take(randomElementsCount)];
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
