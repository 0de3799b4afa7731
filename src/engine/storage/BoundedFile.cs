using System.Text;

namespace Tarvello.Engine;

/// <summary>
/// Reads a file that the player or a download may have put in the game's way: at most a size fit for its kind, within a
/// time. A pipe, a folder or a file past its limit throws <see cref="IOException"/>, as a missing one does, so callers treat
/// it as a file that cannot be read. A device is read as a file is, and one that never runs dry is stopped at the limit.
/// Outside the engine's own storage a path is read only through <see cref="LocalFile"/>, which is told where it came from.
/// </summary>
public static class BoundedFile
{
    /// <summary>Long enough for any disk, short enough that a pipe that nobody opens holds nothing up for long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <param name="limit">The most bytes the file may hold.</param>
    /// <param name="patience">How long opening and reading may take; <see cref="Patience"/> when not given.</param>
    internal static byte[] Read(string path, long limit, TimeSpan? patience = null)
    {
        if (Directory.Exists(path))
            throw new IOException($"{Path.GetFileName(path)} is a folder, not a file.");

        // Opening a pipe blocks until something opens it for writing, so the read waits on another thread. One that never
        // opens is left there, harmless: it holds nothing of the game's.
        var reading = Task.Factory.StartNew(() => ReadWhole(path, limit), TaskCreationOptions.LongRunning);
        var wait = patience ?? Patience;
        try
        {
            if (!reading.Wait(wait))
                throw new IOException($"{Path.GetFileName(path)} could not be read within {wait.TotalSeconds:0.#} s.");
        }
        catch (AggregateException failure) when (failure.InnerException is { } inner)
        {
            throw inner is IOException or UnauthorizedAccessException
                ? inner
                : new IOException($"{Path.GetFileName(path)} could not be read: {inner.Message}", inner);
        }

        return reading.Result;
    }

    /// <summary>
    /// Text as an editor may have saved it: UTF-8 or UTF-16 after a byte-order mark, otherwise UTF-8, with any NUL
    /// characters that a crash or a careless tool left after it taken off.
    /// </summary>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        string text = bytes switch
        {
            [0xEF, 0xBB, 0xBF, ..] => Encoding.UTF8.GetString(bytes[3..]),
            [0xFF, 0xFE, ..] => Encoding.Unicode.GetString(bytes[2..]),
            [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode.GetString(bytes[2..]),
            _ => Encoding.UTF8.GetString(bytes),
        };
        return text.TrimEnd('\0');
    }

    /// <summary><see cref="Read"/>, then <see cref="Decode"/>.</summary>
    internal static string ReadText(string path, long limit, TimeSpan? patience = null) => Decode(Read(path, limit, patience));

    static byte[] ReadWhole(string path, long limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (!stream.CanSeek)
            throw new IOException($"{Path.GetFileName(path)} is not a file that holds bytes.");

        // A device seeks too, and says that it holds nothing whatever it gives, so the limit is kept on what is read. The
        // reads are plain ones on this thread, so the gathering is over when it returns.
        return BoundedStream.ReadAsync(block => new(stream.Read(block.Span)), limit, stream.Length, () => TooLarge(path, limit))
            .GetAwaiter().GetResult();
    }

    static IOException TooLarge(string path, long limit) =>
        new($"{Path.GetFileName(path)} is larger than {Describe(limit)}, more than a file of its kind ever holds.");

    /// <summary>A limit as the log says it: "64 KB", "8 MB".</summary>
    public static string Describe(long bytes) =>
        bytes >= 1 << 20 && bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : bytes >= 1 << 10 ? $"{bytes >> 10} KB" : $"{bytes} bytes";
}
