/*
 * Reads pixels back from the framebuffer that the caller has bound for reading, and turns them
 * into the engine's row order and alpha.
 */
using Silk.NET.OpenGL;
using Texture = Tarvello.Engine.Texture;

namespace Tarvello.Desktop;

/// <summary>Copies the bound framebuffer into an engine texture: top row first, straight alpha.</summary>
static class PixelReader
{
    public static Texture ReadWindow(GL gl, PixelArea area)
    {
        var bottomUp = Read(gl, area);
        var picture = new Texture(area.Width, area.Height);
        var row = area.Width * 4;
        // OpenGL hands over the bottom row first: in a picture 3 rows high, row 0 is taken from
        // row 2.
        for (var y = 0; y < area.Height; y++)
            Array.Copy(bottomUp, (area.Height - 1 - y) * row, picture.Pixels, y * row, row);
        for (var alpha = 3; alpha < bottomUp.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public static Texture ReadTarget(GL gl, int width, int height)
    {
        var pixels = Read(gl, new PixelArea(0, 0, width, height));
        // Targets were painted upside down, so their rows already start at the top. Dividing by
        // alpha undoes the multiplied colours: 64 at alpha 128 becomes 127. Pixels with alpha 0
        // are left as they are, which also avoids a division by zero.
        for (var i = 0; i < pixels.Length; i += 4)
            for (var channel = i; channel < i + 3 && pixels[i + 3] > 0; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / pixels[i + 3]);
        return new Texture(width, height, pixels);
    }

    static byte[] Read(GL gl, PixelArea area)
    {
        var pixels = new byte[area.Width * area.Height * 4];
        gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels.AsSpan());
        return pixels;
    }
}
