namespace Hollen.GUI;

public enum GUIAnimType
{
    None, MoveHorizontal, MoveVertical, MoveToWorldPos, MoveToLocalPos, RotateX, RotateY, RotateZ, Zoom, Blink, Gradient,
    ScrollInt, ScrollFloat,
}

public enum GUIAnimPlayType { Once, Several, Loop }

/// <summary>Moves, turns, zooms or blinks an element of a screen along a curve, or counts a number in a text.</summary>
public sealed partial class GUIAnimation : Component
{
    internal static readonly object StepWait = Wait.Seconds(0.02f);

    /// <summary>The screen's handler starts it with every animated show.</summary>
    public bool autoPlay;

    public GUIAnimType animType;
    public Curve? animCurve;
    public GUIAnimPlayType playType;
    public int loopCount;
    public bool isReverseAnim;

    /// <summary>After the last pass the element returns to where it started.</summary>
    public bool isResetPos = true;

    /// <summary>Steps fifty times a second in a routine, instead of in every frame.</summary>
    public bool isPlayCoroutine;

    Routine? animCoroutine;
    bool updateAnim;
    int playCount;
    float startTime, runTime, curveTime;

    public event Action? AnimationBeginEvent, AnimationEndEvent;

    bool CanPlay => animType != GUIAnimType.None && animCurve is { KeyCount: >= 2 };

    /// <param name="parameter">
    /// Up to three booleans that replace <see cref="isReverseAnim"/>, <see cref="isResetPos"/> and
    /// <see cref="isPlayCoroutine"/>.
    /// </param>
    public void PlayGUIAnimation(params object?[] parameter)
    {
        isReverseAnim = parameter is [bool reverse, ..] ? reverse : isReverseAnim;
        isResetPos = parameter is [_, bool reset, ..] ? reset : isResetPos;
        isPlayCoroutine = parameter is [_, _, bool inRoutine, ..] ? inRoutine : isPlayCoroutine;

        Stop();
        rest = ElementPose.Of(Owner);
        if (!CanPlay)
            return;

        AnimationBeginEvent?.Invoke();
        offset = Offset();
        playCount = playType == GUIAnimPlayType.Several ? loopCount : 1;
        curveTime = animCurve!.EndTime - (isPlayCoroutine ? animCurve.StartTime : 0);
        (startTime, runTime) = (Clock.Time, 0);
        updateAnim = !isPlayCoroutine;
        if (isPlayCoroutine)
            animCoroutine = StartRoutine(RunPasses());
        else
            OnLateUpdate();
    }

    /// <param name="dest">
    /// The distance, point, angle, scale, shown fraction or text that the type needs; anything else starts nothing.
    /// </param>
    public void PlayGUIAnimation(GUIAnimType type, object? dest, params object?[] parameter)
    {
        animType = type;
        switch (type, dest)
        {
            case (GUIAnimType.MoveHorizontal or GUIAnimType.MoveVertical, float distance): moveDistance = distance; break;
            case (GUIAnimType.MoveToWorldPos or GUIAnimType.MoveToLocalPos, Vector3 point): moveTo = point; break;
            case (GUIAnimType.RotateX or GUIAnimType.RotateY or GUIAnimType.RotateZ, float angle): rotAngle = angle; break;
            case (GUIAnimType.Zoom, float scale): zoomScale = scale; break;
            case (GUIAnimType.Blink, float fraction): showingPercent = fraction; break;
            case (GUIAnimType.ScrollInt or GUIAnimType.ScrollFloat, Text text): textBox = text; break;
            default: return;
        }
        PlayGUIAnimation(parameter);
    }

    public void ForceEndAnim()
    {
        if (!CanPlay || !(isPlayCoroutine ? animCoroutine is { IsDone: false } : updateAnim))
            return;
        Stop();
        AnimationEndEvent?.Invoke();
        ShowEndOfPass();
        Settle();
    }

    protected override void OnLateUpdate()
    {
        if (updateAnim && playCount > 0)
            Step();
        else if (updateAnim)
            Finish();
    }

    IEnumerator RunPasses()
    {
        while (playCount > 0)
        {
            // A looping curve without any length must still wait.
            if (Step() || curveTime <= 0)
                yield return StepWait;
        }
        Finish();
    }

    /// <summary>False when it ended a pass.</summary>
    bool Step()
    {
        if (runTime < curveTime)
        {
            ShowMoment(runTime);
            runTime = Clock.Time - startTime;
            return true;
        }

        ShowEndOfPass();
        if (playType != GUIAnimPlayType.Loop)
            playCount--;
        (startTime, runTime) = (Clock.Time, 0);
        AnimationEndEvent?.Invoke();
        if (playCount > 0)
            AnimationBeginEvent?.Invoke();
        return false;
    }

    void Finish()
    {
        (updateAnim, animCoroutine) = (false, null);
        Settle();
    }

    void Stop()
    {
        StopRoutine(animCoroutine);
        (updateAnim, animCoroutine, playCount) = (false, null, 0);
    }
}
