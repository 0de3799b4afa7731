using System.Globalization;

namespace Tarvello.Game;

/// <summary>
/// Keeps the catalogue's cells that choose one of the game's built-in things (a theme, a cover, an unlock type) to things
/// the game has. A choice of nothing reads as its column's usual value, with a warning that names the song: a theme of none
/// would run the song with no scenery and no track to run on, and an unlock type of none would lock it for good. An empty
/// cell is the usual value already, and says nothing.
/// </summary>
public static class BuiltInChoices
{
    /// <param name="themes">The themes that there are; without them the theme is taken as it stands.</param>
    public static void Check(SongData song, ThemeCollectionAsset? themes)
    {
        if (song.theme == "")
            song.theme = Constants.Configs.DEFAULT_THEME;
        else if (themes is not null && themes.GetThemeInfoById(song.theme) is null)
            song.theme = Unknown(song, nameof(song.theme), song.theme, Constants.Configs.DEFAULT_THEME);

        if (song.urlAvatar != "" && !SimpleSpriteCache.Has(song.urlAvatar, ItemSong.CoverFolder))
            song.urlAvatar = Unknown(song, nameof(song.urlAvatar), song.urlAvatar, "");

        if (!IsUnlockType(song.unlockType))
            song.unlockType = Unknown(song, nameof(song.unlockType), ((int)song.unlockType).ToString(CultureInfo.InvariantCulture), default(UnlockType));
    }

    /// <summary>For a cell that its column could not read at all.</summary>
    public static void Unread(SongData song, string column, string cell)
    {
        if (column == nameof(song.unlockType) && song.ID != "")
            Unknown(song, column, cell, song.unlockType);
    }

    static bool IsUnlockType(UnlockType type) => Enum.IsDefined(type) || type == UnlockTypes.Available;

    static T Unknown<T>(SongData song, string column, string name, T usual)
    {
        Log.Warning($"[SongData] {song.ID}: the game has no {column} {name}; the usual one is used");
        return usual;
    }
}
