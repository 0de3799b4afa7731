namespace Tarvello.Game;

/// <summary>The ending zone: bonus stairs, the figure that waits at their top, and the camera of the perfect win.</summary>
public sealed class WinGround : Ground
{
    const int LivePriority = 100;

    public Animator animator = null!;
    public VirtualCamera virtualCameraPerfect = null!;
    public SceneObject? creativeCameraPoint;
    public EnableTargetByQuality? npcEnableByQuality;
    public winEffect winEffect = null!;
    public normalWinEffect normalWinEffect = null!;
    public WinNPC? winNPC;
    public List<ObstacleItem> obstacleItems = [];

    Action? onPerfectComplete;
    CharacterMovement? watchedPlayer;
    NPC? watchedRival;

    public override bool IsOutOfCamera() => false;

    public override void Deactive()
    {
        base.Deactive();
        SetPerfectCamera(false);
    }

    public void ActivePerfectCamera(Action? onComplete)
    {
        SetPerfectCamera(true);
        animator.Play("PerfectWin");
        onPerfectComplete = onComplete;
    }

    /// <summary>Raised by the perfect-win animation at its end.</summary>
    public void OnPerfectComplete()
    {
        var callback = onPerfectComplete;
        onPerfectComplete = null;
        callback?.Invoke();
    }

    protected override void DoInit()
    {
        base.DoInit();
        onPerfectComplete = null;
        SetPerfectCamera(false);
        foreach (var stair in obstacleItems)
            stair.Init(null);
        winNPC?.Init();
        WatchRunners();
        animator.Play("Default");

        if (!GMTool.UseCreativeCamera2)
            return;
        if (creativeCameraPoint is not null)
            GameManager.Instance.cameraSwitcher.UpdateCreativeCamera2(creativeCameraPoint);

        // Footage is shot with the whole crowd out from the start, rather than brought on as she comes near.
        npcEnableByQuality?.isEnable = false;
        npcEnableByQuality?.ForceShowTargets();
    }

    // A zone that waits in its pool must not take the winner of another zone aboard.
    protected override void OnDisable() => StopWatchingRunners();

    void SetPerfectCamera(bool live)
    {
        virtualCameraPerfect.Priority = live ? LivePriority : 0;
        virtualCameraPerfect.Owner.SetActive(live);
    }

    void WatchRunners()
    {
        StopWatchingRunners();
        watchedPlayer = Player.Instance.playerMovement;
        watchedPlayer.OnPerfectWinMoveCompleted += OnPerfectMoveComplete;
        watchedRival = GMTool.EnableNPC ? GameManager.Instance.npcController.npc : null;
        watchedRival?.OnReachPerfectWithoutPlayer += OnReachPerfectWithoutPlayer;
    }

    void StopWatchingRunners()
    {
        watchedPlayer?.OnPerfectWinMoveCompleted -= OnPerfectMoveComplete;
        watchedRival?.OnReachPerfectWithoutPlayer -= OnReachPerfectWithoutPlayer;
    }

    void OnPerfectMoveComplete() => TakeAboard(Player.Instance, "PerfectWin_Move");

    void OnReachPerfectWithoutPlayer() => TakeAboard(watchedRival, "PerfectWin3_MoveNPC");

    void TakeAboard(Character? runner, string departure)
    {
        if (runner is null || winNPC is null || ABNewGameController.EndingType != ObjectCode.YachtEnd)
            return;
        runner.Owner.SetParent(winNPC.Owner);
        animator.Play(departure);
    }
}
