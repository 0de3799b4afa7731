/*
 * Keeps, for each per-frame phase, the components to step in it, sorted by StepOrder. Enlist
 * queues a component in Starting until its start has run; Join then puts it in Joining for each
 * phase that its class overrides. Run first runs the waiting starts, then moves the phase's
 * newcomers into Members and steps those still running. A component's Listed set mirrors its
 * places in these lists, so the two must change together.
 */
using System.Reflection;

namespace Tarvello.Engine;

/// <summary>The steps of a component. The first five are the phases that come every frame.</summary>
enum Step { PhysicsStep, Update, Animate, LateUpdate, Pose, Wake, Enable, Start, Disable, Destroy, Pause, Resume, Quit }

readonly record struct StepSet(int Bits)
{
    public bool Has(Step step) => (Bits & 1 << (int)step) != 0;

    public StepSet With(Step step) => new(Bits | 1 << (int)step);

    public StepSet Without(Step step) => new(Bits & ~(1 << (int)step));
}

/// <summary>Who steps in which phase. A component is listed only for the steps that its class overrides.</summary>
static class Phases
{
    const int PerFrameCount = (int)Step.Pose + 1;

    static readonly List<Component>[] Members = [[], [], [], [], []];
    static readonly List<Component>[] Joining = [[], [], [], [], []];
    static readonly List<Component> Starting = [];
    static readonly Dictionary<Type, StepSet> Overridden = [];

    public static void Enlist(Component component, bool started)
    {
        if (started)
            Join(component);
        else
            Starting.Add(component);
    }

    /// <summary>Starts everything that waits for it, including what those start steps enable.</summary>
    public static void RunStarts()
    {
        // The count is read again on each turn, because a start step can enlist more components
        // behind this one. One that is not running at its turn leaves the queue unstarted.
        for (int i = 0; i < Starting.Count; i++)
        {
            if (Starting[i].IsRunning && Starting[i].TryStart())
                Join(Starting[i]);
        }

        Starting.Clear();
    }

    public static void Run(Step phase)
    {
        RunStarts();
        var members = Members[(int)phase];
        Admit(Joining[(int)phase], members);

        // Closes gaps while stepping: with B stopped in [A, B, C], C moves to index 1 and the last
        // slot is cut off. Clearing the phase from B's Listed lets it join again later.
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
            {
                members[kept++] = component;
                component.Run(phase);
            }
            else
            {
                component.Listed = component.Listed.Without(phase);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    static void Join(Component component)
    {
        var steps = StepsOf(component.GetType());
        for (var phase = Step.PhysicsStep; (int)phase < PerFrameCount; phase++)
        {
            // A component switched off and on between two runs of a phase is still listed, and a
            // second entry would step it twice.
            if (!steps.Has(phase) || component.Listed.Has(phase))
                continue;

            component.Listed = component.Listed.With(phase);
            Joining[(int)phase].Add(component);
        }
    }

    static void Admit(List<Component> joining, List<Component> members)
    {
        foreach (var component in joining)
        {
            // Searches from the end, so equal orders keep their order of arrival: a new 0 among 0,
            // 0, 10 goes in at index 2.
            int place = members.Count;
            while (place > 0 && members[place - 1].StepOrder > component.StepOrder)
                place--;
            members.Insert(place, component);
        }

        joining.Clear();
    }

    internal static StepSet StepsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var steps))
            return steps;

        for (var phase = Step.PhysicsStep; (int)phase < PerFrameCount; phase++)
        {
            // Reflection finds the most derived version, which Component itself declares when no
            // class overrides it. The name is built from the enum, as in OnUpdate, so the two must
            // be renamed together.
            var method = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                steps = steps.With(phase);
        }

        return Overridden[type] = steps;
    }
}
