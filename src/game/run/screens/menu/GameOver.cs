/*
 * Shows the result of a run, pays its finish bonus and offers the ways on. Show stores the Data
 * and UpdateUI turns it into the screen: a tween counts the score up, one routine lights the stars
 * in turn and another lays out the reward line. The tween and routines are kept in fields so that
 * a new result can stop those of the last one. The buttons only call the actions given in Data.
 */
namespace Tarvello.Game;

/// <summary>The result of a classic run: score, stars and diamonds, and what to play next.</summary>
public sealed partial class GameOver : GUIBase
{
    const float CountUpSeconds = 0.5f, SecondsBetweenStars = 0.25f;

    public sealed class Data
    {
        public SongData song = null!;
        public int score, star;

        /// <summary>Picked up in the run, and on the balance already.</summary>
        public int diamond;

        /// <summary>The finish's multiplier; 0 when the progression reward has paid it.</summary>
        public int bonus;

        public Action? OnHome, OnReplay, OnNext;
    }

    public Text songNameText = null!, scoreText = null!, rewardText = null!;
    public StateSwitcher replayVS = null!, nextVS = null!;
    public SongList recommendSongList = null!;
    public StarUI starUI = null!;
    public List<Animator> stars = [];

    /// <summary>The reward line, laid out once for each new text.</summary>
    public LineLayout horizontalLayoutGroup = null!;

    Data? data;
    Routine? showBonus, lightingStars;
    Tween? scoreTween;

    static UserDataService User => UserDataService.Instance;

    public override bool Show(params object?[] parameter)
    {
        // Without new Data the screen comes up as it was, and no bonus is paid.
        if (parameter is [Data result, ..])
        {
            data = result;
            UpdateUI();
        }
        GameManager.ActiveGameplay(false);
        SoundInBackgroud.Instance.OnRequestPlayBG();
        return base.Show(parameter);
    }

    /// <summary>
    /// Each call pays the bonus and logs the result, so it belongs to one result and is no plain
    /// redraw.
    /// </summary>
    public void UpdateUI()
    {
        if (data is null)
            return;

        FireEventManager.song_result();
        FireEventManager.me_result();
        CountUp(data.score);
        songNameText.Value = data.song.songName;
        PayBonus(data);
        starUI.UpdateStar(data.star);
        replayVS.Set(GMTool.EnableEndless && GlobalServices.Instance.CheckEndlessSong(data.song.ID) ? 1 : 0);

        // PayBonus must have set the reward text by now, since the layout measures it. The earlier
        // routine is stopped first, or it could switch the layout off under the new one.
        StopRoutine(showBonus);
        showBonus = StartRoutine(LayOutRewardLine());
        StopRoutine(lightingStars);
        lightingStars = StartRoutine(LightStars(data.star));
        ShowRecommendations(data.song);

        if (!User.IsFinishTutorial())
            User.UpdateFinishTutorial();
        GameManager.IsPlayedASong = true;
    }

    public void OnHomeBtnClick() => data?.OnHome?.Invoke();

    public void OnReplayBtnClick() => data?.OnReplay?.Invoke();

    public override void OnBackKeyAndroid() => OnHomeBtnClick();

    /// <summary>
    /// The tween writes to scoreText and must not outlive the screen.
    /// </summary>
    protected override void OnDestroy() => scoreTween?.Kill();

    void CountUp(int score)
    {
        // An earlier tween would go on writing its own numbers over the new score.
        scoreTween?.Kill();
        scoreText.Value = "0";
        // The steps are truncated to whole numbers, so the end writes the exact score.
        scoreTween = Tween.To(0, score, CountUpSeconds, value => scoreText.Value = $"{(int)value}")
            .OnComplete(() => scoreText.Value = $"{score}");
    }

    void PayBonus(Data result)
    {
        // With 12 diamonds picked up, a bonus of 3 and, say, 10 diamonds per bonus, the line reads
        // "12 +30" and 30 are added. The 12 are only shown, as the balance has them already. A
        // bonus of 0 or 1 adds nothing.
        var bonus = result.bonus * ProgressionReward.DiamondsPerBonus;
        rewardText.Value = result.bonus > 1 ? $"{result.diamond} +{bonus}" : $"{result.diamond}";
        if (result.bonus > 1)
            User.AddDiamond(bonus);
    }

    IEnumerator LayOutRewardLine()
    {
        horizontalLayoutGroup.Enabled = true;
        horizontalLayoutGroup.Rebuild();
        // The layout stays enabled to the end of the frame, then goes off so that it does no
        // further work until the next text.
        yield return Wait.EndOfFrame;
        horizontalLayoutGroup.Enabled = false;
    }

    IEnumerator LightStars(int earned)
    {
        // All stars go dark first, since the screen may still show those of an earlier result.
        foreach (var star in stars)
            star.Play(StarUI.InactiveState);
        // Three earned stars light after 0.25, 0.5 and 0.75 seconds. Take copes with a count
        // beyond the list or below one.
        foreach (var star in stars.Take(earned))
        {
            yield return Wait.Seconds(SecondsBetweenStars);
            star.Play(StarUI.ActiveState);
        }
    }
}
