/*
 * Ends the run in a win or a loss and shows her reaction to it. The finishes set a winning state
 * and can give playerMovement a place to go to; Run.Win follows later, on arrival at the stairs'
 * place or when the perfect finish's effect is done. Losses go through Lose, which Fall calls only
 * when the drop is over, and the Dead state set there shuts out a second loss.
 */
namespace Tarvello.Game;

// The ends of a run: the two finishes, the losses, and what the player makes of them.
public sealed partial class Player
{
    const float FallDepth = -30;
    const float FallTime = 1;
    const string Happy = "Happy";
    const string Sad = "Sad";
    const string Angry = "Angry";

    static readonly RemoteSwitch endingReaction = new("AB_ENDING_REACTION", tuning => tuning.enableEndingReaction);

    public ParticleEmitter emojiCloud = null!;
    public StateSwitcher emojiCloudVS = null!;

    public static bool IsActiveEndingReaction => endingReaction.IsOn;

    void CrossFinish(normalWinEffect? stairs)
    {
        Speed = FinishSpeed;
        ScoreController.Complete();
        // Reckoned from the stack as it crosses the line, before the bonus stairs take stands from
        // it.
        ScoreController.BonusDiamond(TotalStands);
        Run.SetFirstPlace(Id);
        isCheckFinish = true;
        SetState(State.Win);
        if (stairs is not null)
        {
            var place = TakeBonusStair(stairs);
            playerMovement.SetWinPerfect(place, place.Y, Run.Win);
        }
        FireEventManager.fn_song_end_tutorial();
    }

    void CrossPerfectFinish(winEffect? effect)
    {
        Log.Warning("Player:: PerfectFinish::: OnColliderEnter");
        SetState(State.PerfectWin);
        AudioController.instance.Win();
        if (effect is null)
            return;

        var centre = effect.center.Position;
        Run.cameraSwitcher.ActivePlayerCamera(false);
        // No completion is passed, because the effect's callback below calls Run.Win; passing it
        // here as well would call it twice.
        playerMovement.SetWinPerfect(centre, centre.Y, null);
        playerMovement.LookAt(centre);
        effect.Init(() =>
        {
            Log.Warning("PerfectFinish completed !!");
            Run.Win();
        });
    }

    void OnBonusStairReached()
    {
        Run.cameraSwitcher.ActivePlayerCamera(false);
        OnWinNormal();
        // Above 5 is happy and below 4 is sad, which leaves 4 to 5 for angry.
        if (IsActiveEndingReaction)
            ShowEmoji(bonusStair switch { > 5 => Happy, < 4 => Sad, _ => Angry });
    }

    /// <summary>Ends the run; <paramref name="from"/> is where a revive goes on from.</summary>
    public void Lose(ItemBase? from)
    {
        if (GMTool.Immortal || IsTransition || CurrentState == State.Dead)
            return;

        Log.Info("LOSE!");
        SetState(State.Dead);
        Run.Lose(from);
        standsHolder.Lose(from switch
        {
            Obstacle => StandsHolder.LostToObstacle,
            Bridge => "bridge",
            DoubleSlider => "slider",
            _ => "",
        });
        AudioController.instance.Dead();
    }

    public void Fall(ItemBase hole)
    {
        // While she is falling, another hole must not start a second drop and a second loss.
        if (CurrentState == State.Fall || GMTool.Immortal)
            return;

        SetState(State.Fall);
        Run.Pause();
        // Off only for the drop, so that the ground doesn't hold her up; the callback turns it on
        // again before the loss.
        SetGroundCollision(false);
        Owner.MoveY(FallDepth, FallTime).Eased(Ease.InSine).OnComplete(() =>
        {
            SetGroundCollision(true);
            Lose(hole);
            (hole as GroundHole)?.PlayFallDeathEffect();
        });
    }

    public void RandomLoseReaction()
    {
        // One draw picks both the emoji and the animation, so that the two match.
        var angry = Chance.Range(0, 1000) < 500;
        ShowEmoji(angry ? Angry : Sad);
        if (angry)
            playerAnimation.Angry();
        else
            playerAnimation.Cry();
    }

    public void ShowEmoji(string state)
    {
        // A null or empty state leaves the cloud as it is.
        if (string.IsNullOrEmpty(state))
            return;
        emojiCloud.Owner.SetActive(true);
        emojiCloudVS.Set(state);
    }
}
