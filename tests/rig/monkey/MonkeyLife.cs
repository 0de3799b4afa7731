using Hollen.ABTest;

namespace Tarvello.Rig;

/// <summary>One launch of a monkey's game. A seed decides the variants, and how its time is cut up by restarts.</summary>
public sealed record MonkeyLife(int Seed, int Number, float Seconds, AdsMode Ads)
{
    const float ShortestLife = 20, LongestLife = 480;
    const double VariantChance = 0.25;
    const int GameModes = 4;

    public static List<MonkeyLife> Plan(int seed, float minutes)
    {
        var (random, lives) = (new Random(seed), new List<MonkeyLife>());
        for (var left = minutes * 60; left > 0; left -= lives[^1].Seconds)
        {
            var seconds = MathF.Min(left, float.Lerp(ShortestLife, LongestLife, random.NextSingle()));
            var ads = random.Next(5) switch { 0 => AdsMode.None, 1 => AdsMode.Fail, _ => AdsMode.Ready };
            lives.Add(new(seed, lives.Count, seconds, ads));
        }
        return lives;
    }

    /// <summary>The game's own seed, so that no launch repeats the one before.</summary>
    public int LaunchSeed => Seed * 1000 + Number;

    /// <summary>
    /// Sets up this seed's variants and, the first time, its player: a newcomer, or one some way into the game.
    /// </summary>
    public void Prepare(Driver game)
    {
        var random = new Random(~Seed);
        bool Sometimes() => random.NextDouble() < VariantChance;

        game.SetRemote(document =>
        {
            foreach (var test in RemoteDocument.Tests.Where(_ => Sometimes()))
                _ = test == ABName.AB_STAGE_PROGRESSION ? document.Drop(test) : document.Force(test);
            document.Force(ABName.AB_REMAKE, option: random.Next(GameModes));
            document.shopData!.enableNewShop = !Sometimes();
            document.config.InterstitialInterval = Sometimes() ? 20 : document.config.InterstitialInterval;
        });
        if (Number == 0 && !Sometimes())
            game.SetRecord(level: random.Next(2, 16), diamonds: random.Next(2000));
        if (World.Host is HeadlessHost host)
            host.StartDate = host.StartDate.AddHours(15 * Number);
    }
}
