/*
 * Holds a square depth texture and the framebuffer that draws into it; Begin readies both for a
 * shadow pass and makes the texture anew when the side changes.
 */
using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>The depth of what the sun sees. It stays bound to its texture unit.</summary>
sealed class ShadowMap(GL gl)
{
    readonly uint framebuffer = gl.GenFramebuffer();
    uint texture;
    int size;

    public void Begin(int side)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != side)
            Resize(side);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void Resize(int side)
    {
        size = side;
        // The first time this is 0, which OpenGL ignores.
        gl.DeleteTexture(texture);
        gl.ActiveTexture(TextureUnit.Texture0 + Shader.ShadowUnit);
        texture = DeviceTexture.Create(gl, InternalFormat.DepthComponent16, side, side);
        // Sampling then gives the result of a depth comparison instead of the depth itself.
        DeviceTexture.Set(gl, GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, so the framebuffer must be told to expect none.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
