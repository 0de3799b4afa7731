/*
 * Feeds the game randomly damaged input and checks that it still starts and can be played. Each
 * test damages one source with a Spoiler built from the seed, most then give the player a record
 * with SetVeteran, and Survives boots the services, checks the prized item and lets Monkey play.
 * The damage has to be in place before the services boot. A seed stands for a fixed sequence of
 * random draws, so adding or reordering Spoiler calls changes what it produces.
 */
using System.Reflection;

namespace Tarvello.Game.Tests;

/// <summary>Whatever the game is given, it starts, plays, and keeps the player's things.</summary>
public class HostileDataTests
{
    const string Prized = "Heels_12";

    /// <summary>
    /// Levels run from 2 to 13 with the seed: 1 gives 3, 12 gives 2.
    /// </summary>
    static void SetVeteran(Driver game, int seed) =>
        game.SetRecord(level: 2 + seed % 12, diamonds: 500, record => record.inventory.Add(ItemType.Heels, Prized));

    static void Survives(Driver game, int seed)
    {
        game.Host.FramesPerSecond = 30;
        game.BootServices();
        Assert.True(UserDataService.Instance.HasOwnItem(ItemType.Heels, Prized));
        // Damaged data may rightly leave a song unplayable. The loader then shows its retry or
        // refused group, which counts as survival, and the monkey has no run to play.
        var isSongRefused = game.TryUntil(
            () => Scenes.Find<ContentLoader>() is { } loader
                && (loader.retryGroup.ActiveInHierarchy || loader.refusedGroup is { ActiveInHierarchy: true }), 3);
        if (!isSongRefused)
            Monkey.TryOut(game, seed);
    }

    static string Shipped(string name) => File.ReadAllText(Path.Combine(Host.AssetsFolder, name));

    [Theory]
    [MemberData(nameof(Fuzz.Seeds), MemberType = typeof(Fuzz))]
    public void Remote_document(int seed)
    {
        using var box = new Sandbox();
        // The settings need an address before the launch, so an empty file comes first and its
        // text is replaced inside the launch, before Survives boots the services.
        var address = box.WriteFile("remote.json", "");
        box.Settings["remoteConfigUrl"] = address;
        box.Launch(game =>
        {
            File.WriteAllText(new Uri(address).LocalPath, new Spoiler(seed).Json(RemoteDocument.With(_ => { }), share: 0.25));
            SetVeteran(game, seed);
            Survives(game, seed);
        });
    }

    [Theory]
    [MemberData(nameof(Fuzz.Seeds), MemberType = typeof(Fuzz))]
    public void Test_payloads(int seed) => Sandbox.Run(game =>
    {
        var spoiler = new Spoiler(seed);
        game.SetRemote(document =>
        {
            var tuning = document.config;
            var records = new Dictionary<string, object>
            {
                [ABName.AB_BATTLE_RACING] = tuning.battleRacingConfig,
                [ABName.AB_NPC_REAL_RACING] = tuning.normalGameplayRacingConfig,
                [ABName.AB_BEACH_BALL] = tuning.beachBallConfig,
                [ABName.AB_TRY_SHOE] = tuning.tryShoeConfig,
                [ABName.AB_BUTTON_SONGLIST] = tuning.remakeSonglistConfig,
                [ABName.AB_NATIVE_ADS] = tuning.nativeAdsConfig,
            };
            // The filter is lazy, so each test's chance is drawn just before its body runs;
            // turning this into a list first would reorder the draws.
            foreach (var test in RemoteDocument.Tests.Where(_ => spoiler.Chance(0.6)))
            {
                var hasRecord = records.TryGetValue(test, out var record) && spoiler.Chance(0.8);
                document.Force(test, hasRecord ? spoiler.Json(Json.Write(record), share: 0.4) : spoiler.Text(), spoiler.Chance(0.7) ? 0 : seed % 6);
            }
        });
        SetVeteran(game, seed);
        Survives(game, seed);
    });

    [Theory]
    [MemberData(nameof(Fuzz.Seeds), MemberType = typeof(Fuzz))]
    public void Catalogues_and_language_table(int seed) => Sandbox.Run(game =>
    {
        var spoiler = new Spoiler(seed);
        // Spoilt copies go where the game keeps its configuration files, so they are found in
        // place of the shipped ones.
        var cache = Path.Combine(App.FilesFolder, ConfigManager.EMBED_PATH_CONFIG);
        foreach (var name in new[] { "songdata.txt", "songdata_battleracing.txt" })
            AtomicFile.Write(Path.Combine(cache, name), spoiler.Table(Shipped($"configs/{name}"), share: 0.15));
        AtomicFile.Write(Path.Combine(cache, "localization.txt"), spoiler.Table(Shipped("tables/localization.tsv"), share: 0.3));
        SetVeteran(game, seed);
        Survives(game, seed);
    });

    [Theory]
    [MemberData(nameof(Fuzz.Seeds), MemberType = typeof(Fuzz))]
    public void Stored_preferences(int seed) => Sandbox.Run(game =>
    {
        var spoiler = new Spoiler(seed);
        game.SetOverrides(_ => { });
        // Stored so that the loop below finds a whole document under this key to damage.
        Preferences.SetString(FirebaseManager.REMOTE_CONFIG_PREF, RemoteDocument.BuiltIn);

        // Every preference's key is a constant somewhere; the other constants are stored too, and never read.
        var keys = typeof(GameManager).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>().Distinct().Order();
        // The keys are sorted because reflection promises no order, and a seed has to meet them in
        // the same one.
        foreach (var key in keys)
        {
            // Stored JSON is damaged as JSON in 60% of cases; the rest, like other keys, is split
            // evenly between text and a number. The pattern also fails on an empty string.
            if (Preferences.GetString(key) is ['{', ..] stored && spoiler.Chance(0.6))
                Preferences.SetString(key, spoiler.Json(stored, share: 0.2));
            else if (spoiler.Chance(0.5))
                Preferences.SetString(key, spoiler.Text());
            else
                Preferences.SetFloat(key, (float)spoiler.Number());
        }
        // Comes after the loop, which could otherwise overwrite the record whose item Survives
        // checks.
        SetVeteran(game, seed);
        Survives(game, seed);
    });

    [Theory]
    [MemberData(nameof(Fuzz.Seeds), MemberType = typeof(Fuzz))]
    public void Player_record(int seed) => Sandbox.Run(game =>
    {
        game.SetRecord(level: 6, diamonds: 500, record =>
        {
            record.inventory.Add(ItemType.Heels, Prized);
            record.equipment.Add(ItemType.Heels, Prized);
            record.playedSongs.Add(new() { id = "marina_gold", stars = 2 });
            record.rewardProgressItems.Add(new() { id = "MC_F9", itemType = 1, count = 1 });
            record.userLevelData.completedSongs.Add("marina_gold");
        });
        var key = UserDataService.USER_DATA_PREF;
        Preferences.SetString(key, new Spoiler(seed).Json(Preferences.GetString(key), share: 0.4));

        // Survives is not used here: the record itself is damaged, so the prized item may be lost
        // with it.
        game.Host.FramesPerSecond = 30;
        game.BootServices();
        Monkey.TryOut(game, seed);
    });
}
