/*
 * Drives agents over floors made of boxes and checks where they walk and how near they come to
 * each other. Floor lays the ground and Send puts an agent on its way to Z = 190. A surface is
 * made first, then floors, then agents, and the game runs until a position is reached.
 */
namespace Tarvello.Engine.Tests;

public class NavigationTests
{
    /// <summary>
    /// The box is 1 high, so its centre lies half a unit below the top: Floor(50, 100, 3, 4) is
    /// centred at (0, 3.5, 75).
    /// </summary>
    static SceneObject Floor(float fromZ, float toZ, float width, float top)
    {
        var floor = new SceneObject("floor") { Position = new(0, top - 0.5f, (fromZ + toZ) / 2) };
        return floor.Add(new BoxCollider { Size = new(width, 1, toZ - fromZ) }).Owner;
    }

    static NavAgent Send(NavSurface surface, Vector3 from, float speed, int priority)
    {
        var agent = new SceneObject("agent") { Position = from }
            .Add(new NavAgent { Surface = surface, Speed = speed, Radius = 1, AvoidancePriority = priority });
        agent.SetDestination(from.WithZ(190));
        return agent;
    }

    [Fact]
    public void An_agent_keeps_to_floors_that_were_baked_or_laid_later() => Sandbox.Run(game =>
    {
        var surface = new SceneObject("surface").Add<NavSurface>();
        Floor(0, 50, width: 18, top: 0);
        var bridge = Floor(50, 100, width: 3, top: 4);
        surface.Bake();
        // Switched off after the bake, the bridge must still carry the agent.
        bridge.SetActive(false);
        Floor(100, 200, width: 18, top: 9);

        var agent = Send(surface, new(6, 0, 0), speed: 30, priority: 1).Owner;
        game.Until(() => agent.Position.Z > 70);
        // The bridge reaches 1.5 to each side and the agent's radius is 1, which leaves its centre
        // 0.5 from the middle.
        Near.Equal(new(0.5f, 4, 70), agent.Position, 0.7f);
        game.Run(8);
        Near.Equal(new(6, 9, 190), agent.Position, 0.5f);
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 40)]
    [InlineData(8, 40)]
    public void One_agent_overtakes_another_without_touching_it(float lane, int priority) => Sandbox.Run(game =>
    {
        var surface = new SceneObject("surface").Add<NavSurface>();
        Floor(-50, 200, width: 18, top: 0);
        var slow = Send(surface, new(lane, 0, 20), speed: 20, priority: 20).Owner;
        var fast = Send(surface, new(lane, 0, 0), speed: 35, priority).Owner;

        float closest = float.MaxValue;
        game.FrameEnded += () => closest = MathF.Min(closest, Vector3.Distance(slow.Position, fast.Position));
        game.Until(() => fast.Position.Z > slow.Position.Z + 10, 5);
        // Two radii of 1 touch at 2, so 1.8 forgives a slight overlap, and 3 rules out a wide
        // detour.
        Assert.InRange(closest, 1.8f, 3);
    });
}
