/*
 * Walks the objects of each canvas that is not in the world, parents before children, and gathers
 * the visible texts and controls as parts. Texts are checked as they are met, while overlaps are
 * sought once the canvas is complete. The parts and the scale belong to one canvas and are set
 * anew for the next; the problems add up over them all.
 */
using System.Text.RegularExpressions;
using Tarvello.Content;

namespace Tarvello.Rig;

/// <summary>
/// Proof-reads what is on screen: texts that are cut, tiny or raw keys, and texts and buttons that overlap or run off it.
/// </summary>
public sealed partial class ScreenAudit
{
    /// <summary>In canvas units: eight pixels in the smallest window.</summary>
    const float SmallestLetters = 24;

    /// <summary>
    /// In canvas units, so it is multiplied by the canvas's scale before it is compared with
    /// pixels.
    /// </summary>
    const float Tolerance = 3;

    readonly List<Part> parts = [];
    readonly List<string> problems = [];
    readonly Rect screen = new(Vector2.Zero, Display.Size);
    float pixelsPerUnit;

    sealed record Part(SceneObject Owner, Rect Area, string Name);

    /// <summary>Looks at each canvas by itself, since one screen may lie over another.</summary>
    public static List<string> Problems()
    {
        var audit = new ScreenAudit();
        foreach (var canvas in Ui.Canvases.Where(canvas => !canvas.InWorld).ToList())
        {
            audit.pixelsPerUnit = canvas.Scale;
            audit.parts.Clear();
            audit.Visit(canvas.Owner, mask: null);
            audit.FindOverlaps();
        }
        return audit.problems;
    }

    /// <summary>
    /// A null mask means that no ancestor clips this object.
    /// </summary>
    void Visit(SceneObject owner, Rect? mask)
    {
        if (owner.Get<FadeGroup>() is { Alpha: < 0.5f })
            return;

        var area = owner.Rect.ScreenArea;
        // A solid image hides what was placed before it, so those parts can no longer overlap
        // anything. Problems already noted for them stay.
        if (owner.Get<Image>() is { Enabled: true, BlocksPointer: true, Paint.Top.A: > 0.5f })
            parts.RemoveAll(covered => covered.Area.Overlaps(area));
        if (owner.Get<Text>() is { Enabled: true, Value.Length: > 0, Color.A: > 0 } text)
            Read(text, mask);
        else if (owner.Get<Control>() is KitButton { Face: not null } or TextField or Dropdown or Toggle or Slider)
            Place(new(owner, area, $"the control {owner}"), mask);

        // Set after the owner's own part is placed, so it clips only the children.
        if (owner.Get<Mask>() is { Enabled: true } || owner.Get<Scroller>() is not null)
            mask = (mask ?? screen).Intersect(area);
        foreach (var child in owner.Children)
            if (child.ActiveSelf && child.Get<UiRect>() is not null && child.Get<Canvas>() is null)
                Visit(child, mask);
    }

    void Read(Text text, Rect? mask)
    {
        var name = $"\"{text.Value}\" of {text.Owner}";
        var key = text.Owner.Get<UILocalize>()?.key ?? "";
        if (text.IsCut)
            problems.Add($"{name} is cut short");
        // Text meant to be small passes: size 20 shown at 20 is fine, size 40 shown at 22 is not.
        if (text.ShownSize < Math.Min(text.Size, SmallestLetters))
            problems.Add($"{name} has shrunk to {text.ShownSize:0}");
        if (KeyLike().IsMatch(key) && !Localization.Exists(key))
            problems.Add($"{name} is a key that the table lacks");
        // Control characters such as line breaks need no glyph.
        if (text.Value.EnumerateRunes().Any(letter => letter.Value >= ' ' && !text.Font.CanDraw(letter.Value)))
            problems.Add($"{name} has a letter that its font lacks");
        Place(new(text.Owner, Ink(text), name), mask);
    }

    void Place(Part part, Rect? mask)
    {
        // Under a mask, content may lie outside the screen, as scrolled rows do.
        if (mask is null && (part.Area.Size - screen.Intersect(part.Area).Size).Length() > Tolerance * pixelsPerUnit)
            problems.Add($"{part.Name} runs off the screen");
        // Only the visible piece is kept, so clipped content overlaps nothing.
        parts.Add(part with { Area = (mask ?? screen).Intersect(part.Area) });
    }

    void FindOverlaps()
    {
        // Both sides of the shared area must exceed the tolerance: at scale 2, 100 by 5 pixels
        // passes and 100 by 7 is reported. A part inside the earlier one's object, such as a
        // button's label, is expected to cover it.
        foreach (var (index, later) in parts.Index())
            foreach (var earlier in parts.Take(index))
                if (later.Area.Intersect(earlier.Area) is var shared
                    && Math.Min(shared.Width, shared.Height) > Tolerance * pixelsPerUnit
                    && !later.Owner.IsWithin(earlier.Owner))
                    problems.Add($"{later.Name} overlaps {earlier.Name}");
    }

    /// <summary>The screen pixels that the letters cover, without the room above and below the lines.</summary>
    static Rect Ink(Text text)
    {
        var corner = text.Owner.Rect.Area.PointAt(text.Alignment) - text.Extent * text.Alignment;
        // At a shown size of 30, this takes 6 units off the top and the bottom.
        var ink = new Insets(0, text.ShownSize * 0.2f).Inside(new Rect(corner, text.Extent));
        Vector2 OnScreen(Vector2 point) => text.Owner.TransformPoint(new Vector3(point, 0)).AsVector2();
        // Sorts the corners again, in case the transform flips an axis.
        return Rect.FromCorners(Vector2.Min(OnScreen(ink.Min), OnScreen(ink.Max)),
            Vector2.Max(OnScreen(ink.Min), OnScreen(ink.Max)));
    }

    /// <summary>
    /// Matches "PLAY_NOW", but neither "Play" nor an empty key.
    /// </summary>
    [GeneratedRegex("^[A-Z][A-Z0-9_]+$")]
    private static partial Regex KeyLike();
}
