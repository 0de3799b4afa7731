/*
 * Builds the song-loading screen together with the ContentLoader that runs it, and returns the
 * loader. Build creates the loader first, because the progress bar reads its Progress and the
 * buttons and back key call its methods; in turn the loader receives the canvas, the progress
 * group and three failure groups to switch. Sleeve adds the record, cover and titles, which follow
 * the current song by themselves.
 */
namespace Tarvello.Content;

/// <summary>Up while a song is fetched: its cover on a turning record, and the ways on when it fails.</summary>
public static class SongLoadingScreen
{
    public static ContentLoader Build(SceneObject owner)
    {
        var loader = owner.Add<ContentLoader>();
        var screen = loader.loadingCanvas = owner.AddChild("SongLoading").Screen(ScreenOrder.SongLoading, fadesIn: false);
        screen.Backdrop();
        Logo.Build(screen, 560).Around(Anchor.Top, 0, -220);
        Sleeve(screen);

        var progress = loader.loadingText = screen.Group("Progress").Fill();
        loader.percentText = LoadingScreens.ProgressBar(progress, () => loader.Progress);

        // Failure hands back the button row through ways. The variable is reused for the next
        // group, so a group's buttons must be added before the following call.
        loader.retryGroup = Failure(screen, "SONG_DID_NOT_LOAD", out var ways);
        ways.IconButton(Icons.Home, loader.HomeBtnClick, size: 164);
        ways.PrimaryButton("RETRY", loader.RetryBtnClick, Icons.Retry);

        loader.skipGroup = Failure(screen, "SONG_DID_NOT_LOAD", out ways);
        ways.PrimaryButton("SKIP", loader.SkipSong, Icons.Skip);

        // In level mode the way on is the level's own song, and the main menu only where none is left.
        loader.refusedGroup = Failure(screen, "SONG_CANNOT_BE_PLAYED", out ways);
        var back = ways.PrimaryButton("HOME", loader.LeaveSong, Icons.Home).Owner;
        var next = ways.PrimaryButton("NEXT", loader.LeaveSong, Icons.Skip).Owner;
        // Both buttons call LeaveSong and differ in text and icon. The check sits on the row,
        // which stays active while it switches the buttons, and leaves exactly one of them
        // showing.
        ways.EachFrame(() =>
        {
            back.SetActive(!ABRemakeController.IsActive);
            next.SetActive(ABRemakeController.IsActive);
        });

        screen.Add(new BackKeyPanel { onBackKey = loader.OnBackKey });
        return loader;
    }

    static void Sleeve(SceneObject screen)
    {
        screen.Icon(Icons.Record, 480).Around(Anchor.Center, 150, 190).Owner.Spins(120);
        var cover = screen.Icon(null, 500).Around(Anchor.Center, -130, 190);
        (cover.CornerRadius, cover.Outline, cover.Shadow) = (48, new(Color.White, 12), new(Palette.Shade, new(0, -18)));
        var title = screen.Headline(size: 84).Across(Anchor.Center, 110, -190, Kit.Margin);
        var artist = screen.Label(size: 54, color: Color.White).Light().Across(Anchor.Center, 70, -280, Kit.Margin);
        // Names come from song data, so markup is off and characters such as angle brackets appear
        // as they are.
        title.IsRich = artist.IsRich = false;

        SongData? shown = null;
        screen.EachFrame(() =>
        {
            // Texts and cover are set only when the song changes, which spares a sprite lookup
            // each frame. While there is no current song, the last one shown stays up.
            if (GlobalServices.Instance.CurrentSong is not { } song || song == shown)
                return;
            (shown, title.Value, artist.Value) = (song, song.songName, song.author);
            // A cover that the cache cannot supply is replaced by the blank record.
            cover.Sprite = SimpleSpriteCache.GetSpriteFromResources(song.urlAvatar, ItemSong.CoverFolder) ?? SongCards.BlankCover;
        });
    }

    /// <summary>
    /// Makes a message with an empty button row under it, hidden until something activates the
    /// returned group.
    /// </summary>
    static SceneObject Failure(SceneObject screen, string key, out SceneObject ways)
    {
        var group = screen.Column(1000, 40).At(Anchor.Bottom, 0, 220).Hidden();
        group.Headline(key, 50);
        ways = group.Row(164);
        return group;
    }
}
