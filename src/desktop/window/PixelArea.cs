namespace Tarvello.Desktop;

/// <summary>A rectangle of window pixels, measured from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    const float Portrait = 9f / 16;

    /// <summary>The largest portrait picture that fits in the middle of a window.</summary>
    public static PixelArea Letterbox(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Portrait)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Portrait)));

        // A bar of a single pixel would look like a fault.
        if (windowWidth - width < 2 && windowHeight - height < 2)
            (width, height) = (Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        return new PixelArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
