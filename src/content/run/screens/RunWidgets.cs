/*
 * Supplies small pieces to the run's screens: touch areas, level names, the lap's name and the
 * steering hand. The methods keep no state of their own. Those that build add to the parent they
 * are given and return the part that the caller then places or wires up.
 */
namespace Tarvello.Content;

/// <summary>Parts that the run's screens share.</summary>
static class RunWidgets
{
    /// <summary>
    /// Covers its parent and answers as soon as a finger comes down, so that the same touch can go on to steer.
    /// </summary>
    public static SceneObject TouchArea(this SceneObject parent, string name, Action onPress)
    {
        var area = parent.Group(name).Fill().Add<PointerArea>();
        area.Pressed += _ => onPress();
        return area.Owner;
    }

    public static SceneObject LevelPlate(SceneObject parent)
    {
        var plate = parent.Box(Palette.Glass, Kit.Round).Sized(300, 88).Named("Level plate").Owner;
        NamesLevel(plate.Label(size: 48, color: Color.White).Fill(new(28, 0)));
        return plate;
    }

    public static Text NamesLevel(Text label)
    {
        // Localized has to come first, since the UILocalize fetched here is taken for granted.
        // LevelUI gets both it and the label.
        var word = label.Localized("LEVEL", upper: true).Owner.Get<UILocalize>()!;
        label.Owner.Add(new LevelUI { _text = label, _UILocalize = word });
        return label;
    }

    /// <summary>
    /// Reads the loop at the time of the call, so a text made from it has to be set again when the
    /// lap changes.
    /// </summary>
    public static string LapName() => FormattableString.Invariant($"{Localization.Get("LAP")} {GameManager.Instance.Loop}");

    public static Image Hand(SceneObject parent, float size)
    {
        var hand = parent.Icon(Icons.Hand, size);
        (hand.Outline, hand.Shadow) = (new(Palette.Ink, 7), new(Palette.Shade, new(0, -8)));
        return hand;
    }

    /// <summary>A hand that slides to and fro between two arrows.</summary>
    public static SceneObject SteeringHint(SceneObject parent)
    {
        const float reach = 170, secondsToAndFro = 1.8f;
        var hint = parent.Group("Steering hint").Sized(960, 220);
        var rail = hint.Box(Palette.Glass, Kit.Round).Sized(560, 76).At(Anchor.Top).Owner;
        rail.Icon(Icons.Back, 48).Around(Anchor.Left, 44);
        rail.Icon(Icons.Forward, 48).Around(Anchor.Right, -44);
        var finger = rail.Icon(Icons.Dot, 52, Tone.Pink.Face).Owner;
        // A child of the dot, so moving the dot carries the hand along.
        Hand(finger, 116).Around(Anchor.Center, 12, -44);
        // A sine of real time: 170 to the right at 0.45 seconds, back in the middle at 0.9 and 170
        // to the left at 1.35. At its furthest the dot's edge is at 196, short of the arrows,
        // which begin at 212.
        finger.EachFrame(() => finger.Rect.AnchoredPosition = new(reach * float.SinPi(2 * Clock.RealTime / secondsToAndFro), 0));
        hint.Headline("DRAG_TO_STEER", 60).Sized(960, 80).At(Anchor.Bottom);
        return hint;
    }
}
