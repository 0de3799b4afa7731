/*
 * Brings a rival from the finish line to her final pose. CrossFinish and OnPlayerStateChanged each
 * note a stack size, and playerReachWin and npcReachWin mark the two arrivals; the later one gets
 * CheckMoveToEnd past its guard. That method compares the stacks with StandsForThePodium and lets
 * her drift sideways, join the WinNPC figure or pose at the centre of the stairs. ForgetFinish
 * clears flags and counts for a new run, since a flag left over would let one arrival decide
 * alone.
 */
namespace Tarvello.Game;

// A rival's ending. She waits on her bonus stair for the player, and their two stacks decide where she poses.
public sealed partial class NPC
{
    const int StandsForThePodium = 5;
    const float ElbowRoom = 2;
    const float LeftLanesEdge = -1.95f;
    const float CrowdRadius = 5;
    const float TurnTime = 0.5f;

    /// <summary>Raised when she takes the stage alone, the player having stopped on the stairs.</summary>
    public event Action? OnReachPerfectWithoutPlayer;

    int playerStands;
    int npcStands;
    Vector3 targetWinPosition;

    // Her place if she has too few stands for the podium.
    Vector3 playerPositionDiff;
    bool playerReachWin;
    bool npcReachWin;
    bool isCheckFinish;

    /// <summary>True from her finish until the player's.</summary>
    public bool WaitForPlayer { get; private set; }

    public override void OnWinPerfect()
    {
    }

    void ForgetFinish()
    {
        playerStands = npcStands = 0;
        WaitForPlayer = isCheckFinish = playerReachWin = npcReachWin = false;
    }

    void CrossFinish(normalWinEffect? stairs)
    {
        Speed = FinishSpeed;
        // The race is reported lost only if SetFirstPlace accepts her id.
        if (Run.SetFirstPlace(Id))
            Run.LoseBattleRacing();
        SetState(State.Win);
        isCheckFinish = WaitForPlayer = true;
        // Counted before she climbs, because the bonus stairs she meets can take stands away.
        npcStands = TotalStands;
        if (stairs is null)
            return;

        playerPositionDiff = TakeBonusStair(stairs);
        targetWinPosition = stairs.center.Position;
        playerMovement.MoveTo(playerPositionDiff, () =>
        {
            npcReachWin = true;
            CheckMoveToEnd();
        });
    }

    void CrossPerfectFinish(winEffect? effect)
    {
        SetState(State.PerfectWin);
        if (effect is not null)
            targetWinPosition = effect.center.Position;
    }

    void OnPlayerStateChanged(State state)
    {
        if (state != State.Win)
            return;

        var player = Run.player.Owner.Position;
        // At x -1.95 or less she is placed one lane toward larger x, and elsewhere one lane toward
        // smaller x, which keeps her off the edge.
        var beside = player.X + (player.X <= LeftLanesEdge ? 1 : -1) * Constants.Configs.LANE_WIDTH;
        // Less than 2 apart in x, she moves to the lane beside the player; otherwise she keeps her
        // own place.
        playerPositionDiff = MathF.Abs(Owner.Position.X - player.X) < ElbowRoom ? player.WithX(beside) : Owner.Position;
        playerReachWin = true;
        WaitForPlayer = false;
        playerStands = Run.player.TotalStands;
        CheckMoveToEnd();
    }

    void CheckMoveToEnd()
    {
        if (!playerReachWin || !npcReachWin)
            return;

        // With a single rival: 4 stands make her drift aside; 6 against the player's 5 take her to
        // the figure, if there is one; 6 against 3 let her pose alone and raise the event.
        if (GMTool.EnableMultipleNPC)
            CheckMoveToEndMultipleNPC();
        else if (npcStands < StandsForThePodium)
            playerMovement.UpdateWinPositionX(playerPositionDiff.X);
        else if (WinNPC.Instance.Exists() && playerStands >= StandsForThePodium)
            JoinFigure(WinNPC.Instance, Vector3.Zero);
        else
            PoseAt(targetWinPosition, () => OnReachPerfectWithoutPlayer?.Invoke());
    }

    void CheckMoveToEndMultipleNPC()
    {
        if (npcStands < StandsForThePodium)
        {
            playerMovement.UpdateWinPositionX(Chance.Range(Constants.Configs.MIN_X, Constants.Configs.MAX_X));
            return;
        }

        // The square root spreads the spots evenly over the disc, where a plain random radius
        // would crowd the centre. A value of 0.25 gives a distance of 2.5, half the radius.
        var spot = Quaternion.Euler(0, Chance.Range(0f, 360), 0) * Vector3.Forward * (CrowdRadius * MathF.Sqrt(Chance.Value));
        if (WinNPC.Instance.Exists())
            JoinFigure(WinNPC.Instance, spot);
        else
            PoseAt(targetWinPosition, null);
    }

    void JoinFigure(WinNPC figure, Vector3 offset)
    {
        // The yacht sails, and she has to sail with it.
        if (ABNewGameController.EndingType == Constants.ObjectDefine.END3)
            Owner.SetParent(figure.Owner);
        PoseAt(figure.npcCenter.Position + offset, () =>
        {
            // Tweens still running on her would compete with this turn.
            Owner.KillTweens();
            Owner.RotateTo(Quaternion.LookRotation(figure.npcCenter.Forward).EulerAngles, TurnTime);
        });
    }

    void PoseAt(Vector3 goal, Action? arrived)
    {
        // Both calls are needed: MoveTo is complete once she reaches the goal's z, and the
        // sideways part comes from this drift.
        playerMovement.UpdateWinPositionX(goal.X);
        playerMovement.MoveTo(goal, () =>
        {
            playerAnimation.PerfectWin();
            arrived?.Invoke();
        });
    }
}
