/*
 * Drives screens through showing and hiding and records which callbacks reach them and in what
 * order. AddSlot registers a handler whose template builds a Recorder screen, and Sliding gives
 * that handler an animation of known length. Tests then issue shows and hides, let game time pass
 * and compare the recorded calls, the status and the panel's position. Others cover the manager
 * itself: the back key, closing everything, and slots that cannot be shown.
 */
using Hollen.GUI;

namespace Tarvello.Game.Tests;

public class ScreenCycleTests
{
    /// <summary>
    /// Length of both slide curves in seconds; waiting for twice this leaves a transition surely
    /// finished.
    /// </summary>
    const float Transition = 0.3f;

    /// <summary>
    /// Writes down each callback in the order it arrives, with the arguments of Show appended, so
    /// Show(1) is logged as "show1". Show and Hide still call the base, so the screen behaves as
    /// usual.
    /// </summary>
    sealed class Recorder : GUIBase
    {
        public readonly List<string> Calls = [];

        public override bool Show(params object?[] parameter)
        {
            Calls.Add("show" + string.Concat(parameter));
            return base.Show(parameter);
        }

        public override void Hide(params object?[] parameter)
        {
            Calls.Add("hide");
            base.Hide(parameter);
        }

        public override void OnEndShowing() => Calls.Add("shown");
        public override void OnEndHidding() => Calls.Add("hidden");
        public override void OnBackKeyAndroid() => handler!.Hide();
    }

    /// <summary>
    /// A show cut short by a hide logs no "shown", and a hide cut short by a show logs neither
    /// "hidden" nor "hide". A second show while the first is under way adds nothing. Hiding through
    /// the handler logs "hidden" before "hide"; when the screen hides itself the order is reversed.
    /// </summary>
    [Theory]
    [InlineData("show show wait", "show1 shown", GUIStatus.Showed)]
    [InlineData("show wait hide wait", "show1 shown hidden hide", GUIStatus.Hidden)]
    [InlineData("show hide wait", "show1 hidden hide", GUIStatus.Hidden)]
    [InlineData("show wait hide show wait", "show1 shown show1 shown", GUIStatus.Showed)]
    [InlineData("show wait own-hide wait", "show1 shown hide hidden", GUIStatus.Hidden)]
    public void A_transition_that_is_turned_round_never_reaches_its_end(string script, string calls, GUIStatus status) =>
        Sandbox.Run(game =>
        {
            var handler = Sliding(AddSlot());
            foreach (var step in script.Split())
            {
                switch (step)
                {
                    case "show": handler.Show(1); break;
                    case "hide": handler.Hide(); break;
                    case "own-hide": handler.gui!.Hide(); break;
                    default: game.Run(2 * Transition); break;
                }
                // One frame passes after each command, so a hide right after a show meets a
                // transition that has begun but not ended.
                game.Step();
            }

            Assert.Equal(calls.Split(), handler.GetGUI<Recorder>()!.Calls);
            Assert.Equal((status, status == GUIStatus.Showed), (handler.status, handler.guiObject!.ActiveSelf));
        });

    [Fact]
    public void A_scripted_show_slides_in_from_a_screen_away_and_ends_at_rest() => Sandbox.Run(game =>
    {
        var handler = Sliding(AddSlot());
        handler.Show();
        var panel = handler.guiObject!.Children[0];
        // Right after Show the panel stands one screen width to the side, and the manager does not
        // count the screen as showed until the slide has ended.
        Assert.Equal((Display.Width, false), (panel.LocalPosition.X, GUIManager.instance.IsShowed(0)));

        game.Run(2 * Transition);
        Assert.Equal((0, true), (panel.LocalPosition.X, GUIManager.instance.IsShowed(0)));
    });

    /// <summary>
    /// The old object still exists 0.1 s after the hide and is used again; after 0.3 s it is gone
    /// and the show has to build a new one.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, false)]
    public void A_screen_that_is_destroyed_on_hiding_is_kept_by_a_show_just_before(float pause, bool isKept) =>
        Sandbox.Run(game =>
        {
            var handler = AddSlot();
            handler.hideAction = GUIHideAction.Destroy;
            handler.Show();
            var first = handler.guiObject;
            handler.Hide();
            game.Run(pause);
            handler.Show();
            game.Run(1);

            Assert.True(handler.IsShowed() && handler.guiObject.Exists());
            Assert.Equal(isKept, handler.guiObject == first);
        });

    [Fact]
    public void The_back_key_closes_one_layer_a_press_and_close_all_spares_permanent_screens() => Sandbox.Run(game =>
    {
        // The back key takes the highest sorting order that accepts it, so 100 closes before 10.
        // The screen at 200 lies above both but ignores the key, and as alwaysShow it also
        // survives CloseAll, which closes the one at 0.
        GUIHandlerBase[] screens = [AddSlot(order: 100), AddSlot(order: 10), AddSlot(), AddSlot(order: 200)];
        (screens[3].processBackKey, screens[3].alwaysShow) = (false, true);
        Array.ForEach(screens, screen => screen.Show());
        game.Step();

        game.Back();
        Assert.Equal([false, true, true, true], screens.Select(screen => screen.IsShowed()));
        game.Back();
        Assert.Equal([false, false, true, true], screens.Select(screen => screen.IsShowed()));
        GUIManager.instance.CloseAll();
        Assert.Equal([false, false, false, true], screens.Select(screen => screen.IsShowed()));
    });

    [Fact]
    public void A_slot_that_is_empty_or_has_no_template_shows_nothing() => Sandbox.Run(game =>
    {
        // Slot 0 has a handler without a template and slot 1 no handler at all, while -1 and 2 lie
        // outside the list. None of the four calls may throw or leave a screen showed.
        AddSlot().guiPrefabObj = null;
        GUIManager.instance.listHandler.Add(null);
        foreach (var slot in (int[])[-1, 0, 1, 2])
            GUIManager.instance.ShowGUI(slot);

        Assert.False(GUIManager.instance.HasGUIShowed);
        Assert.True(game.HasLogged("Invalid status!"));
    });

    /// <summary>
    /// The curves give the offset in screen widths: a show runs from 1 to 0 and ends at rest, a
    /// hide runs from 0 to 1.
    /// </summary>
    static GUIHandlerBase Sliding(GUIHandlerBase handler)
    {
        handler.guiAnimType = GUIAnimationType.Scripting;
        handler.showAnim = handler.hideAnim = GUIAnimShowHide.MoveHorizontal;
        (handler.showCurve, handler.hideCurve) = (new((0, 1), (Transition, 0)), new((0, 0), (Transition, 1)));
        return handler;
    }

    /// <summary>
    /// Uses the current GUIManager or creates one on the first call. The handler's place in the
    /// list is its slot number, so the first one added to a new manager is slot 0.
    /// </summary>
    static GUIHandlerBase AddSlot(int order = 0)
    {
        var manager = GUIManager.instance ?? new SceneObject("Screens").Add<GUIManager>();
        // The template runs when a screen has to be built. Panel is the root's first child, the
        // one the slide moves and the tests read as Children[0].
        var handler = manager.Owner.AddChild("Slot").Add(new GUIHandlerBase
        {
            guiName = $"Screen {manager.listHandler.Count}",
            guiPrefabObj = new("Screen", root =>
            {
                root.Add(new Canvas { SortingOrder = order });
                root.Add<Recorder>();
                root.AddChild("Panel").Add<UiRect>();
            }),
        });
        manager.listHandler.Add(handler);
        return handler;
    }
}
