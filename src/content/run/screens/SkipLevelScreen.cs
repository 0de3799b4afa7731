/*
 * Builds the popup that follows a loss, with one layout for four outcomes. Build creates each
 * widget once, and the state switcher then calls Lay, which writes the texts and shows the buttons
 * that apply. Lay reads the score, the game and the component's Choices at that moment, so these
 * must be set before the state is chosen.
 */
namespace Tarvello.Content;

/// <summary>After a loss in level mode or a battle: how far she got, and the ways on.</summary>
public static class SkipLevelScreen
{
    const float ButtonWidth = 660;

    public static readonly Template Template = new("Skip level", Build);

    static void Build(SceneObject root)
    {
        var lost = root.Add<SkipLevel>();
        // The title starts empty because Lay writes it. There is no close action, so the buttons
        // are the ways on.
        var panel = root.Screen(ScreenOrder.SecondChance).Popup("", onClose: null, out var title, width: 860);
        var stars = Stars(panel);
        var figure = panel.Label(size: 130, color: Palette.Accent).Sized(ButtonWidth, 140);
        var remark = panel.Label(size: 48, color: Palette.SoftInk);
        var progress = panel.Bar(ButtonWidth, 44, Tone.Pink, Palette.Well);
        panel.Group("Space").Sized(1, 4);

        var revive = panel.AdButton("REVIVE", lost.OnReviveClick, ButtonWidth, 148);
        var rematch = panel.AdButton("REMATCH", lost.OnRetryBattleBtnClick, ButtonWidth, 148);
        var retry = panel.Button("RETRY", lost.OnRetryBtnClick, Tone.Pink, Icons.Retry, ButtonWidth, 156).Silent();
        var skip = panel.AdButton("SKIP_LEVEL", lost.OnSkipBtnClick, ButtonWidth, 132);
        panel.TextButton("HOME", lost.OnHomeBtnClick);

        // Normal is the one state that offers a skip, and Endless the one that offers a revive.
        // Rematch and retry have no flag and depend on their handlers alone.
        lost.state = root.Add<StateSwitcher>()
            .Define(SkipLevel.Normal, () => Lay("OOPS", offersSkip: true))
            .Define(SkipLevel.BattleMode, () => Lay("BATTLE_LOST"))
            .Define(SkipLevel.Endless, () => Lay("KEEP_GOING", offersRevive: true))
            .Define(SkipLevel.EndlessEnd, () => Lay("GREAT_RUN"));

        void Lay(string titleKey, bool offersSkip = false, bool offersRevive = false)
        {
            // Choices may be null: each test below then fails, and of the buttons only HOME is
            // left.
            var (score, endless, ways) = (ScoreController.Instance, GameManager.Instance.IsEndlessMode, lost.Choices);
            title.Value = Localization.Get(titleKey, toUpper: true);
            stars.UpdateStar(score.Star);
            // The cast cuts off rather than rounds, so 0.999 reads 99% and a lost run does not
            // claim 100% too early.
            figure.Value = endless ? $"{score.Score}" : $"{(int)(score.Progress * 100)}%";
            // Outside endless mode a current song is required.
            remark.Value = endless ? RunWidgets.LapName() : GlobalServices.Instance.CurrentSong!.songName;
            progress.FillAmount = score.Progress;
            // The fill's parent is the track; switching that off hides the whole bar.
            progress.Owner.Parent!.SetActive(!endless);

            // Needs both the state's offer and a handler, so a button without an action is not
            // shown.
            revive.Owner.SetActive(offersRevive && ways?.OnRevive is not null);
            rematch.Owner.SetActive(ways?.OnRetryBattle is not null);
            retry.Owner.SetActive(ways?.OnRetry is not null);
            skip.Owner.SetActive(offersSkip && ways?.OnSkip is not null);
        }
    }

    static StarUI Stars(SceneObject panel)
    {
        var row = panel.Row(150, spacing: 16);
        return row.Add(new StarUI { stars = [row.Star(120), row.Star(150), row.Star(120)] });
    }
}
