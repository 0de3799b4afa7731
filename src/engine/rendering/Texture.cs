using StbImageSharp;
using StbImageWriteSharp;

namespace Tarvello.Engine;

/// <summary>
/// A picture: four bytes a pixel (red, green, blue, straight alpha), top row first. UV (0, 0) is its top left corner.
/// </summary>
public class Texture
{
    const int LargestSide = 8192;

    int changedFrom;
    int changedTo;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Tiles outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Keeps smaller copies, for a picture that is drawn much smaller than it is. Costs time on a software renderer.
    /// </summary>
    public bool Mipmapped { get; set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set => BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), PackedColor.From(value));
    }

    /// <summary>Paints a mipmapped picture from the colour at each pixel's centre, given as u and v in 0..1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmapped = true };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture[x, y] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        return texture;
    }

    /// <summary>Reads a PNG or JPEG file; null when the bytes are not a picture of a sane size.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(file));
            if (info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return null;
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data) { Mipmapped = true };
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return null;
        }
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(Pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    /// <summary>Call after writing to the pixels of a texture that may already have been drawn.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        changedFrom = changedTo == 0 ? firstRow : Math.Min(changedFrom, firstRow);
        changedTo = Math.Max(changedTo, firstRow + rowCount);
    }

    /// <summary>For the graphics device: the rows changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (changedFrom, changedTo - changedFrom);
        changedFrom = changedTo = 0;
        return rows;
    }
}

/// <summary>
/// A picture that a <see cref="Camera"/> draws. Its pixels live on the device: see <see cref="Graphics.Photograph"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
