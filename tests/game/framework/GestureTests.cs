/*
 * Scripts one finger through the input manager and compares the events it raises, in order, with
 * an expected sentence. Each case chooses how many steps the finger moves and whether it rests for
 * a frame before it lifts.
 */
namespace Tarvello.Game.Tests;

public class GestureTests
{
    [Theory]
    [InlineData(0, false, "down tap up")]
    [InlineData(1, false, "down begin end up")]
    [InlineData(3, true, "down begin move move stand end up")]
    public void A_touch_is_a_tap_until_it_moves(int moves, bool rests, string expected) => Sandbox.Run(game =>
    {
        var heard = new List<string>();
        var input = new SceneObject("Input").Add<InputManager>();
        input.OnFingerDown += (_, _) => heard.Add("down");
        input.OnFingerTap += (_, _) => heard.Add("tap");
        input.OnFingerDragBegin += (_, _, _) => heard.Add("begin");
        input.OnFingerDragMove += (_, _, _) => heard.Add("move");
        input.OnFingerDragStand += _ => heard.Add("stand");
        input.OnFingerDragEnd += (_, _) => heard.Add("end");
        input.OnFingerUp += (_, _) => heard.Add("up");

        game.FingerDown(new(100, 100));
        game.Step();
        // The first move is heard as "begin" and not also as "move", so three moves give "begin
        // move move".
        for (var i = 1; i <= moves; i++)
        {
            game.FingerMove(new(100 + 10 * i, 100));
            game.Step();
        }
        game.Step(rests ? 1 : 0);
        game.FingerUp();
        game.Step(2);

        Assert.Equal(expected, string.Join(' ', heard));
    });
}
