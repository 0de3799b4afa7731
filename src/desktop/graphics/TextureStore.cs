/*
 * Finds or makes the device's side of an engine texture, with one cache for pictures and another
 * for render targets, whose surfaces are both drawn into and bound as textures.
 */
using Silk.NET.OpenGL;
using Texture = Tarvello.Engine.Texture;

namespace Tarvello.Desktop;

/// <summary>Keeps the device's textures up to date with the engine's.</summary>
sealed class TextureStore(GL gl, GraphicsAdapter adapter)
{
    readonly DeviceCache<Texture, DeviceTexture> pictures = new(texture => new DeviceTexture(gl, texture, adapter));
    readonly DeviceCache<RenderTexture, Surface> targets = new(target => new Surface(gl, target.Width, target.Height));

    public Surface SurfaceOf(RenderTexture target) => targets[target];

    public void Bind(Texture texture)
    {
        // A render target is a Texture too, so it has to be caught before the picture cache. It is
        // bound as last brought up to date by Surface.End.
        if (texture is RenderTexture target)
            gl.BindTexture(TextureTarget.Texture2D, targets[target].Texture);
        else
            pictures[texture].Bind();
    }

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
    }
}
