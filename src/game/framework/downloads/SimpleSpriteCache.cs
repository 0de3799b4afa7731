namespace Tarvello.Game;

/// <summary>Sprites of the built-in pictures, kept by file name alone: the folder is not part of the key.</summary>
public static class SimpleSpriteCache
{
    static readonly Dictionary<string, Sprite> spriteCache = [];

    public static Sprite? GetSpriteFromResources(string? fileName, string folder, string? defaultFileName = null) =>
        Load(spriteCache, fileName, folder) ?? Load(spriteCache, defaultFileName, folder);

    /// <summary>The same look-up through a cache of the caller's own.</summary>
    public static Sprite? Load(Dictionary<string, Sprite> cache, string? fileName, string folder)
    {
        if (string.IsNullOrEmpty(fileName))
            return null;

        if (!cache.TryGetValue(fileName, out var sprite) && Resources.Load<Texture>(PathOf(fileName, folder)) is { } picture)
            cache[fileName] = sprite = new Sprite(picture);
        return sprite;
    }

    /// <summary>Whether the game has a picture of that name, told without reading it.</summary>
    public static bool Has(string? fileName, string folder) =>
        !string.IsNullOrEmpty(fileName) && Resources.Has<Texture>(PathOf(fileName, folder));

    static string PathOf(string fileName, string folder) => $"{folder}/{Path.GetFileNameWithoutExtension(fileName)}";
}
