/*
 * Sends real mouse and key events to a game window on a virtual display, through xdotool, and
 * checks that they land where things are drawn. The window is opened inside the test by
 * OpenWindow, so a test can read the game's state directly between steps.
 */
namespace Tarvello.Window.Tests;

public sealed class InputTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    readonly Desk desk = display.Desk;

    [Theory]
    [InlineData(360, 640, "")]
    [InlineData(540, 960, "")]
    [InlineData(1200, 700, "")]
    [InlineData(360, 640, "500 1000")]
    public void A_button_takes_every_click_where_it_is_drawn(int width, int height, string resizedTo) => display.Run(_ =>
    {
        using var window = new OpenWindow(width, height);
        var (game, clicks, red) = (window.Game, 0, new Color(1, 0, 0));
        var screen = new SceneObject("Screen");
        screen.Add<Canvas>();
        screen.Rect.Size = Canvas.ReferenceSize;
        var button = screen.AddChild("Button");
        (button.Rect.Size, button.Rect.AnchoredPosition) = (new(300, 200), new(-320, 700));
        button.Add(new Image { Color = red, BlocksPointer = true });
        button.Add<Button>().Clicked += () => clicks++;
        if (resizedTo != "")
        {
            desk.Do($"search --name ^Tarvello$ windowmove 0 0 windowsize {resizedTo}");
            game.Until(() => Display.Width != width);
        }
        game.Step(10);

        // The first match is taken as the top left corner and the last as the bottom right, which
        // holds for an upright rectangle read row by row.
        var drawn = desk.Capture().Where(pixel => pixel == red).ToList();
        var (topLeft, bottomRight) = (drawn[0], drawn[^1]);
        // These four fall three pixels outside the left, top, right and bottom edges in turn, so
        // none may count. The later ones lie one pixel inside two opposite corners, and 10 + 10
        // must all count.
        desk.Click(topLeft.X - 3, topLeft.Y + 3);
        desk.Click(topLeft.X + 3, topLeft.Y - 3);
        desk.Click(bottomRight.X + 3, bottomRight.Y - 3);
        desk.Click(bottomRight.X - 3, bottomRight.Y + 3);
        game.Step(20);
        Assert.Equal(0, clicks);

        desk.Click(topLeft.X + 1, topLeft.Y + 1, times: 10);
        desk.Click(bottomRight.X - 1, bottomRight.Y - 1, times: 10);
        game.Step(60);
        Assert.Equal(20, clicks);
    });

    [Fact]
    public void One_press_of_the_mouse_starts_the_run_and_steers_it() => display.Run(_ =>
    {
        using var window = new OpenWindow();
        var game = window.Game;
        game.Boot();

        // The button stays down until the strokes are over, so the press that starts the run is
        // also the one that steers it.
        desk.Do($"mousemove {Desk.Width / 2} {Desk.Height / 2} mousedown 1");
        game.Until(() => GameManager.IsPlaying);
        for (var stroke = 0; stroke < 4; stroke++)
        {
            desk.Do("mousemove_relative 40 0");
            game.Step(2);
        }
        desk.Do("mouseup 1");

        game.Until(() => Player.Instance.Owner.Position.X == Lanes.OuterX, seconds: 2);
    });

    [Fact]
    public void Escape_asks_whether_to_quit_and_the_mouse_answers() => display.Run(_ =>
    {
        using var window = new OpenWindow();
        var game = window.Game;
        game.Boot();

        desk.Do($"mousemove {Desk.Width / 2} {Desk.Height / 2} key Escape");
        game.Find<MessagePopup>();
        game.Until(() => game.FindControl("Yes") is not null);
        game.Run(0.6f);
        var yes = game.FindControl("Yes")!.Owner.Rect.ScreenArea.Center;
        // This takes the window to be centred on the desk, and turns a height counted up from its
        // bottom into one counted down from the desk's top. With a window 960 high the bottom edge
        // is at (1100 + 960) / 2 = 1030, so a y of 480 becomes 550, the desk's middle.
        desk.Click((Desk.Width - Display.Width) / 2 + (int)yes.X, (Desk.Height + Display.Height) / 2 - (int)yes.Y);

        game.Until(() => World.Host.QuitRequested);
    });
}
