using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Tarvello.Engine.Texture;

namespace Tarvello.Desktop;

/// <summary>The window and its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int UsualWidth = 540, UsualHeight = 960;
    const float UnscaledDpi = 96;

    /// <summary>Room left on a small display for the title bar.</summary>
    const int TitleBarHeight = 48;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    Vector2 pixels;
    bool? synced;

    public GameWindow((int Width, int Height)? size)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetAppMetadata("Tarvello", App.Version, "tarvello");

        // With no display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Tarvello needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeThatFits();
        window = SDL_CreateWindow("Tarvello", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null || (context = SDL_GL_CreateContext(window)) == null)
            throw new LaunchException($"Tarvello needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SetIcon();
        Measure();
    }

    public GlDevice Device { get; }

    /// <summary>The game's picture within the window.</summary>
    public PixelArea Area => Device.Area;

    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(window);

    /// <summary>Call when the window's size has changed.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new Vector2(width, height);
        Device.Area = PixelArea.Letterbox(width, height);
    }

    /// <summary>From a mouse position to the game's pixels, whose y points up.</summary>
    public Vector2 FromMouse(float x, float y) => FromPixel(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>From a finger's position, which runs from 0 to 1 across the window.</summary>
    public Vector2 FromFinger(float x, float y) => FromPixel(new Vector2(x, y) * pixels);

    /// <summary>Typing brings up input methods and on-screen keyboards, so it is on only while a field takes text.</summary>
    public void AcceptTyping(bool accept)
    {
        if (accept != SDL_TextInputActive(window))
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Present()
    {
        if (synced != Quality.VerticalSync)
            SDL_GL_SetSwapInterval((synced = Quality.VerticalSync).Value ? 1 : 0);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);

        // A sound device that would not let go is still held by SDL's sound, and quitting all of SDL would wait on it.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0)
            SDL_Quit();
    }

    Vector2 FromPixel(Vector2 fromTopLeft) => new(fromTopLeft.X - Area.X, pixels.Y - fromTopLeft.Y - Area.Y);

    static (int Width, int Height) SizeThatFits()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || room.w >= UsualWidth && room.h >= UsualHeight)
            return (UsualWidth, UsualHeight);
        var area = PixelArea.Letterbox(room.w, room.h - TitleBarHeight);
        return (area.Width, area.Height);
    }

    void SetIcon()
    {
        var file = Path.Combine(Host.AssetsFolder, "pictures", "window-icon.png");
        if (!File.Exists(file) || Texture.Decode(File.ReadAllBytes(file)) is not { } icon)
            return;
        fixed (byte* data = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)data, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
