namespace Tarvello.Game;

/// <summary>Reports a runner's way along the track to the range triggers.</summary>
public sealed class PositionRangeTarget : Component
{
    /// <summary>Seconds of real time between reports.</summary>
    public float refreshRate = 0.15f;

    string customTag = "";
    Vector3 prevPosition;
    double lastTime;

    public static event Action<PositionRangeTarget>? OnPositionChanged;

    /// <summary>Raised with this target's tag and the tag of the trigger that fired for it.</summary>
    public event Action<string, string>? OnEnterRangeTrigger;

    public string CustomTag
    {
        get => string.IsNullOrEmpty(customTag) ? Owner.Tag : customTag;
        set => customTag = value;
    }

    // After the runner has moved, so that a trigger fires in the frame in which she reaches it.
    protected override int StepOrder => 1;

    public void EnterRange(string triggerTag) => OnEnterRangeTrigger?.Invoke(CustomTag, triggerTag);

    protected override void OnEnable()
    {
        prevPosition = Owner.Position;
        customTag = "";
    }

    protected override void OnUpdate()
    {
        if (Clock.RealTime - lastTime < refreshRate)
            return;
        lastTime = Clock.RealTime;
        var position = Owner.Position;
        if (position.Z == prevPosition.Z)
            return;
        prevPosition = position;
        OnPositionChanged?.Invoke(this);
    }
}
