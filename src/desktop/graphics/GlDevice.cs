/*
 * Paints shots and puts the finished frame in the window. Draw sends a shot whose camera has a
 * target into that target's surface; other shots share the scene surface, each after its own
 * shadow map and mirror. FinishFrame stretches the scene over Area, paints the overlay above it at
 * window size and ends the frame for the caches. The sceneDrawn flag ties the two together, so
 * FinishFrame has to follow the frame's last Draw.
 */
using Silk.NET.OpenGL;
using Texture = Tarvello.Engine.Texture;

namespace Tarvello.Desktop;

/// <summary>Draws the engine's frames with OpenGL 3.3.</summary>
sealed class GlDevice : IGraphicsDevice
{
    /// <summary>Previews are small and looked at closely, so they are smoothed at every tier.</summary>
    const int PreviewSamples = 4;

    readonly GL gl;
    readonly TextureStore textures;
    readonly ViewPainter painter;
    readonly OverlayPainter overlay;
    readonly ShadowMap shadowMap;
    readonly ShaderFamily smoothing;
    readonly Cover cover;
    Surface? scene;
    Surface? mirror;
    bool sceneDrawn;

    public GlDevice(GL gl)
    {
        this.gl = gl;
        Adapter = new GraphicsAdapter(gl);
        textures = new TextureStore(gl, Adapter);
        painter = new ViewPainter(gl, textures, Adapter);
        overlay = new OverlayPainter(gl, textures);
        shadowMap = new ShadowMap(gl);
        smoothing = new ShaderFamily(gl, "smoothing");
        cover = new Cover(gl);
        // Colours are blended as already multiplied by their alpha, so whatever is drawn or
        // cleared has to arrive that way. The painters only switch blending on and off.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GraphicsAdapter Adapter { get; }

    /// <summary>The part of the window that the game fills.</summary>
    public PixelArea Area { get; set; }

    public void Draw(Shot shot)
    {
        if (shot.Camera.Target is { } target)
        {
            var surface = textures.SurfaceOf(target);
            surface.Begin(Samples(PreviewSamples));
            Clear(shot.Camera.Background);
            painter.Paint(shot, shot.View, withSky: false, upsideDown: true);
            surface.End();
            return;
        }

        // The scene is never wider than Area and keeps its shape: a wanted width of 1280 in an
        // Area of 1920 by 1080 gives 1280 by 720. Area must be at least one pixel wide, or Clamp
        // throws.
        var width = Math.Clamp(Quality.Resolution.Width, 1, Area.Width);
        var height = Math.Max(1, Area.Height * width / Area.Width);
        if (shot.Shadow is { } shadow)
        {
            shadowMap.Begin((int)Quality.ShadowResolution);
            painter.Paint(shot, shadow, withSky: false);
        }
        if (shot.Mirror is { } mirrored)
            DrawMirror(shot, mirrored, width, height);

        Surface.Fit(gl, ref scene, width, height).Begin(Samples(Quality.AntiAliasing));
        // Only a later shot may keep the colours beneath it; the frame's first would keep those of
        // the frame before.
        if (sceneDrawn && shot.Camera.Clear == CameraClear.DepthOnly)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        else
            Clear(shot.Camera.Background.WithAlpha(1));
        painter.Paint(shot, shot.View, withSky: shot.Camera.Clear == CameraClear.Sky);
        sceneDrawn = true;
    }

    public void FinishFrame()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (!sceneDrawn || Area is not { X: 0, Y: 0 })
            Clear(Color.Black);
        if (sceneDrawn)
            PresentScene(scene!);
        sceneDrawn = false;
        overlay.Paint(Area);
        painter.EndFrame();
        textures.EndFrame();
    }

    public Texture Read(RenderTexture? target)
    {
        if (target == null)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            return PixelReader.ReadWindow(gl, Area);
        }
        textures.SurfaceOf(target).End();
        return PixelReader.ReadTarget(gl, target.Width, target.Height);
    }

    void DrawMirror(Shot shot, View view, int sceneWidth, int sceneHeight)
    {
        var size = Vector2.Max(new Vector2(sceneWidth, sceneHeight) * Quality.ReflectionScale, Vector2.One);
        var surface = Surface.Fit(gl, ref mirror, (int)size.X, (int)size.Y);
        surface.Begin(0);
        Clear(Color.Black);
        painter.Paint(shot, view, withSky: true);
        // Left bound to the mirror's own unit for the scene pass. Unit 0 becomes active again
        // because pictures are bound to whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture0 + Shader.MirrorUnit);
        gl.BindTexture(TextureTarget.Texture2D, surface.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    void PresentScene(Surface picture)
    {
        // Smoothing steps in when samples were wanted but Samples gave 0, as for 2 on a software
        // renderer. The scene was then drawn straight into its texture, which is readable without
        // End.
        if (Quality.AntiAliasing < 2 || Samples(Quality.AntiAliasing) > 0)
        {
            picture.Present(Area);
            return;
        }
        gl.Viewport(Area.X, Area.Y, (uint)Area.Width, (uint)Area.Height);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        smoothing.Use();
        cover.Draw();
    }

    // A software renderer has four samples or none, and four double its work; an edge filter stands in for two.
    int Samples(int wanted) => wanted < (Adapter.IsSoftware ? 4 : 2) ? 0 : Math.Min(wanted, Adapter.MaxSamples);

    void Clear(Color color)
    {
        // Multiplied by alpha to suit the blending: (1, 0.5, 0) at alpha 0.5 clears to (0.5, 0.25,
        // 0, 0.5).
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
