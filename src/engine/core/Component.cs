using System.Collections;

namespace Tarvello.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It wakes once, when its object is first active; is enabled; and starts
/// before its first update. A step that throws is logged and the frame goes on.
/// </summary>
public abstract partial class Component : Entity
{
    static readonly List<Component> Unprepared = [];

    bool enabled = true;
    bool awake;
    bool started;
    bool dying;
    List<Routine>? routines;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Within a phase, lower orders step first; equal ones in the order in which they were enabled.</summary>
    protected internal virtual int StepOrder => 0;

    /// <summary>The per-frame phases whose lists hold this component.</summary>
    internal StepSet Listed { get; set; }

    /// <summary>Runs to its first wait at once, and stops when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Disposal.Schedule(this, 0);

    public void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        Refresh();
        StopAllRoutines();
        if (awake)
            Run(Step.Destroy);

        Owner.Detach(this);
        IsDestroyed = true;
    }

    protected virtual void OnWake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnUpdate() { }

    /// <summary>After routines and tweens: where animations are sampled.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>After the late steps: for what follows the finished scene, such as constraints, hair and cameras.</summary>
    protected virtual void OnPose() { }

    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnAppPause(bool paused) { }
    protected virtual void OnAppQuit() { }

    /// <summary>
    /// When the scene or template that added the component has run to its end, or else at the end of the frame, its fields
    /// set: the place to make what being shown will need, so that an object that waits, as in a pool, makes no garbage when
    /// it is first used.
    /// </summary>
    internal virtual void Prepare() { }

    internal static void NoteAdded(Component component) => Unprepared.Add(component);

    internal static void PrepareAdded()
    {
        for (int i = 0; i < Unprepared.Count; i++)
        {
            var component = Unprepared[i];
            if (component.IsDestroyed)
                continue;

            // Which steps a class has is found by reflection, the first time that one of its kind is enlisted.
            Phases.StepsOf(component.GetType());
            component.Prepare();
        }

        Unprepared.Clear();
    }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{Owner}'.");

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (!awake && !dying && Owner.ActiveInHierarchy)
        {
            awake = true;
            Run(Step.Wake);
        }

        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();

        bool shouldRun = enabled && !dying && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Phases.Enlist(this, started);

        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    /// <summary>False when the component has started before.</summary>
    internal bool TryStart()
    {
        if (started)
            return false;

        started = true;
        Run(Step.Start);
        return true;
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.PhysicsStep: OnPhysicsStep(); break;
                case Step.Update: OnUpdate(); break;
                case Step.Animate: OnAnimate(); break;
                case Step.LateUpdate: OnLateUpdate(); break;
                case Step.Pose: OnPose(); break;
                case Step.Wake: OnWake(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.Pause or Step.Resume: OnAppPause(step == Step.Pause); break;
                case Step.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name} on '{Owner}'");
        }
    }
}
