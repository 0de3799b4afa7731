using System.Text.RegularExpressions;

namespace Tarvello.Game;

public static partial class ExtensionsFunction
{
    [GeneratedRegex(@"[^0-9a-zA-Z_.\s-]+")]
    private static partial Regex UnsafeInFileName { get; }

    public static void Shuffle<T>(this IList<T> list) => Chance.Shuffle(list);

    /// <summary>The last part of an address, without the characters that a file name should not have.</summary>
    public static string FileNameNormalize(this string address) =>
        UnsafeInFileName.Replace(address[(address.LastIndexOf('/') + 1)..], "");

    public static void SetLayerRecursively(this SceneObject root, int layer) => root.SetLayerDeep(layer);
}
