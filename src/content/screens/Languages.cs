namespace Tarvello.Content;

/// <summary>The built-in language table, and the fonts of its languages.</summary>
public static class Languages
{
    public static string Table => Resources.Load<string>("tables/localization") ?? "";

    /// <summary>The first set serves every language that has none of its own.</summary>
    public static LocalizationAsset Asset() => new()
    {
        fonts =
        [
            new("English", Font.Load("Fredoka-Regular"), Font.Load("Fredoka-Medium"), Font.Load("Fredoka-SemiBold")),
            new("Russian", Font.Load("Nunito-SemiBold"), Font.Load("Nunito-Bold"), Font.Load("Nunito-Black")),
        ],
    };
}
