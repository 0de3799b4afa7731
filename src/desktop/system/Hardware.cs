/*
 * Fills a DeviceInfo from the given adapter, .NET's runtime information, SDL and, for the clock
 * speed, Linux's text files. Describe asks Language and ProcessorMhz for the two values that need
 * working out, and both fall back to a default when the system gives no answer. No result is kept,
 * so each call reads the system again.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tarvello.Desktop;

/// <summary>Reads the machine's figures.</summary>
static class Hardware
{
    /// <summary>Stands in where the system does not tell its clock speed.</summary>
    const int UsualMhz = 2400;

    static readonly Dictionary<string, string> Languages = new()
    {
        ["ar"] = "Arabic", ["de"] = "German", ["en"] = "English", ["es"] = "Spanish", ["fr"] = "French", ["hi"] = "Hindi",
        ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean", ["nl"] = "Dutch", ["pl"] = "Polish",
        ["pt"] = "Portuguese", ["ru"] = "Russian", ["sv"] = "Swedish", ["th"] = "Thai", ["tr"] = "Turkish", ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese", ["zh"] = "Chinese",
    };

    public static DeviceInfo Describe(GraphicsAdapter adapter) => new()
    {
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = Language(),
        MemoryMb = SDL_GetSystemRAM(),
        ProcessorCount = Environment.ProcessorCount,
        ProcessorMhz = ProcessorMhz(),
        GpuName = adapter.Name,
        GpuVendor = adapter.Vendor,
        GpuVersion = adapter.Version,
        GpuMemoryMb = adapter.MemoryMb,
        MaxTextureSize = adapter.MaxTextureSize,
        IsSoftwareRenderer = adapter.IsSoftware,
    };

    static unsafe string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        // The code is already a managed string here, so the list it came from can go.
        SDL_free(locales);
        // Only the first preference counts, without its country: "pt" gives Portuguese, and a code
        // missing from the table gives Unknown.
        return code is null or "C" or "POSIX" ? "English" : Languages.GetValueOrDefault(code, "Unknown");
    }

    /// <summary>
    /// The first file holds kilohertz, so 3600000 becomes 3600. A null stays null through the
    /// division and lets the next source answer.
    /// </summary>
    static int ProcessorMhz() =>
        (int)(ReadFigure("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq", "") / 1000
            ?? ReadFigure("/proc/cpuinfo", "cpu MHz")
            ?? UsualMhz);

    static double? ReadFigure(string file, string label)
    {
        try
        {
            var lines = File.Exists(file) ? File.ReadLines(file) : [];
            // An empty label matches the first line, which without a colon is parsed whole; "cpu
            // MHz : 2400.5" gives 2400.5.
            var line = lines.FirstOrDefault(l => l.StartsWith(label, StringComparison.Ordinal));
            return double.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var figure) ? figure : null;
        }
        catch (Exception problem) when (AtomicFile.IsDiskFailure(problem))
        {
            return null;
        }
    }
}
