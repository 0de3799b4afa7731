/*
 * Turns what a rival runs into into changes of state and stack. OnTriggerEnter filters by game
 * state and sends the touched object, by its tag, to Take, Hit or the finish methods, while
 * OnEnterRangeTrigger covers the ground and double sliders. Take and Hit look for her Id in the
 * object's HitChecker and record it there, which keeps repeated contacts from counting again.
 */
namespace Tarvello.Game;

// What each thing on the track does to a rival.
public sealed partial class NPC
{
    public void JumpMidPump(Vector3 destination) => JumpMidPump(playerMovement, destination);

    void OnEnterRangeTrigger(string mine, string other)
    {
        // Ground contact must not set her walking once she has crossed the finish, as Walk would
        // replace Win.
        if (other == Constants.Tags.GROUND && !isCheckFinish && CurrentState != State.Idle)
            SetState(State.Walk);
        else if (other == Constants.Tags.DOUBLE_SLIDER)
            SetState(State.Slide);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Contacts also count outside PLAY while the player is winning, so a rival who is still on
        // the track can finish.
        if (CurrentState == State.Dead || (gameState != GameState.PLAY && !Run.player.IsWinning))
            return;

        var touched = other.Owner;
        switch (touched.Tag)
        {
            case Constants.Tags.COLLECTABLE when touched.Get<Collectable>() is Heels or Ball:
                Take(touched.Get<Collectable>()!);
                break;
            case Constants.Tags.BRIDGE:
                SetState(State.Balance);
                break;
            case Constants.Tags.OBSTACLE:
                // Blocks under one parent share the parent's checker, so touching a second block
                // of the same obstacle does nothing.
                if (touched.Get<ObstacleItem>() is { height: > 0 } block)
                    Hit(block.Parent?.HitChecker ?? block.HitChecker, block.height, block.dropAll, touched);
                if (touched.Parent?.Get<MovingBoxObstacle>() is { } box)
                    Hit(box.HitChecker, box.Height, dropAll: false, box.Owner);
                break;
            // CrossFinish sets Win, so this guard ignores a repeated touch.
            case Constants.Tags.SLOW_FINISH when CurrentState != State.Win:
                CrossFinish(touched.Get<normalWinEffect>());
                break;
            case Constants.Tags.PERFECT_FINISH when CurrentState != State.PerfectWin:
                CrossPerfectFinish(touched.Get<winEffect>());
                break;
            // With 2 stands at a stair of height 3, Hit is not called and the stair is not marked
            // as hit, unlike an ordinary obstacle.
            case Constants.Tags.BONUS_STAIR when touched.Get<ObstacleItem>() is { height: > 0 } stair
                && TotalStands >= stair.height:
                Hit(stair.HitChecker, stair.height, stair.dropAll, touched);
                break;
            case Constants.Tags.MID_PUMP when touched.Get<MidPump>() is { } pump:
                pump.TriggerAnimation();
                JumpMidPump(pump.GetDestination());
                break;
        }
    }

    void Take(Collectable pickup)
    {
        if (!pickup.CanCollect || !pickup.HitChecker.CanHitWith(Id) || pickup.HitChecker.IsHitObject(Id))
            return;

        RaiseAddStand(pickup);
        pickup.HitChecker.Hit(Id);
        pickup.Collect();
        pickup.DoDestroy();
    }

    /// <summary>An obstacle acts on her once, and one that is taller than her stack not at all.</summary>
    void Hit(HitChecker hits, int height, bool dropAll, SceneObject at)
    {
        if (hits.IsHitObject(Id))
            return;

        // DropAll disregards the height. Otherwise, at height 3, a stack of 5 loses 3 and a stack
        // of 2 loses none; the hit is recorded in both cases.
        if (dropAll)
            standsHolder.DropAll(at);
        else if (TotalStands >= height)
            standsHolder.Drop(height, at);
        hits.Hit(Id);
    }
}
