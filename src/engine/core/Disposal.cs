/*
 * Holds entities until they are due: Schedule notes a moment in game time, and Run destroys what
 * has reached it.
 */
namespace Tarvello.Engine;

/// <summary>Objects and components that wait for the end of a frame to be destroyed.</summary>
static class Disposal
{
    static readonly List<(Entity Entity, float Due)> Pending = [];

    public static void Schedule(Entity entity, float delay) => Pending.Add((entity, Clock.Time + delay));

    public static void Run()
    {
        int kept = 0;
        // Count is read anew each turn, so what a dying object schedules without delay goes in
        // this same pass.
        for (int i = 0; i < Pending.Count; i++)
        {
            var (entity, due) = Pending[i];
            // Those still waiting move to the front in their order, and the leftover tail is cut
            // off below.
            if (due > Clock.Time)
                Pending[kept++] = Pending[i];
            else if (entity is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)entity).DestroyNow();
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }
}
