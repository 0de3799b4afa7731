/*
 * Builds the controls that take a choice or text: switches, tabs, sliders, text fields and
 * dropdowns. Each method lays out the visible parts under the parent, then adds the component that
 * runs them and hands it the parts it has to move or fill. Inset gives fields and dropdowns the
 * same box, and Knob gives switches and sliders the same handle. Looks that depend on state, such
 * as a lit tab or a field's outline, are read again each frame. A dropdown's menu is a screen of
 * its own, made by OpenMenu.
 */
namespace Tarvello.Content;

public static partial class Kit
{
    const float FieldHeight = 104, FieldText = 44;

    /// <summary>A sunken row with an icon and a caption; what is added to it goes to its right end.</summary>
    public static SceneObject SettingRow(this SceneObject parent, Sprite? icon, string key, float height = 124)
    {
        var row = parent.Row(height, 20).Named(NameOf(key) + " row");
        row.Add(new Image { Paint = Palette.Well, CornerRadius = height * 0.3f });
        // This relies on Row having put a LineLayout on the object.
        row.Get<LineLayout>()!.Padding = new(28, 0, 20, 0);
        if (icon is not null)
            row.Icon(icon, height * 0.52f, Tone.Violet.Face);
        // The flexible caption takes up the room left over, which pushes anything added later to
        // the right end.
        row.Caption(key, height * 0.38f).Aligned(Anchor.Left).Flex();
        return row;
    }

    public static Toggle SwitchRow(this SceneObject parent, Sprite? icon, string key, float height = 124) =>
        parent.SettingRow(icon, key, height).Switch(height * 0.66f).Named(NameOf(key));

    public static Toggle Switch(this SceneObject parent, float height = 82)
    {
        // The knob is 0.8 of the track's height; a switch of 82 is 155.8 wide with a knob of 65.6.
        var track = parent.Box(Tone.Grey.Face, Round).Sized(height * 1.9f, height).Named("Switch");
        var knob = Knob(track.Owner, height * 0.8f);
        var toggle = track.Owner.Add<Toggle>();
        track.Owner.Add(new SwitchLook(toggle, track, knob));
        return toggle;
    }

    /// <summary>A pill with a label that is lit while its toggle is on. Put several in a row and one toggle group.</summary>
    public static Toggle Tab(this SceneObject parent, string key, out Text label, float width = 280, float height = 96)
    {
        var pill = parent.Box(Palette.Glass, Round).Sized(width, height).Named(key.Length > 0 ? NameOf(key) : "Tab");
        var toggle = pill.Owner.Add<Toggle>();
        // The second variable is needed because a lambda can't capture an out parameter.
        var text = label = pill.Owner.Caption(key, height * 0.44f).Fill(new(height * 0.3f, 0));
        // Reading the toggle each frame keeps the pill right whoever changes it, such as a toggle
        // group.
        pill.Owner.EachFrame(() =>
            (pill.Paint, text.Color) = toggle.IsOn ? (Palette.Paper, Palette.Accent) : (Palette.Glass, Color.White));
        return toggle;
    }

    public static Slider Slider(this SceneObject parent, float min = 0, float max = 1, float width = 420)
    {
        // The area is taller than the groove of 22, to hold the handle of 56, which is placed in
        // the area rather than in the groove.
        var area = parent.Group("Slider").Sized(width, 80);
        var groove = area.Box(Tone.Grey.Face, Round).Across(Anchor.Center, 22).Owner;
        var fill = groove.Box(Tone.Pink.Face, Round).Fill();
        return area.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = Knob(area, 56) });
    }

    /// <summary>A field to type in. Its background is the image on its own object.</summary>
    public static TextField Field(
        this SceneObject parent, string placeholderKey = "", float? width = null, int lines = 1, Sprite? icon = null)
    {
        // Each line after the first adds 52.8, so three lines make 209.6. Without a width, the
        // field takes the room in its parent.
        var size = new Vector2(width ?? RoomIn(parent), FieldHeight + (lines - 1) * FieldText * 1.2f);
        var box = Inset(parent, placeholderKey.Length > 0 ? NameOf(placeholderKey) : "Field", size);
        if (icon is not null)
            box.Owner.Icon(icon, 52, Palette.SoftInk).At(Anchor.Left, 28);

        // An icon covers 28 to 80 from the left, so the text then starts at 100. The mask cuts off
        // text that outgrows the window.
        var window = box.Owner.Group("Window").Fill(new(icon is null ? 28 : 100, 22, 28, 22));
        window.Add<Mask>();
        var start = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        var placeholder = window.Caption(placeholderKey, FieldText, Palette.SoftInk).Light().Aligned(start).Fill();
        placeholder.Wraps = lines > 1;

        // Several lines use a paragraph across the window, and one line a snug label. Either way,
        // rich text is off, so typed markup shows as it is, and a smallest scale of 1 keeps long
        // text from shrinking.
        var label = lines > 1
            ? window.Paragraph(size: FieldText).Across(Anchor.Top, 0)
            : window.Label(size: FieldText).Light().Snug().At(start);
        (label.Alignment, label.IsRich, label.SmallestScale) = (Anchor.TopLeft, false, 1);
        // The caret is a child of the label and anchored to its top left, like the text, so it
        // moves along with it.
        var caret = label.Owner.Box(Palette.Accent, 2).Sized(4, FieldText * 1.1f).Around(Anchor.TopLeft).Hidden().Owner.Rect;

        var field = box.Owner.Add(new TextField
        {
            Label = label, Placeholder = placeholder.Owner, Caret = caret, IsMultiline = lines > 1,
        });
        // While idle, this is the same outline that Inset gave the box.
        box.Owner.EachFrame(() => box.Outline = new(field.IsEditing ? Palette.Accent : Tone.Grey.Face.Top, 4));
        return field;
    }

    public static Dropdown Dropdown(this SceneObject parent, IEnumerable<string> options, float width = 420, float height = 88)
    {
        var box = Inset(parent, "Dropdown", new(width, height)).Owner;
        box.Icon(Icons.Down, 40, Palette.SoftInk).At(Anchor.Right, -20);
        var caption = box.Label(size: 40).Light().Aligned(Anchor.Left).Fill(new(24, 0, 68, 0));
        // The options are copied into a list here, so later changes to the caller's sequence don't
        // reach the menu.
        return box.Add(new Dropdown { Options = [.. options], Caption = caption, BuildMenu = OpenMenu });
    }

    /// <summary>
    /// Makes and spawns a new menu on each call, so the rows show the options and the value of that
    /// moment.
    /// </summary>
    static SceneObject OpenMenu(Dropdown dropdown) => new Template("Menu", root =>
    {
        const float rowHeight = 96, spacing = 10, tallest = 1400;
        // One step above the dropdown's own canvas puts the menu over it, so the dropdown must be
        // inside a canvas. A click on the veil closes the menu.
        root.Screen(dropdown.Owner.GetInParent<Canvas>()!.SortingOrder + 1).Veil().Owner.Add<Button>().Clicked += dropdown.Close;

        // Each option takes 106, so from 14 options on the panel stays at 1400 and the rest is
        // reached by scrolling.
        var height = Math.Min(tallest, dropdown.Options.Count * (rowHeight + spacing) + 4 * Gap);
        var list = root.Panel(820, height).ScrollColumn(new(Margin, Gap), spacing);
        foreach (var (index, option) in dropdown.Options.Index())
        {
            var isChosen = index == dropdown.Value;
            var row = list.Box(isChosen ? Tone.Violet.Face : Palette.Well, 28).Sized(RoomIn(list), rowHeight).Named(option).Owner;
            // Each pass of the loop has its own index, so every row chooses its own option.
            row.Pressable(() => dropdown.Choose(index)).Body.Label(option, 42, isChosen ? Color.White : null).Fill(new(Gap, 0));
        }
    }).Spawn();

    static Image Inset(SceneObject parent, string name, Vector2 size)
    {
        var box = parent.Box(Color.White, 32).Sized(size.X, size.Y).Named(name);
        box.Outline = new(Tone.Grey.Face.Top, 4);
        return box;
    }

    static UiRect Knob(SceneObject track, float size)
    {
        var knob = track.Box(Palette.Paper, Round).Sized(size, size).Named("Knob");
        (knob.Outline, knob.Shadow) = (new(Palette.Shade.WithAlpha(0.1f), 2), new(Palette.Shade, new(0, -4)));
        return knob.Owner.Rect;
    }
}
