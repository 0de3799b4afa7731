using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>An off-screen picture with depth, drawn with any number of samples and read as a plain texture.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint resolved;
    readonly uint drawn;
    readonly uint samplesBuffer;
    readonly uint depthBuffer;
    int samples = -1;

    public Surface(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        (resolved, drawn) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        (samplesBuffer, depthBuffer) = (gl.GenRenderbuffer(), gl.GenRenderbuffer());
        Texture = DeviceTexture.Create(gl, InternalFormat.Rgba8, width, height);

        // A target may be shown before its camera has drawn it, in the middle of another pass.
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        AttachTexture();
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    /// <summary>Keeps the surface when it has this size; otherwise replaces it.</summary>
    public static Surface Fit(GL gl, ref Surface? surface, int width, int height)
    {
        if (surface?.Width == width && surface.Height == height)
            return surface;
        surface?.Dispose();
        return surface = new Surface(gl, width, height);
    }

    /// <summary>Sends the following draws here. With 0 samples they go straight into the texture.</summary>
    public void Begin(int sampleCount)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        if (samples == sampleCount)
            return;
        samples = sampleCount;
        AttachBuffer(depthBuffer, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 0)
            AttachBuffer(samplesBuffer, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AttachTexture();
    }

    /// <summary>Brings the texture up to date, and makes it the source of reads and copies.</summary>
    public void End()
    {
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
            CopyTo(resolved, new PixelArea(0, 0, Width, Height));
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
    }

    /// <summary>Ends the drawing and stretches the picture over an area of the window.</summary>
    public void Present(PixelArea area)
    {
        End();
        CopyTo(0, area);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([resolved, drawn]);
        gl.DeleteRenderbuffers([samplesBuffer, depthBuffer]);
        gl.DeleteTexture(Texture);
    }

    void CopyTo(uint framebuffer, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, ClearBufferMask.ColorBufferBit,
            area.Width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    void AttachTexture() => gl.FramebufferTexture2D(
        FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);

    void AttachBuffer(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
