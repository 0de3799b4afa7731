using Hollen.Sound;
using Hollen.Utils;
using static Tarvello.Game.Tests.ContentLoaderTests;
using static Tarvello.Game.Tests.OwnSongs;

namespace Tarvello.Game.Tests;

public class LocalReadTests
{
    public enum Way
    {
        OwnCatalogue, UnlistedRow, LocalCopy, StreamingAsset, LocalSound, MenuMusic, AbsoluteLoad, GameOrigin, SettingsOrigin,
        SettingsDocument,
    }

    /// <summary>
    /// Each case is a way in which a caller could name a file of this machine beside the data folder, a song of the player's
    /// that nothing here was let name: a row made outside any catalogue, a local copy handed in, a sound name that climbs out
    /// of the assets, an origin of the game's own or of the settings put on an address of the caller's choosing. None of
    /// them reads it; a catalogue of this machine does.
    /// </summary>
    [Theory]
    [InlineData(Way.OwnCatalogue, true)]
    [InlineData(Way.UnlistedRow, false)]
    [InlineData(Way.LocalCopy, false)]
    [InlineData(Way.StreamingAsset, false)]
    [InlineData(Way.LocalSound, false)]
    [InlineData(Way.MenuMusic, false)]
    [InlineData(Way.AbsoluteLoad, false)]
    [InlineData(Way.GameOrigin, false)]
    [InlineData(Way.SettingsOrigin, false)]
    [InlineData(Way.SettingsDocument, false)]
    public void No_caller_reads_a_file_of_this_machine_that_its_origin_may_not_name(Way way, bool isRead) => Sandbox.Run(game =>
    {
        string beside = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(App.DataFolder))!;
        string secret = Path.Combine(beside, "secret.mp3");
        File.WriteAllBytes(secret, TestTone.Mp3);
        string address = new Uri(secret).AbsoluteUri;

        bool? wasRead = null;
        void Fetched(WebRequest request) => wasRead = request.Error is null && request.Bytes.Length == TestTone.Mp3.Length;
        void Clip(AudioClip? clip) => wasRead = clip is not null;
        var host = new SceneObject("host").Add<SoundManagerBase>();
        switch (way)
        {
            case Way.OwnCatalogue:
                Fetched(Wait(game, WebRequest.Get(address, Mine)));
                break;
            case Way.UnlistedRow:
                game.BootForTrack();
                string level = Path.Combine(beside, "secret.json");
                File.WriteAllText(level, EditorLevel);
                GlobalServices.Instance.PlaySong(
                    new SongData { ID = "unlisted", mp3 = address, content = new Uri(level).AbsoluteUri }, GameMode.NORMAL);
                game.Until(() => game.CanStart || IsRefused(game));
                wasRead = game.CanStart;
                Assert.True(game.HasLogged($"is named by {Origin.Network.Name}, which came over the network"));
                break;
            case Way.LocalCopy:
                host.StartRoutine(SongCache.Fetch(SongFiles.Audio, "https://songs.invalid/secret.mp3", Origin.Network, secret,
                    (_, _) => wasRead = true, _ => wasRead = false, _ => wasRead = false, null));
                break;
            case Way.StreamingAsset:
                host.StartRoutine(host.LoadSoundStreamingAsset(Path.GetRelativePath(App.AssetsFolder, secret), Clip));
                break;
            case Way.LocalSound:
                var loading = host.StartRoutine(host.LoadSound_Local("secret", secret));
                game.Until(() => loading.IsDone);
                wasRead = host.GetAudioLength("secret") > 0;
                break;
            case Way.MenuMusic:
                host.StartRoutine(new SceneObject("music").Add<SoundInBackgroud>().GetAudioClip(address, Clip));
                break;
            case Way.AbsoluteLoad:
                var refusal = Record.Exception(() => FileUtilities.LoadFile(secret, FileLimits.SongAudio, isAbsolutePath: true));
                wasRead = refusal is not IOException;
                break;
            case Way.GameOrigin:
                Fetched(Wait(game, WebRequest.Get(address, Origin.Game)));
                break;
            case Way.SettingsOrigin:
                Fetched(Wait(game, WebRequest.Get(address, Origin.Settings)));
                break;
            case Way.SettingsDocument:
                Fetched(Wait(game, WebRequest.Get(address, Origin.Settings.Document(address))));
                break;
        }

        game.Until(() => wasRead is not null);
        Assert.Equal(isRead, wasRead);
    });

    static WebRequest Wait(Driver game, WebRequest request)
    {
        game.Until(() => request.IsDone);
        return request;
    }
}
