/*
 * Declares the shared options and turns a parse result into LaunchOptions. AddTo must run before
 * the command line is parsed, and Read then looks the values up by the same option objects.
 * Options left out read as null, and the seed and background pausing keep their defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tarvello.Desktop;

/// <summary>The command-line options that every way of starting the game takes.</summary>
public sealed class LaunchArguments
{
    const int SmallestSide = 90, LargestSide = 8192;

    readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "Where progress, downloads and logs are kept",
        HelpName = "DIR",
        Recursive = true,
    };

    readonly Option<string> settings = new("--settings")
    {
        Description = "A JSON file to lay over the default settings",
        HelpName = "FILE",
        Recursive = true,
    };

    /// <summary>
    /// The tuple is nullable so that a missing option gives null and not a size of 0 by 0.
    /// </summary>
    readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
        Recursive = true,
    };

    public void AddTo(Command command)
    {
        command.Add(dataFolder);
        command.Add(settings);
        command.Add(size);
    }

    public LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(dataFolder),
        SettingsFile = parsed.GetValue(settings),
        Size = parsed.GetValue(size),
    };

    static (int, int)? ParseSize(ArgumentResult result)
    {
        // There must be exactly two parts, both whole numbers in range: "540x960" gives (540,
        // 960), while "540", "540x960x2" and "50x960" end in the error.
        if (result.Tokens[0].Value.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return (w, h);
        // The error is what rejects the value, since null alone would look like an option left
        // out.
        result.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var side)
                && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
