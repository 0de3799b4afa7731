namespace Tarvello.Game;

// The stands hang from the feet; it is the model that is eased up and down so that the lowest one touches the ground.
public sealed partial class StandsHolder
{
    const float ShortestEase = 0.1f;
    const float EaseTimePerStand = 0.01f;
    const float EaseTimeSavedAtSpeed = 0.1f;

    /// <summary>The model; its local height is the stack's height.</summary>
    public SceneObject rendererTarget = null!;
    public float rendererOffset;

    State currentState;
    bool isUpdatingStand;
    float y0;
    float totalTime = 0.25f;
    float time;
    Ease easeFunc = Ease.InSine;
    int nextFrame;

    public float TotalStandHeight =>
        currentState == State.Slide && currentCharacter.ShouldSpreadLeg ? 0 : STAND_HEIGHT * ChildCount;

    public float RendererOffset => currentState is State.Slide or State.Balance ? 0 : rendererOffset;

    float ModelHeight
    {
        get => rendererTarget.LocalPosition.Y;
        set => rendererTarget.LocalPosition = rendererTarget.LocalPosition.WithY(value);
    }

    static float TimeSaved => (1 - GameManager.Instance.ratio) * EaseTimeSavedAtSpeed;

    public void UpdatePositionWithStands() => ModelHeight = STAND_HEIGHT * ChildCount;

    /// <summary>
    /// The runner has stepped <paramref name="diff"/> up at once: the model stays where it was and eases from there.
    /// </summary>
    public void FixTargetPosition(float diff)
    {
        if (currentState is not (State.Win or State.Walk))
            return;

        y0 = ModelHeight = MathF.Max(0, ModelHeight - diff);
        if (!isUpdatingStand)
            StartEasing(easeFunc, totalTime);
    }

    void CheckStand(float speedRatio)
    {
        var size = GetChildCount(force: true);
        if (size == ChildCount)
            return;

        var grew = size > ChildCount;
        var seconds = grew ? Constants.Configs.UP_TIME : Constants.Configs.DOWN_TIME;
        ChildCount = size;
        OnStandChanged?.Invoke(grew);
        StartEasing(grew ? Ease.OutSine : Ease.InSine, (seconds - TimeSaved) * speedRatio);
    }

    void OnStateChanged(State state)
    {
        currentState = state;
        if (state is State.Walk or State.Balance)
            StartEasing(Ease.OutSine, Constants.Configs.STAND_UP - EaseTimePerStand * ChildCount - TimeSaved);
        else if (state == State.Slide)
            StartEasing(Ease.InSine, Constants.Configs.SLIDE_DOWN + EaseTimePerStand * ChildCount - TimeSaved);
    }

    void StartEasing(Ease ease, float seconds)
    {
        easeFunc = ease;
        totalTime = MathF.Max(ShortestEase, seconds);
        y0 = ModelHeight;
        time = 0;
        isUpdatingStand = true;
        nextFrame = 1;
    }

    protected override void OnUpdate()
    {
        if (!isUpdatingStand)
            return;
        if (nextFrame > 0)
        {
            nextFrame--;
            return;
        }

        var goal = RendererOffset + TotalStandHeight;
        time += Clock.DeltaTime;
        var height = time >= totalTime ? goal : Maths.Lerp(y0, goal, Easing.Apply(easeFunc, time / totalTime));
        if (goal > ModelHeight)
            height = MathF.Min(goal, height);
        ModelHeight = MathF.Max(RendererOffset, height);

        // Every frame counts twice: the easing times are tuned to take half as long as they say.
        time += Clock.DeltaTime;
        isUpdatingStand = ModelHeight != goal;
    }
}
