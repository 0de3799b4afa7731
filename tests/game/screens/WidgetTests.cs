/*
 * Exercises GUI widgets inside a simulated game: animations, scrolling texts, a grid, a loading
 * screen, a question popup, the layout audit and a backdrop. The tests run in Sandbox.Run, build a
 * small screen or open one through the game, let simulated time pass with Run, Step or Until, and
 * then read positions, texts or callbacks. Waiting comes before reading, because animation and
 * layout results appear as frames go by. NewScreen supplies a screen without a fade to the tests
 * that do not care about one.
 */
using Hollen.GUI;
using Hollen.Notch;
using Tarvello.Content;

namespace Tarvello.Game.Tests;

public class WidgetTests
{
    /// <summary>
    /// The last number depends on the direction alone: a forward count ends on 100 and a reversed
    /// one on 0, whether or not it runs in a routine.
    /// </summary>
    [Theory]
    [InlineData(false, false, "100")]
    [InlineData(true, false, "0")]
    [InlineData(false, true, "100")]
    public void A_count_runs_its_passes_and_ends_on_its_last_number(bool reverse, bool inRoutine, string last) =>
        Sandbox.Run(game =>
        {
            var label = NewScreen().Label();
            var count = label.Owner.Add(new GUIAnimation
            {
                animType = GUIAnimType.ScrollInt, toInt = 100, textBox = label, animCurve = Curve.Linear,
                playType = GUIAnimPlayType.Several, loopCount = 3,
            });
            var ends = 0;
            count.AnimationEndEvent += () => ends++;

            // The second start must replace the first, not run beside it.
            count.PlayGUIAnimation(reverse, true, inRoutine);
            // Started without arguments, the count keeps the direction of the first start, since
            // the reversed row still has to end on 0.
            count.PlayGUIAnimation();
            game.Run(0.5f);
            // Half way through a linear pass the number is near 50 in either direction, so one
            // range serves both.
            Assert.InRange(int.Parse(label.Value), 40, 60);
            // Four more seconds outlast the three passes. Each pass raises the end event once, so
            // a first start that was still running would push the count above 3.
            game.Run(4);
            Assert.Equal((last, 3), (label.Value, ends));
        });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 60)]
    public void A_move_that_is_forced_to_its_end_returns_only_when_it_resets(bool resets, float x) => Sandbox.Run(game =>
    {
        var move = NewScreen().Group().Add(new GUIAnimation { animCurve = Curve.Linear, isResetPos = resets });
        // The linear move covers 60 in about a second, which puts it near 30 after half of one.
        move.PlayGUIAnimation(GUIAnimType.MoveHorizontal, 60f);
        game.Run(0.5f);
        Assert.InRange(move.Owner.LocalPosition.X, 25, 35);

        // Forcing the end either returns the owner to 0 or leaves it at the full 60, depending on
        // isResetPos. The short run afterwards shows that nothing moves it again.
        move.ForceEndAnim();
        game.Run(0.2f);
        Assert.Equal(x, move.Owner.LocalPosition.X);
    });

    [Fact]
    public void Only_long_texts_scroll_and_partners_start_each_loop_together() => Sandbox.Run(game =>
    {
        var screen = NewScreen();
        MoveTextBox[] boxes = [screen.Marquee().Sized(200, 60), screen.Marquee().Sized(200, 60), screen.Marquee().Sized(200, 60)];
        (boxes[0].text, boxes[1].text, boxes[2].text) = ("Short", "A longer line", "The longest line of them all");
        (boxes[1].partner, boxes[2].partner) = (boxes[2], boxes[1]);
        float X(int box) => boxes[box].textA!.Owner.LocalPosition.X;

        // Box 1 scrolls out and comes back to exactly 0 before its longer partner is done. A
        // second later it must still rest there while box 2 is on its way, and the short text must
        // not have moved.
        game.Until(() => X(1) < -100);
        game.Until(() => X(1) == 0);
        game.Run(1);
        Assert.True(X(0) == 0 && X(1) == 0 && X(2) < 0);

        // Once box 1 moves again the partners have begun a new loop, so their offsets agree to
        // within 3 units.
        game.Until(() => X(1) < -40);
        Assert.Equal(X(1), X(2), 3f);
    });

    [Fact]
    public void A_row_of_scrolling_copies_never_runs_out() => Sandbox.Run(game =>
    {
        var box = NewScreen().Group().Sized(200, 60);
        var marquee = box.Add(new MoveTMPBox { childTexts = [box.Label().Snug(), box.Label().Snug(), box.Label().Snug()] });
        marquee.text = "A longer line";
        // Thirty seconds are meant to outlast one pass of the copies, so a row that did not wrap
        // round would have left the box empty.
        game.Run(30);

        Assert.Contains(marquee.childTexts, copy => copy.Owner.Rect.ScreenArea.Overlaps(box.Rect.ScreenArea));
    });

    [Fact]
    public void A_grid_of_fixed_rows_sizes_its_cells_from_the_height_that_a_notch_leaves() => Sandbox.Run(game =>
    {
        var panel = NewScreen().Group().Fill();
        var grid = panel.Add(new GridLayout { Padding = 10, Spacing = new(20) });
        panel.Add(new FixedRowGridLayoutGroup { row = 2, cellSize = new(150, 200) });
        panel.Add(new DetectNotchScreen { offset = new(0, 64, 0) });
        game.Step();

        // Two rows of 900, one gap of 20 and a padding of 10 above and below fill 1840. The width
        // keeps the 150 to 200 shape of cellSize: 900 * 150 / 200 = 675.
        Assert.Equal((-24, new Vector2(675, 900)), (panel.Rect.AnchoredPosition.Y, grid.CellSize));
    });

    /// <summary>
    /// Progress outside 0 to 1 is clamped, and 12.5 percent shows as 12, not 13.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "100%")]
    [InlineData(-0.2f, "0%")]
    [InlineData(0.125f, "12%")]
    public void A_loading_screen_shows_its_progress_as_a_whole_percentage(float progress, string shown) => Sandbox.Run(game =>
    {
        ScreenSlots.Build();
        var loading = game.Open<Loading>(GUIName.GUI_LoadingHandler, new Loading.Data { GetProgress = () => progress });
        Assert.Equal(shown, loading.percentText.Value);
    });

    /// <summary>
    /// The null row stands for the back key. It runs the close callback first and the no callback
    /// second, and takes the popup away, while a pressed answer runs its own callback and leaves
    /// the popup up.
    /// </summary>
    [Theory]
    [InlineData("Yes", "yes", true)]
    [InlineData("No", "no", true)]
    [InlineData(null, "close no", false)]
    public void A_question_leaves_closing_to_its_answers_and_takes_the_back_key_as_no(string? button, string calls,
        bool staysUp) =>
        Sandbox.Run(game =>
        {
            ScreenSlots.Build();
            List<string> heard = [];
            GUIManager.ShowAreYouSureYouWantToQuit(
                MessagePopup.Type.YESNO, () => heard.Add("yes"), () => heard.Add("no"), () => heard.Add("close"));
            if (button is null)
                game.Back();
            else
                game.Press(button);

            Assert.Equal((calls, staysUp), (string.Join(' ', heard), game.Shows<MessagePopup>()));
        });

    [Fact]
    public void The_audit_finds_what_is_cut_raw_overlapping_or_off_the_screen() => Sandbox.Run(game =>
    {
        ScreenSlots.Build();
        var screen = NewScreen();
        screen.Label("Far too long for its place").Sized(100, 60).At(Anchor.Top);
        screen.Caption("NO_SUCH_KEY");
        screen.IconButton(Icons.Home, null);
        screen.IconButton(Icons.Back, null).At(Anchor.BottomLeft, -30);
        game.Step();

        // Assert.Collection wants exactly these four problems in this order, so an extra finding
        // fails the test too. The Home button is given no place of its own, which is how it comes
        // to overlap.
        Assert.Collection(ScreenAudit.Problems(),
            problem => Assert.EndsWith("is cut short", problem),
            problem => Assert.EndsWith("is a key that the table lacks", problem),
            problem => Assert.EndsWith("Back runs off the screen", problem),
            problem => Assert.Contains("Home overlaps", problem));
    });

    [Fact]
    public void A_backdrop_hides_the_scene_only_once_it_has_faded_in() => Sandbox.Run(game =>
    {
        // NewScreen would switch the fade off, and the fade is what this test measures.
        var screen = new SceneObject("Screen").Screen(0);
        screen.Backdrop();
        Assert.False(Ui.HidesScene);
        game.Run(0.3f);
        Assert.True(Ui.HidesScene);
        // Deactivating the screen counts at once, without a frame in between.
        screen.SetActive(false);
        Assert.False(Ui.HidesScene);
    });

    static SceneObject NewScreen() => new SceneObject("Screen").Screen(0, fadesIn: false);
}
