namespace Tarvello.Engine;

enum RoutinePhase { Update, EndOfFrame }

/// <summary>All running routines, in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        // Listed after its first steps, so that a routine which those start, and wait for, is continued before it.
        routine.Start();
        if (!routine.IsDone)
            Running.Add(routine);
    }

    public static void Run(RoutinePhase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsDone)
                Running[i].Continue(phase);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
