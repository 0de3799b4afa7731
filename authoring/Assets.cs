using System.Reflection;
using System.Security.Cryptography;

namespace Tarvello.Authoring;

/// <summary>The repository's assets folder.</summary>
static class Assets
{
    const int FingerprintLength = 6;

    public static string Folder { get; } = Path.Combine(
        typeof(Assets).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "RepositoryRoot")
            .Value!,
        "assets");

    /// <summary>Writes a file, unless it already holds these bytes.</summary>
    public static void Write(string name, byte[] bytes)
    {
        string path = Path.Combine(Folder, name);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"{name} ({bytes.Length / 1024} kB)");
    }

    /// <summary>
    /// Replaces a file in songs/. Players' caches are never refreshed, so its name carries a mark of its content.
    /// </summary>
    public static void WriteSongFile(string stem, string extension, byte[] bytes)
    {
        string name = $"{stem}.{Convert.ToHexStringLower(SHA256.HashData(bytes))[..FingerprintLength]}{extension}";
        if (FindSongFile(stem, extension) is { } old && old != name)
            File.Delete(Path.Combine(Folder, "songs", old));
        Write("songs/" + name, bytes);
    }

    public static string? FindSongFile(string stem, string extension) =>
        Directory.CreateDirectory(Path.Combine(Folder, "songs")).GetFiles($"{stem}.*{extension}").SingleOrDefault()?.Name;
}
