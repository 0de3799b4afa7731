/*
 * Drives buttons, scroll views, text fields and fitted text with simulated taps, drags and keys.
 * Each test runs in its own sandbox and builds its scene from NewCanvas and Child, then gives
 * input through the driver and looks at the state of the control. Parts are sized in canvas units
 * but taps and drags are given in screen pixels, so a test that compares the two has to allow for
 * the scale.
 */
namespace Tarvello.Engine.Tests;

public class ControlTests
{
    [Theory]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    [InlineData(540, 1200)]
    public void A_tap_reaches_the_frontmost_button_where_it_is_drawn(int width, int height) => Sandbox.Run(game =>
    {
        game.Host.Size = (width, height);
        List<string> clicks = [];
        Button InCorner(string name, int order, float size)
        {
            var rect = Child(NewCanvas(order), size, size);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.TopRight;
            var button = rect.Owner.Add<Button>();
            button.Clicked += () => clicks.Add(name);
            return button;
        }

        var front = InCorner("front", 5, 108);
        InCorner("back", 0, 216);
        game.Step();
        // On a canvas 1080 units wide the insets come to about 97, 119 and 227 units from the
        // corner: on the front button of 108, past it but on the back one of 216, and outside
        // both.
        foreach (var inset in (float[])[0.09f, 0.11f, 0.21f])
            game.Tap(new Vector2(width, height) - new Vector2(inset * width));
        // A disabled button still covers what is behind it, so this tap must add no click to
        // either.
        front.Interactable = false;
        game.Tap(new(width - 2, height - 2));

        Assert.Equal(["front", "back"], clicks);
    });

    [Fact]
    public void A_drag_on_a_button_scrolls_its_list_without_a_click_and_springs_back_from_the_end() => Sandbox.Run(game =>
    {
        var view = Child(NewCanvas(), 1000, 1000).Owner;
        var content = Child(view, 1000, 1400);
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top;
        var scroll = view.Add(new ScrollView { Content = content });
        var clicks = 0;
        content.Owner.Add<Button>().Clicked += () => clicks++;
        game.Step();

        // The content is 400 units longer than its view, so 400 is the end of the list. The drag
        // pulls past it, and two seconds later the position must be back at exactly 400.
        game.Drag(new(270, 300), new(270, 700));
        Assert.True(scroll.Position > 400);
        game.Run(2);
        Assert.Equal((400, 0), (scroll.Position, clicks));
    });

    [Theory]
    [InlineData("añ👠", "Backspace", "añ")]
    [InlineData("да", "Left Paste End Paste", "дa bаa")]
    [InlineData("abc", "Home Delete Right Backspace", "c")]
    [InlineData("abc", "Enter Backspace", "abc")]
    public void A_field_edits_whole_letters_up_to_its_length(string typed, string keys, string value) => Sandbox.Run(game =>
    {
        var box = Child(NewCanvas(), 600, 100).Owner;
        var field = box.Add(new TextField { Label = Child(box, 600, 100).Owner.Add<Text>(), MaxLength = 6 });
        // The line break is pasted as a space. With the caret between two letters the first paste
        // makes five letters, and the second has room for only one more of the six, the a.
        App.Clipboard = "a\nb";
        game.Press(field);
        game.Type(typed);
        // Enter ends the editing, so the Backspace after it changes nothing.
        foreach (var key in keys.Split())
            game.Hit(Enum.Parse<Key>(key));

        Assert.Equal(value, field.Value);
    });

    [Theory]
    [InlineData(600, false, false)]
    [InlineData(250, true, false)]
    [InlineData(100, true, true)]
    public void A_text_that_is_too_wide_shrinks_before_it_is_cut(float width, bool shrinks, bool isCut) => Sandbox.Run(_ =>
    {
        var text = Child(NewCanvas(), width, 60).Owner.Add(new Text { Value = "Strut to the beat", Size = 48 });

        Assert.Equal((shrinks, isCut), (text.ShownSize < 48, text.IsCut));
        // The lower bound catches a text that shrinks or is cut much further than its width
        // demands.
        Assert.InRange(text.Extent.X, width / 2, width);
    });

    static SceneObject NewCanvas(int order = 0) => new SceneObject("Canvas").Add(new Canvas { SortingOrder = order }).Owner;

    static UiRect Child(SceneObject parent, float width, float height) =>
        parent.AddChild("Part").Add(new UiRect { Size = new(width, height) });
}
