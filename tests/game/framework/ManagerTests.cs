/*
 * Covers the rules that shared managers keep: a single instance across scenes, the order of
 * messages, and the thread on which queued work runs. Each test has its own sandbox and advances
 * the game by whole frames, because the managers act on a frame and not at the call.
 */
namespace Tarvello.Game.Tests;

public class ManagerTests
{
    [Fact]
    public void The_first_manager_outlives_scenes_and_a_second_removes_itself() => Sandbox.Run(game =>
    {
        Scenes.Register("Any", () => new SceneObject("Bus").Add<MessageBus>());
        Scenes.Load("Any");
        game.Step();
        var first = MessageBus.Instance;

        Scenes.Load("Any");
        game.Step(2);

        // Each load adds a bus, so finding one, and the first, shows that the second has gone.
        Assert.Same(first, Assert.Single(Scenes.FindAll<MessageBus>()));
    });

    [Fact]
    public void Messages_wait_for_the_bus_unless_urgent_and_a_failing_handler_stops_no_other() => Sandbox.Run(game =>
    {
        var heard = new List<object?>();
        var bus = new SceneObject("Bus").Add<MessageBus>();
        bus.Subscribe(7, _ => throw new InvalidOperationException());
        bus.Subscribe(7, message => heard.Add(message.data));

        MessageBus.Annouce(new(7, "queued"));
        MessageBus.Annouce(new(8, "another type"));
        // Announced last but heard first: it does not wait for the frame.
        MessageBus.AnnouceHighPriorityMessage(new(7, "urgent"));
        game.Step();

        Assert.Equal(["urgent", "queued"], heard);
    });

    [Fact]
    public void Work_queued_from_another_thread_runs_on_the_main_one() => Sandbox.Run(game =>
    {
        var (queue, ranOn) = (new SceneObject("Queue").Add<DoOnMainThread>(), 0);
        var worker = new Thread(() => queue.QueueOnMainThread(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        worker.Join();
        game.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    });
}
