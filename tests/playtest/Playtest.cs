/*
 * Builds the command line from the play, tour and monkey verbs, runs the chosen one, and turns an
 * exception into exit code 1.
 */
namespace Tarvello.Playtest;

static class Playtest
{
    static int Main(string[] args)
    {
        var common = new CommonOptions();
        var command = new RootCommand("Drives Tarvello with a scripted player.")
        {
            PlayCommand.Create(common),
            TourCommand.Create(common),
            MonkeyCommand.Create(common),
        };
        common.AddTo(command);

        try
        {
            // The library's own handler is off, so exceptions reach the catch below.
            return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem)
        {
            // Foreseen problems print their message alone; others print in full, with the stack
            // trace.
            var isForeseen = problem is LaunchException or SettingsException or DriverException;
            Console.Error.WriteLine(isForeseen ? problem.Message : problem);
            return 1;
        }
    }
}
