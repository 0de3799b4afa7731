namespace Tarvello.Window.Tests;

/// <summary>Moves a sandboxed test's world into a real window, in real time, where the test can still look inside it.</summary>
sealed class OpenWindow : IDisposable
{
    readonly DesktopApp app;

    public OpenWindow(int width = 360, int height = 640)
    {
        app = DesktopApp.Start(new() { DataFolder = App.DataFolder, Size = (width, height), Seed = 1 });
        Game = new Driver(app.BeginFrame);
        Game.FrameEnded += app.EndFrame;
    }

    public Driver Game { get; }

    public void Dispose() => app.Dispose();
}
