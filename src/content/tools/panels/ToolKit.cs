namespace Tarvello.Content;

/// <summary>The plain, dense parts of the developer's panels. Their texts are English and not in the language table.</summary>
static class ToolKit
{
    public const float RowHeight = 92;
    const float Width = 1000, TitleRoom = 132, Padding = 32, Spacing = 14, Rim = 6;

    /// <summary>A closed panel on a canvas of its own.</summary>
    public static SceneObject ToolScreen(this SceneObject tool, string name, int order = ScreenOrder.Tools) =>
        tool.AddChild(name).Hidden().Screen(order);

    /// <summary>A titled sheet over a veil; the back key closes it as its button does. Gives its column, which scrolls.</summary>
    public static SceneObject ToolSheet(this SceneObject screen, string title, Action onClose, float height)
    {
        screen.Add(new BackKeyPanel { onBackKey = onClose });
        screen.Veil();
        var sheet = screen.Panel(Width, height, 48);
        sheet.Label(title, 60).Aligned(Anchor.Left).Sized(Width - 200, 96).At(Anchor.TopLeft, Padding + 8, -24);
        sheet.IconButton(Icons.Close, onClose, size: 88).At(Anchor.TopRight, -Padding, -24);

        // The rims of fields reach a little past them, and must stay inside the view.
        var column = sheet.ScrollColumn(new(Padding - Rim, TitleRoom, Padding - Rim, Padding / 2), Spacing);
        column.Get<Layout>()!.Padding = new(Rim, Kit.Gap);
        return column;
    }

    public static Text Section(this SceneObject column, string title) =>
        column.Label(title, 38, Palette.SoftInk).Aligned(Anchor.Left);

    /// <summary>A row of buttons that share its width.</summary>
    public static KitButton[] Actions(this SceneObject column, Tone tone, params (string Text, Action OnClick)[] actions)
    {
        var row = column.Row(RowHeight + Spacing, Spacing);
        float width = (row.Rect.Width + Spacing) / actions.Length - Spacing;
        return [.. actions.Select(action => row.PlainButton(action.Text, action.OnClick, tone, width))];
    }

    /// <summary>A button whose label the rules may rewrite.</summary>
    public static KitButton PlainButton(this SceneObject parent, string text, Action? onClick, Tone tone, float width)
    {
        var button = parent.Button("", onClick, tone, width: width, height: RowHeight).Named(text);
        button.Label!.Value = text;
        return button;
    }

    public static SceneObject ToolRow(this SceneObject column, string caption) =>
        column.SettingRow(null, caption, RowHeight + 12);

    public static TextField FieldRow(this SceneObject column, string caption, bool isNumeric = true)
    {
        var field = column.ToolRow(caption).Field(width: 460).Sized(460, 84).Named(caption);
        field.IsNumeric = isNumeric;
        return field;
    }

    /// <summary>A slider beside a caption that the rules write.</summary>
    public static (Slider Slider, Text Label) SliderRow(this SceneObject column, string name, float min, float max)
    {
        var row = column.ToolRow("");
        var slider = row.Slider(min, max, 360).Named(name);
        row.Group("End").Sized(8, 8);
        return (slider, row.GetInChildren<Text>(includeInactive: true)!);
    }

    /// <summary>A text that grows downwards and shows exactly what it is given.</summary>
    public static Text LogText(this SceneObject column)
    {
        var text = column.Paragraph(size: 30).Aligned(Anchor.TopLeft);
        (text.IsRich, text.SmallestScale) = (false, 1);
        return text;
    }

    /// <summary>Icons in rows, of which one or several can be chosen.</summary>
    public static CharacterList IconList(this SceneObject column, string title, bool isToggle = false)
    {
        const float cell = 124;
        column.Section(title);
        var grid = column.Grid(7, new(cell), 8).Named(title);
        return grid.Add(new CharacterList { content = grid, isToggle = isToggle, itemPrefab = new("Item", IconCell) });

        static void IconCell(SceneObject root)
        {
            var item = root.Add<CharacterItem>();
            var body = root.Sized(cell, cell).Pressable(item.OnItemClicked).Body;
            body.Box(Palette.Well, 28).Fill();
            item.highlight = body.Box(Tone.Mint.Face, 28).Fill();
            item.icon = body.Icon(Icons.Close, cell - 12);
        }
    }
}
