namespace Tarvello.Window.Tests;

public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new RealGame(display: null, box.DataFolder);

        var (code, errors) = game.Exit();

        Assert.Equal(1, code);
        Assert.Contains("needs a display", Assert.Single(errors));
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_so_and_leaves_the_first_alone()
    {
        using var first = new RealGame(display, box.DataFolder);
        first.Until(() => first.Log.Contains("[Desktop] Tarvello"));

        using var second = new RealGame(display, box.DataFolder);
        var (code, errors) = second.Exit();

        Assert.Equal(1, code);
        Assert.Contains("already running", Assert.Single(errors));
        first.Signal("TERM");
        Assert.Equal(0, first.Exit().Code);
    }
}
