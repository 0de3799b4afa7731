/*
 * Loads the first level song of each theme in one launch and saves a picture at 14 seconds; a
 * theme without such a song throws.
 */
namespace Tarvello.Playtest;

static class ThemeStops
{
    const float SongTime = 14;

    [TourStop]
    static void Themes(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord();
        game.Boot();
        foreach (var theme in ThemeCatalogue.Collection.themes)
        {
            game.Load(ConfigManager.Instance.Songs!.LevelSongs.First(song => song.theme == theme.id));
            game.PlayTo(SongTime);
            tour.Shoot($"theme-{theme.id}");
        }
    }
}
