using System.Text;

namespace Tarvello.Engine;

/// <summary>Things that ship with the game, by path: made by content on first use, or read from the assets folder.</summary>
public static class Resources
{
    static readonly Dictionary<string, List<(Type Type, Func<object> Make)>> Makers = [];
    static readonly Dictionary<(Type, string), object?> Loaded = [];

    static readonly List<(Type Type, string Extension, Func<byte[], object?> Read)> Readers =
    [
        (typeof(string), ".json", ReadText),
        (typeof(string), ".tsv", ReadText),
        (typeof(string), ".txt", ReadText),
        (typeof(string), ".xml", ReadText),
        (typeof(Texture), ".png", ReadPicture),
        (typeof(AudioClip), ".wav", ReadSound),
        (typeof(AudioClip), ".ogg", ReadSound),
        (typeof(AudioClip), ".mp3", ReadSound),
    ];

    public static void Register<T>(string path, Func<T> make) where T : class
    {
        if (!Makers.TryGetValue(path, out var makers))
            Makers[path] = makers = [];

        makers.Insert(0, (typeof(T), make));
        Loaded.Remove((typeof(T), path));
    }

    /// <param name="extension">With its dot.</param>
    public static void AddReader<T>(string extension, Func<byte[], T> read) where T : class =>
        Readers.Add((typeof(T), extension, read));

    /// <summary>The same object every time, or null when there is none. A file's path is given without its extension.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!Loaded.TryGetValue((typeof(T), path), out object? resource))
            Loaded[(typeof(T), path)] = resource = Make(typeof(T), path) ?? ReadFile(typeof(T), path);

        return (T?)resource;
    }

    /// <summary>Whether <see cref="Load{T}"/> would find something at the path, told without making or reading it.</summary>
    public static bool Has<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return false;
        if (Loaded.TryGetValue((typeof(T), path), out object? resource))
            return resource is not null;

        return Makers.GetValueOrDefault(path)?.Exists(maker => typeof(T).IsAssignableFrom(maker.Type)) == true
            || Readers.Exists(reader => reader.Type == typeof(T) && FindFile(path + reader.Extension) is not null);
    }

    /// <summary>
    /// The full path of a shipped file; null when there is none, or when the name leads out of the assets folder.
    /// </summary>
    public static string? FindFile(string name)
    {
        if (name.Contains('\0'))
            return null;

        string file = Path.GetFullPath(name, App.AssetsFolder);
        bool isInside = file.StartsWith(App.AssetsFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return isInside && File.Exists(file) ? file : null;
    }

    static object? Make(Type wanted, string path) =>
        Makers.GetValueOrDefault(path)?.Find(maker => wanted.IsAssignableFrom(maker.Type)).Make?.Invoke();

    static object? ReadFile(Type wanted, string path)
    {
        foreach (var (type, extension, read) in Readers)
        {
            if (type == wanted && FindFile(path + extension) is { } file)
                return read(File.ReadAllBytes(file));
        }

        return null;
    }

    static Texture? ReadPicture(byte[] bytes) => Texture.Decode(bytes);

    static AudioClip? ReadSound(byte[] bytes) => AudioClip.Read(bytes);

    static string ReadText(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
