using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tarvello.Window.Tests;

/// <summary>
/// The mouse, keyboard and screen of a <see cref="VirtualDisplay"/>. Pixels count from the screen's top left corner.
/// </summary>
public sealed record Desk(string Name, string Folder)
{
    public const int Width = 1280, Height = 1100;

    /// <summary>The environment of an English machine that has only this display, and no sound card.</summary>
    public static Dictionary<string, string> Variables(string display) => new()
    {
        ["DISPLAY"] = display,
        ["WAYLAND_DISPLAY"] = "none",
        ["XDG_RUNTIME_DIR"] = Path.GetTempPath(),
        ["SDL_AUDIO_DRIVER"] = "none",
        ["LANG"] = "C",
        ["LANGUAGE"] = "en",
    };

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string commands)
    {
        var start =
            new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Click(int x, int y, int times = 1) => Do($"mousemove {x} {y} click --repeat {times} --delay 1 1");

    public Texture Capture()
    {
        // The screen is a file: a header of big-endian words, a colour map, then rows of blue, green, red and padding.
        const int headerSizeWord = 0, colourCountWord = 19, bytesPerColour = 12;
        var file = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));

        var pixels = file[(Word(headerSizeWord) + Word(colourCountWord) * bytesPerColour)..];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], byte.MaxValue);
        return new Texture(Width, Height, pixels);
    }

    /// <summary>Sends the game's window what a window manager sends when its close button is pressed.</summary>
    public void CloseWindow()
    {
        const int clientMessage = 33, wordFormat = 32, eventWords = 24;
        var window = nint.Parse(Do("search --name ^Tarvello$"));
        var server = XOpenDisplay(Name);
        var message = new nint[eventWords];
        (message[0], message[4], message[5]) = (clientMessage, window, XInternAtom(server, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (wordFormat, XInternAtom(server, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(server, window, 0, 0, message));
        _ = XCloseDisplay(server);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint server, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint server, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint server);
}
