/*
 * Parses the command line, opens the app, starts the content and runs frames until the game is
 * over. It exits with 0 after a normal end, or with 1 and a message when the launch or the
 * settings fail.
 */
using System.CommandLine;
using Tarvello.Desktop;

var arguments = new LaunchArguments();
var command = new RootCommand("Tarvello: stack heels and strut to the beat.");
arguments.AddTo(command);
command.SetAction(parsed =>
{
    try
    {
        // The app comes first because it starts the world that the content needs.
        using var app = DesktopApp.Start(arguments.Read(parsed));
        Tarvello.Content.GameContent.Start();
        app.Run();
        return 0;
    }
    catch (Exception problem) when (problem is LaunchException or SettingsException)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});

// The game answers SIGINT and SIGTERM itself, by saving first.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
