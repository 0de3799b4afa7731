/*
 * Plays a short track in a real window inside the display's sandbox process, first checking that
 * idle frames allocate nothing, then winning the run and bounding its play time.
 */
namespace Tarvello.Window.Tests;

public sealed class RealTimeTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void An_idle_start_screen_makes_no_garbage_and_a_run_is_won_without_a_sound_card() => display.Run(_ =>
    {
        using var window = new OpenWindow();
        var game = window.Game;
        game.Boot();
        game.Load(new TestTrack(seconds: 4).Heels(1, count: 3));
        game.Run(2);

        // Long enough for the runners to look ahead several times, and for the faces to blink.
        var quietFrames = Enumerable.Range(0, 120).Count(_ =>
        {
            // The counter covers this thread alone; a single allocating frame leaves 119 and
            // fails.
            var before = GC.GetAllocatedBytesForCurrentThread();
            World.Frame(1 / 60f);
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
        Assert.Equal(120, quietFrames);

        game.Win();
        Assert.InRange(GameManager.Instance.PlayTime, 3.5f, 8);
    });
}
