/*
 * Turns a moment of a GUIAnimation into what the element shows. PlayGUIAnimation records rest and
 * offset first; then ShowMoment draws each step, ShowEndOfPass the exact end of a pass, and Settle
 * the state left after the last one. Poses are computed from rest, not from the previous step, so
 * errors don't build up.
 */
using System.Globalization;

namespace Hollen.GUI;

public sealed partial class GUIAnimation
{
    public float moveDistance;
    public Vector3 moveTo;
    public float rotAngle;
    public float zoomScale;

    /// <summary>The fraction of each blink during which the element is shown.</summary>
    public float showingPercent;

    public int fromInt, toInt;
    public float fromFloat, toFloat;
    public Text? textBox;

    ElementPose rest;
    Vector3 offset;

    /// <summary>
    /// These range tests depend on the order of GUIAnimType's members.
    /// </summary>
    bool Moves => animType is >= GUIAnimType.MoveHorizontal and <= GUIAnimType.MoveToLocalPos;
    bool Turns => animType is >= GUIAnimType.RotateX and <= GUIAnimType.RotateZ;
    bool Counts => animType is GUIAnimType.ScrollInt or GUIAnimType.ScrollFloat;

    /// <summary>
    /// Gives the displacement at curve value 1. With MoveToLocalPos from x 10 to x 30 it is 20, so
    /// a curve value of 0.5 shows x 20. For turns, the distance from RotateX is the axis index, 0
    /// to 2.
    /// </summary>
    Vector3 Offset() => animType switch
    {
        GUIAnimType.MoveHorizontal => Vector3.UnitX * moveDistance,
        GUIAnimType.MoveVertical => Vector3.UnitY * moveDistance,
        GUIAnimType.MoveToWorldPos => Owner.InverseTransformPoint(moveTo),
        GUIAnimType.MoveToLocalPos => moveTo - Owner.LocalPosition,
        _ => Turns ? Vector3.Zero.WithElement(animType - GUIAnimType.RotateX, rotAngle) : default,
    };

    void ShowMoment(float elapsed)
    {
        // A reversed pass reads the curve backwards: with a curveTime of 2, elapsed 0.5 reads it
        // at 1.5.
        var amount = animCurve!.Evaluate(isReverseAnim ? curveTime - elapsed : elapsed);
        if (Moves)
            Owner.LocalPosition = rest.Position + offset * amount;
        else if (Turns)
            Owner.LocalEulerAngles = rest.EulerAngles + offset * amount;
        else if (Counts)
            ShowCount(amount);
        else if (animType == GUIAnimType.Zoom)
            Owner.LocalScale = rest.Scale * zoomScale * (1 + amount);
        else if (animType == GUIAnimType.Blink)
            Owner.LocalScale = (elapsed < curveTime * showingPercent) != isReverseAnim ? rest.Scale : default;
    }

    void ShowEndOfPass()
    {
        if (Counts)
            ShowCount(isReverseAnim ? 0 : 1);
        else if (animType == GUIAnimType.Blink)
            Owner.LocalScale = isReverseAnim ? default : rest.Scale;
        else
            ShowMoment(curveTime);
    }

    /// <summary>
    /// A count keeps its final number and a blink is always made visible again; the other types
    /// return to rest only when isResetPos is set.
    /// </summary>
    void Settle()
    {
        if (Counts)
            ShowEndOfPass();
        else if (animType == GUIAnimType.Blink || (isResetPos && animType == GUIAnimType.Zoom))
            Owner.LocalScale = rest.Scale;
        else if (isResetPos && Moves)
            Owner.LocalPosition = rest.Position;
        else if (isResetPos && Turns)
            Owner.LocalEulerAngles = rest.EulerAngles;
    }

    /// <summary>
    /// A whole number is interpolated in double because float cannot hold every large int exactly.
    /// </summary>
    void ShowCount(float amount) => textBox!.Value = animType == GUIAnimType.ScrollInt
        ? ((long)Math.Round(double.Lerp(fromInt, toInt, amount))).ToString(CultureInfo.InvariantCulture)
        : float.Lerp(fromFloat, toFloat, amount).ToString(CultureInfo.CurrentCulture);
}
