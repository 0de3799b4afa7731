/*
 * Holds the device's copy of an engine texture and keeps it up to date. The constructor only
 * reserves storage, chooses filtering and wrapping, and marks the texture changed. Bind then takes
 * the changed rows and has Upload premultiply and send them, so pixels reach the device only when
 * the texture is about to be used. The static helpers act on whichever 2D texture is bound.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Tarvello.Engine.Texture;

namespace Tarvello.Desktop;

/// <summary>A texture's copy on the device, with its colours premultiplied by alpha.</summary>
sealed class DeviceTexture : IDisposable
{
    readonly GL gl;
    readonly Texture texture;
    readonly uint handle;

    public DeviceTexture(GL gl, Texture texture, GraphicsAdapter adapter)
    {
        this.gl = gl;
        this.texture = texture;
        handle = Create(gl, InternalFormat.Rgba8, texture.Width, texture.Height);
        // This replaces the plain linear filter set by Create. A software adapter reads one mipmap
        // level and not a blend of two, which is less work.
        if (texture.Mipmapped)
            Set(gl, GLEnum.TextureMinFilter, adapter.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (texture is { Mipmapped: true, Repeats: true } && adapter.Anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, adapter.Anisotropy);
        if (texture.Repeats)
            Wrap(gl, GLEnum.Repeat);
        texture.MarkChanged();
    }

    /// <summary>Makes an empty, filtered, clamped texture and leaves it bound.</summary>
    public static unsafe uint Create(GL gl, InternalFormat format, int width, int height)
    {
        var handle = gl.GenTexture();
        // Formats other than Rgba8 are treated as depth.
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and a texture without them would be incomplete and
        // could not be sampled.
        Set(gl, GLEnum.TextureMinFilter, GLEnum.Linear);
        Wrap(gl, GLEnum.ClampToEdge);
        return handle;
    }

    public static void Set(GL gl, GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (texture.TakeChangedRows() is (var first, > 0 and var count))
            Upload(first, count);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    static void Wrap(GL gl, GLEnum mode)
    {
        Set(gl, GLEnum.TextureWrapS, mode);
        Set(gl, GLEnum.TextureWrapT, mode);
    }

    void Upload(int firstRow, int rows)
    {
        var source = texture.Pixels.AsSpan(firstRow * texture.Width * 4, rows * texture.Width * 4);
        // The rented array may be longer than asked for, so the loop is bounded by the source's
        // length.
        var pixels = ArrayPool<byte>.Shared.Rent(source.Length);
        for (var i = 0; i < source.Length; i += 4)
        {
            var alpha = pixels[i + 3] = source[i + 3];
            // Adding 127 rounds to the nearest value: 100 at alpha 130 gives 13127 / 255 = 51,
            // where plain division would give 50.
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)((source[channel] * alpha + 127) / 255);
        }
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, firstRow, (uint)texture.Width, (uint)rows,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // The GL call has read the pixels by the time it returns, so the array can be reused.
        ArrayPool<byte>.Shared.Return(pixels);
        // The smaller levels are made from the full-size one, so they are rebuilt after each
        // upload.
        if (texture.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
