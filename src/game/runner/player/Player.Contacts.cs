/*
 * Turns contacts on the track into changes of state, lost stands, pickups or the end of the run,
 * chosen by the tag of what was touched. OnEnterRangeTrigger takes running onto ground, the slider
 * and the endless finish; OnTriggerEnter takes the other things, and ground met in a jump. Blocks,
 * boxes and stairs compare their height with TotalStands, and a tall enough stack pays that height
 * through LeaveStands. Their HitChecker is asked first and marked by KnockedBy, so that the same
 * obstacle doesn't take stands from her twice.
 */
namespace Tarvello.Game;

// What each thing on the track does to the player when she reaches it.
public sealed partial class Player
{
    // The first ending's stairs are deeper than the others, so their stands are left further back.
    const float DeepStairOffset = 4.5f;

    void OnEnterRangeTrigger(string mine, string other)
    {
        switch (other)
        {
            // Ground met in a jump is left to OnTriggerEnter. Once CrossFinish has set
            // isCheckFinish, ground no longer turns Win back into Walk.
            case Constants.Tags.GROUND when !isCheckFinish && CurrentState is not (State.Idle or State.Jump):
                SetState(State.Walk);
                break;
            case Constants.Tags.DOUBLE_SLIDER:
                SetState(State.Slide);
                break;
            case Constants.Tags.ENDLESS_FINISH:
                ScoreController.Complete();
                OnEndlessFinishTrigger?.Invoke();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CurrentState == State.Dead || gameState != GameState.PLAY)
            return;

        var touched = other.Owner;
        switch (touched.Tag)
        {
            case Constants.Tags.COLLECTABLE when touched.Get<Collectable>() is { CanCollect: true } pickup:
                Touch(pickup);
                break;
            case Constants.Tags.PERFECT_FINISH when CurrentState != State.PerfectWin:
                CrossPerfectFinish(touched.Get<winEffect>());
                break;
            case Constants.Tags.BRIDGE:
                SetState(State.Balance);
                break;
            case Constants.Tags.GROUND when CurrentState == State.Jump:
                // She has met ground before the curve was done, so the flight stops short of its
                // destination and OnJumpEnd is not called.
                playerMovement.StopJump();
                SetState(State.Walk);
                break;
            case Constants.Tags.SLOW_FINISH when !isCheckFinish && CurrentState != State.Win:
                CrossFinish(touched.Get<normalWinEffect>());
                break;
            case Constants.Tags.DEAD_AREA:
                Lose(Run.currentPlatform);
                break;
            case Constants.Tags.OBSTACLE:
                // A block sits on the touched object itself and a moving box on its parent, so
                // both are tried.
                if (touched.Get<ObstacleItem>() is { } block)
                    HitBlock(block);
                if (touched.Parent?.Get<MovingBoxObstacle>() is { } box)
                    HitMovingBox(box);
                break;
            case Constants.Tags.BONUS_STAIR when touched.Get<ObstacleItem>() is { } stair:
                ClimbStair(stair);
                break;
            case Constants.Tags.MID_PUMP when touched.Get<MidPump>() is { } pump:
                pump.TriggerAnimation();
                JumpMidPump(pump.GetDestination());
                break;
        }
    }

    public void JumpMidPump(Vector3 destination) => JumpMidPump(playerMovement, destination);

    /// <summary>Knocks stands off the runner, once per obstacle; too short a stack ends the run.</summary>
    void HitBlock(ObstacleItem block)
    {
        if (block.height <= 0 || block.HitChecker.IsHitObject(Id))
            return;

        GameManager.LightImpact();
        // Tested before the height, so a stack shorter than the block, even an empty one, survives
        // a block that drops everything.
        if (block.dropAll)
        {
            standsHolder.DropAll(block.Owner);
            KnockedBy(block.HitChecker);
        }
        else if (TotalStands < block.height)
            Lose(block.Parent);
        else
            LeaveStands(block.height, block.Owner, block.HitChecker);
    }

    void HitMovingBox(MovingBoxObstacle box)
    {
        if (box.HitChecker.IsHitObject(Id))
            return;

        GameManager.LightImpact();
        // A box of height 3 ends the run for a stack of 2, and takes 3 from a stack of 3 or more.
        if (TotalStands < box.Height)
            Lose(box.Parent);
        else
            LeaveStands(box.Height, box.Owner, box.HitChecker);
    }

    void ClimbStair(ObstacleItem stair)
    {
        // Unlike at a block, too short a stack is no loss here: nothing is dropped, and the stair
        // gives no bonus.
        if (stair.height <= 0 || TotalStands < stair.height || stair.HitChecker.IsHitObject(Id))
            return;

        var offset = ABNewGameController.EndingType == Constants.ObjectDefine.END1 ? DeepStairOffset : 0;
        LeaveStands(stair.height, stair.Owner, stair.HitChecker, offset);
        ScoreController.TriggerBonusStair(stair.height);
    }

    void LeaveStands(int count, SceneObject at, HitChecker hits, float contactOffset = 0)
    {
        standsHolder.Drop(count, at, contactOffset);
        KnockedBy(hits);
    }

    void KnockedBy(HitChecker hits)
    {
        hits.Hit(Id);
        AudioController.instance.DropHeels();
    }
}
