/*
 * Runs the visible part of a show or hide for the handler. Show and Hide set status, then start
 * RunGUIAnimation, which reveals the screen or announces the hiding, plays a clip or moves the
 * canvas's children, and finally completes the state change. Scripted motions need the poses that
 * PrepareTransitions recorded when the screen was built.
 */
namespace Hollen.GUI;

public partial class GUIHandlerBase
{
    const string ShowClipName = "showAnimClip", HideClipName = "hideAnimClip";
    const float QuarterTurn = 90;

    public GUIAnimationType guiAnimType;
    public GUIAnimShowHide showAnim, hideAnim;
    public Curve? showCurve, hideCurve;
    public AnimationClip? showAnimClip, hideAnimClip;

    /// <summary>Where the canvas's children stood when the screen was built; scripted motions are relative to it.</summary>
    List<ElementPose> restPoses = [];

    /// <summary>Makes, but does not start, the routine of a show or a hide.</summary>
    public IEnumerator RunGUIAnimation(bool isShowing, GUIAnimShowHide guiAnim, Curve? animCurve, params object?[] parameter)
    {
        if (!guiObject.Exists())
            yield break;

        // Show or Hide has already set the status; a later difference means that a hook started
        // the opposite transition.
        var phase = status;
        if (isShowing)
        {
            Reveal(parameter);
            foreach (var element in guiObject.GetAllInChildren<GUIAnimation>())
                if (element.autoPlay)
                    element.PlayGUIAnimation();
        }
        else
            onBeginHidding?.Invoke();

        // A hook that turned the transition round ran before this routine could be stored and stopped.
        if (status != phase || (guiAnim != GUIAnimShowHide.Direct && animCurve is not { KeyCount: >= 2 }))
            yield break;

        // Null means no motion, so the transition completes without waiting.
        var motion = guiAnimType switch
        {
            GUIAnimationType.AnimationClip =>
                isShowing ? PlayClip(showAnimClip, ShowClipName) : PlayClip(hideAnimClip, HideClipName),
            GUIAnimationType.Scripting when guiAnim != GUIAnimShowHide.Direct => MoveChildren(guiAnim, animCurve!),
            _ => null,
        };
        // Stepping the inner routine by hand allows a check, before each step, that the screen
        // still exists.
        while (guiObject.Exists() && motion is not null && motion.MoveNext())
            yield return motion.Current;

        // Invalid makes the next Show build the screen anew.
        if (!guiObject.Exists())
            status = GUIStatus.Invalid;
        else if (!isShowing)
            FinishHiding(parameter);
        else
        {
            // This hook may itself call Hide, and writing Showed over Hiding would keep
            // FinishHiding from finishing.
            onEndShowing?.Invoke();
            if (status == phase)
                status = GUIStatus.Showed;
        }
    }

    void PrepareTransitions()
    {
        // Recorded before any transition has moved the children; poses taken in mid-motion would
        // become the new rest.
        restPoses = CanvasChildren().ConvertAll(ElementPose.Of);
        if (guiAnimType != GUIAnimationType.AnimationClip)
            return;
        if (showAnimClip is not null)
            gui?.animController?.AddClip(showAnimClip, ShowClipName);
        if (hideAnimClip is not null)
            gui?.animController?.AddClip(hideAnimClip, HideClipName);
    }

    /// <summary>
    /// Recording and moving both use this list, because poses are matched to children by position
    /// in it.
    /// </summary>
    List<SceneObject> CanvasChildren() =>
        guiCanvas.Exists() ? [.. guiCanvas.Owner.Children.Where(c => c.Get<UiRect>() is not null)] : [];

    IEnumerator PlayClip(AnimationClip? clip, string name)
    {
        // Without a clip or player the transition ends at once.
        if (clip is null || gui?.animController is not { } player)
            yield break;
        player.Play(name);
        yield return Wait.Seconds(clip.Length);
    }

    IEnumerator MoveChildren(GUIAnimShowHide motion, Curve curve)
    {
        var children = CanvasChildren();
        // A child added or removed since the build would pair the others with the wrong poses, so
        // nothing moves.
        if (children.Count != restPoses.Count)
            yield break;

        var start = Clock.Time;
        for (var elapsed = 0f; elapsed < curve.EndTime - curve.StartTime;)
        {
            Pose(children, motion, curve.Evaluate(elapsed));
            elapsed = Clock.Time - start;
            yield return GUIAnimation.StepWait;
        }
        // Timed steps rarely land on the curve's end, so the exact rest pose is set last: factor 1
        // for a zoom, displacement 0 for the others. On a hide, FinishHiding follows in the same
        // step.
        Pose(children, motion, motion == GUIAnimShowHide.Zoom ? 1 : 0);
    }

    /// <summary>
    /// The amount is a scale factor for a zoom, a fraction of the display for a move and of a
    /// quarter turn for a rotation. At 0.5, a display 1920 wide gives a shift of 960, and a
    /// rotation gives 45 degrees.
    /// </summary>
    void Pose(List<SceneObject> children, GUIAnimShowHide motion, float amount)
    {
        foreach (var (child, rest) in children.Zip(restPoses))
        {
            if (motion == GUIAnimShowHide.Zoom)
                child.LocalScale = rest.Scale * amount;
            else if (motion == GUIAnimShowHide.MoveHorizontal)
                child.LocalPosition = rest.Position + Vector3.UnitX * Display.Width * amount;
            else if (motion == GUIAnimShowHide.MoveVertical)
                child.LocalPosition = rest.Position + Vector3.UnitY * Display.Height * amount;
            else
                child.LocalEulerAngles =
                    rest.EulerAngles + Vector3.Zero.WithElement(motion - GUIAnimShowHide.RotateX, QuarterTurn * amount);
        }
    }
}
