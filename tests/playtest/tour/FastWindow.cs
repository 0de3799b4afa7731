using static SDL.SDL3;

namespace Tarvello.Playtest;

/// <summary>
/// A real window on a game that runs on a simulated clock. Only a few frames are drawn, so a song takes seconds, and the game is
/// told of a strong graphics card, so the pictures show it at its best on any machine.
/// </summary>
sealed class FastWindow : IDisposable
{
    const int FramesPerPicture = 120;

    readonly GameWindow window;

    public FastWindow(Driver game)
    {
        window = new GameWindow(game.Host.Size);
        game.Host.Size = (window.Area.Width, window.Area.Height);
        game.Host.Hardware = new DeviceInfo
        {
            GpuName = window.Device.Adapter.Name,
            GpuMemoryMb = 4096,
            MaxTextureSize = 16384,
            MemoryMb = 16384,
            ProcessorCount = 8,
            ProcessorMhz = 3000,
        };
        game.FrameEnded += () =>
        {
            if (Clock.Frame % FramesPerPicture == 0)
                Show(Graphics.Draw);
        };
    }

    public Texture Picture(Func<Texture> take)
    {
        Texture picture = null!;
        Show(() => picture = take());
        return picture;
    }

    public void Dispose() => window.Dispose();

    void Show(Action draw)
    {
        SDL_PumpEvents();
        Graphics.Device = window.Device;
        draw();
        Graphics.Device = null;
        window.Present();
    }
}
