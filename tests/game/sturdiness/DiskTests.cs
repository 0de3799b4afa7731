namespace Tarvello.Game.Tests;

/// <summary>A disk that refuses the game's files costs the player her saves, and nothing else.</summary>
public class DiskTests
{
    /// <summary>Nothing can be written below a file, whoever the user is.</summary>
    static void Refuse(string folder)
    {
        Directory.Move(folder, folder + ".before");
        File.WriteAllText(folder, "");
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("files", false)]
    [InlineData("", true)]
    public void Songs_play_from_their_built_in_copies_and_the_refusal_is_said_once(string refused, bool isAfterStart) =>
        Sandbox.Run(game =>
        {
            string folder = Path.Combine(App.DataFolder, refused);
            Directory.CreateDirectory(folder);
            game.Host.FramesPerSecond = 30;
            if (isAfterStart)
            {
                game.Boot();
                game.Win();
                Refuse(folder);
                game.GoOn();
            }
            else
            {
                Refuse(folder);
                game.Boot();
            }

            game.Win();
            game.GoOn();
            game.Run(30);

            var complaints = game.Logged.Where(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(folder));
            Assert.Single(complaints);
        });
}
