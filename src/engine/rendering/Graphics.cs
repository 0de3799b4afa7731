namespace Tarvello.Engine;

/// <summary>The draw phase of a frame.</summary>
public static class Graphics
{
    static readonly Shot Shot = new();

    /// <summary>Null on a host without a screen; nothing is drawn then.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>All the time that drawing has taken, so that a profile can tell it from the game's logic.</summary>
    public static TimeSpan TimeSpent { get; private set; }

    /// <summary>Counts the times the scene was drawn, so that work shared by several views is done once.</summary>
    internal static int Pass { get; private set; }

    public static void Draw()
    {
        if (Device == null)
            return;
        var start = World.Host.RealTime;
        Pass++;
        SortCameras();
        foreach (var camera in Camera.Running)
            if (camera.Target != null)
                Draw(camera, Device);
        foreach (var camera in Camera.Running)
            if (camera.Target == null && !UI.Ui.HidesScene && (camera.Order != Camera.Main!.Order || camera == Camera.Main))
                Draw(camera, Device);
        Overlay.Repaint();
        Device.FinishFrame();
        TimeSpent += TimeSpan.FromSeconds(World.Host.RealTime - start);
    }

    /// <summary>Draws the scene as it stands and returns the screen's pixels; null without a device.</summary>
    public static Texture? Screenshot()
    {
        Draw();
        return Device?.Read(null);
    }

    /// <summary>
    /// Draws a camera's target now, even with the camera switched off, and returns its pixels; null without a device.
    /// </summary>
    public static Texture? Photograph(Camera camera)
    {
        if (Device == null || camera.Target == null)
            return null;
        Pass++;
        Draw(camera, Device);
        return Device.Read(camera.Target);
    }

    static void Draw(Camera camera, IGraphicsDevice device)
    {
        Shot.Take(camera);
        device.Draw(Shot);
    }

    // Stable, so that cameras of one order stay in the order in which they were switched on.
    static void SortCameras()
    {
        var cameras = Camera.Running;
        for (var i = 1; i < cameras.Count; i++)
            for (var j = i; j > 0 && cameras[j].Order < cameras[j - 1].Order; j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
    }
}
