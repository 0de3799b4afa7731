namespace Tarvello.Playtest;

/// <summary>The options that every verb takes.</summary>
sealed class CommonOptions
{
    readonly LaunchArguments launch = new();

    readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed plays the same game",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    readonly Option<bool> window = new("--window") { Description = "Play in a real window, in real time", Recursive = true };

    public void AddTo(Command command)
    {
        launch.AddTo(command);
        command.Add(seed);
        command.Add(window);
    }

    public SessionOptions Read(ParseResult parsed) =>
        new(launch.Read(parsed) with { Seed = parsed.GetValue(seed), PausesInBackground = false }, parsed.GetValue(window));
}

/// <param name="Launch">Without a data folder, the game gets a new one that is deleted afterwards.</param>
sealed record SessionOptions(LaunchOptions Launch, bool InWindow);
