namespace Tarvello.Rig;

/// <summary>
/// A player without a plan: random taps, drags, keys and focus changes, with spells of real play to get further in.
/// </summary>
public sealed class Monkey
{
    const float AimlessSeconds = 90;
    const float SecondsToFindAWay = 90;

    // Tried in this order when random input has led to no run for a long while.
    static readonly string[] WaysToARun = ["Start", "Resume", .. Driver.WaysOn, "No", "Skip"];

    readonly Driver game;
    readonly Random random;
    readonly Action[] whims;
    readonly MonkeyWatch watch;

    Monkey(Driver game, int seed)
    {
        this.game = game;
        random = new(seed);
        watch = new(game);
        (int Weight, Action Whim)[] choices =
        [
            (40, () => PressSomething(times: 1)), (8, () => PressSomething(times: 3)), (8, () => game.Tap(AnyPoint())),
            (8, () => game.Drag(AnyPoint(), AnyPoint(), random.Next(1, 30))), (6, game.Back), (3, LookAway),
            (2, () => game.Type(OneOf(["a", "so", "12345", "ñß жук", "<b>", " "]))),
            (10, () => game.Run(3 * random.NextSingle())),
        ];
        whims = [.. choices.SelectMany(choice => Enumerable.Repeat(choice.Whim, choice.Weight))];
    }

    static double Now => World.Host.RealTime;

    /// <summary>Boots the game and plays one life of it, or until the monkey has made it quit.</summary>
    /// <exception cref="DriverException">The game failed, lost something of the player's, or left no way on.</exception>
    public static void Play(Driver game, MonkeyLife life)
    {
        life.Prepare(game);
        game.BootServices();
        var monkey = new Monkey(game, life.LaunchSeed);
        monkey.Roam(life.Seconds);
        monkey.watch.Remember();
    }

    /// <summary>
    /// Checks that a booted game can be played: gets into a run, plays it out, and roams the screens that follow.
    /// </summary>
    public static void TryOut(Driver game, int seed)
    {
        const float longestRun = 100, afterwards = 45;
        var monkey = new Monkey(game, seed);
        game.Run(2);
        monkey.FindARun();
        var until = Now + longestRun;
        game.PlayUntil(() => Now > until);
        monkey.Roam(afterwards);
    }

    void Roam(float seconds)
    {
        for (var end = Now + seconds; Now < end && !World.Host.QuitRequested;)
            Act();
    }

    void Act()
    {
        if (watch.SecondsSinceRunning > AimlessSeconds)
            FindARun();
        else if (GameManager.IsPlaying && random.Next(3) > 0)
            PlayAWhile();
        else
            OneOf(whims)();

        game.Step(random.Next(20));
        watch.Check();
    }

    void PlayAWhile()
    {
        var until = Now + 25 * random.NextSingle();
        game.PlayUntil(() => Now > until || !GameManager.IsPlaying, random.Next(8) == 0 ? PlayStyle.Reckless : PlayStyle.Perfect);
    }

    void PressSomething(int times)
    {
        if (Scenes.FindAll<Control>().FindAll(game.CanPress) is not [_, ..] controls)
            return;

        var place = OneOf(controls).Owner.Rect.ScreenArea.Center;
        for (var i = 0; i < times; i++)
            game.Tap(place);
    }

    void LookAway()
    {
        World.SetPaused(true);
        (World.Host as HeadlessHost)?.Advance(10 * random.NextSingle());
        World.SetPaused(false);
    }

    void FindARun()
    {
        for (var end = Now + SecondsToFindAWay; watch.SecondsSinceRunning > 1 && !World.Host.QuitRequested; game.Run(0.5f))
        {
            if (Now > end)
                throw new DriverException($"No way on in {game.RunState}; on offer: {string.Join(", ", game.Reachable())}.");

            // A song's own button comes before the way out of its list, though that may be the only one that is free.
            var way = (random.Next(2) == 0 ? game.FindControl("Play") : null)
                ?? WaysToARun.Select(game.FindControl).FirstOrDefault(control => control is not null);
            if (way is not null)
                game.Tap(way.Owner.Rect.ScreenArea.Center);
            else if (random.Next(2) == 0)
                PressSomething(times: 1);
            else
                ScrollBack();
        }
    }

    // The songs that are free to play are at the top of their list.
    void ScrollBack() => game.Drag(Display.Size * new Vector2(0.4f, 0.3f), Display.Size * new Vector2(0.4f, 0.02f));

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

    T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
