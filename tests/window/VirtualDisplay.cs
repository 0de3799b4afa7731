using System.Buffers.Binary;

namespace Tarvello.Window.Tests;

/// <summary>An X server of a test's own, with a mouse and a keyboard, whose screen can be read back.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvello-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-noreset", "-fbdir", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>A part of the screen, measured from its top left corner.</summary>
    public Texture Capture(int left, int top, int width, int height)
    {
        // The server keeps its screen in a file: a header of big-endian words, a colour map, then rows of blue, green, red, padding.
        const int headerSizeWord = 0, bytesPerRowWord = 12, colourCountWord = 19, bytesPerColour = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));

        var (first, bytesPerRow) = (Word(headerSizeWord) + Word(colourCountWord) * bytesPerColour, Word(bytesPerRowWord));
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                picture[x, y] = Color.Hex(BitConverter.ToInt32(file, first + (top + y) * bytesPerRow + (left + x) * 4));
        return picture;
    }

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
