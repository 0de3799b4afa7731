using static Tarvello.Game.Tests.ContentLoaderTests;
using static Tarvello.Game.Tests.OwnSongs;

namespace Tarvello.Game.Tests;

public class ThrownLoadTests
{
    public enum Thrown { AsTheLoadStarts, WhileTheFilesComeIn }

    /// <summary>
    /// What the loading of a song throws, be it as the load starts or while its files come in, refuses that song and no
    /// other: the screen says so and offers the way back, and the next song loads as ever. A kept copy that cannot be played,
    /// in a folder that does not let it be deleted, throws so on its way in; here the test makes the throws itself: a row
    /// made outside any catalogue that nobody gave an origin, and a loading screen that throws at the first progress that the
    /// files report.
    /// </summary>
    [Theory]
    [InlineData(Thrown.AsTheLoadStarts)]
    [InlineData(Thrown.WhileTheFilesComeIn)]
    public void Whatever_the_loading_of_a_song_throws_refuses_that_song_alone(Thrown thrown) => Sandbox.Run(game =>
    {
        game.BootForTrack();
        var loader = game.Find<ContentLoader>();
        var broken = Write(EditorLevel, ".json", TestTone.Mp3);
        if (thrown == Thrown.AsTheLoadStarts)
            broken.Origin = null!;
        else
            loader.OnProgressChanged += progress =>
            {
                if (progress > 0 && GlobalServices.Instance.CurrentSong == broken)
                    throw new InvalidOperationException("the screen cannot show it");
            };

        GlobalServices.Instance.PlaySong(broken, GameMode.NORMAL);
        game.Until(() => IsStuck(game) || game.CanStart);
        Assert.True(IsRefused(game));
        Assert.True(RefusedSongs.Contains(broken.ID));
        Assert.StartsWith(thrown == Thrown.AsTheLoadStarts ? "Object reference not set" : "the screen cannot show it",
            game.SentEvents().Named("loading_song_stuck").Single().Parameter("exception"));

        var next = Write(EditorLevel, ".json", TestTone.Mp3);
        GlobalServices.Instance.PlaySong(next, GameMode.NORMAL);
        game.Until(() => game.CanStart || IsStuck(game));
        Assert.True(game.CanStart);
    });
}
