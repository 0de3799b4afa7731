/*
 * Builds the display over a running song. Build puts a GamePlayUI on the root and fills its fields
 * with the widgets that the helpers return, so that it can drive them later. The readings go into
 * a group within the safe area, while the start and resume prompts hang from the root. Score
 * attaches effects to the player's object, so the player must exist before the template is built.
 */
namespace Tarvello.Content;

/// <summary>The screen over a running song: level, diamonds, progress and score, and the prompts that come and go.</summary>
public static class HudScreen
{
    const float BarWidth = 800;

    /// <summary>
    /// An earned star springs from nothing to 2.1 times its size in 0.18 seconds, falls back to
    /// 1.05 and settles at 1.2. The inactive clip holds it at scale 0, out of sight.
    /// </summary>
    static readonly AnimationController StarMoves = new(
        new AnimationClip(StarUI.InactiveState, 0.1f).Scale("", (0, 1)),
        new AnimationClip(StarUI.ActiveState, 0.6f).Scale("", (0, 1), (0.18f, 2.1f), (0.42f, 1.05f), (0.6f, 1.2f)));

    public static readonly Template Template = new("Hud", Build);

    static void Build(SceneObject root)
    {
        var hud = root.Add<GamePlayUI>();
        var screen = root.Screen(ScreenOrder.Hud).Safe().Group("Readings").Fill();

        hud.levelUI = RunWidgets.LevelPlate(screen).At(Anchor.TopLeft, Kit.Margin, -Kit.Margin - 16);
        // Counter is static, so it refers to the icon of the screen built last.
        CoinTarget.Counter = DiamondCounter.Build(screen).icon!.Owner;
        hud.progressBar = Progress(screen).At(Anchor.Top, -16, -190);
        hud.comboEffect = Score(screen).Around(Anchor.Top, 0, -98);
        hud.endlessFX = EndlessTitle(screen).At(Anchor.Top, 0, -330);
        hud.balanceUI = BalanceHint.Build(screen).At(Anchor.Bottom, 0, 70);
        AddPrompts(hud, root);
        hud.winSkip = screen.Headline("TAP_TO_SKIP", 64).Sized(900, 90).At(Anchor.Bottom, 0, 170)
            .Owner.Pulses().FadesIn(delay: 1);
        root.AddHideUiButton(screen);
    }

    static void AddPrompts(GamePlayUI hud, SceneObject root)
    {
        const float promptY = -440;
        hud.tutorial = root.TouchArea("Start", hud.OnStartGame).FadesIn();
        RunWidgets.SteeringHint(hud.tutorial).At(Anchor.Bottom, 0, 130);
        var invitation = hud.tutorial.Headline("TAP_TO_START").Sized(900, 120).Around(Anchor.Top, 0, promptY).Owner.Pulses();
        // Both prompts stand at promptY, so the invitation gives way while the resume button is
        // shown. The field is read each frame, not now, which is why resumeBtn may be assigned
        // further down.
        hud.tutorial.EachFrame(() => invitation.SetActive(!hud.resumeBtn.ActiveSelf));

        // It lies over the start's area, which is shown with it but cannot resume.
        hud.resumeBtn = root.TouchArea("Resume anywhere", hud.OnResumeGame).FadesIn();
        // The button and the area around it call the same handler, so a tap on either resumes.
        var resume = hud.resumeBtn.PrimaryButton("CONTINUE", hud.OnResumeGame, Icons.Play).Named("Resume");
        resume.Around(Anchor.Top, 0, promptY).Owner.Pulses();
    }

    static ProgressBar Progress(SceneObject screen)
    {
        var fill = screen.Bar(BarWidth, 40, Tone.Pink);
        // Bar returns the fill; its parent is the track, which carries the outline, the stars and
        // the ProgressBar.
        var track = fill.Owner.Parent!;
        track.Get<Image>()!.Outline = new(Color.White.WithAlpha(0.35f), 4);
        var bar = track.Add(new ProgressBar { content = track.Rect, fillImage = fill });
        // Only the number of segments counts here, not their values. A star and its animator are
        // added together and so share an index, and all of them start at the track's left end.
        foreach (var _ in Constants.Configs.STAR_SEGMENTS)
        {
            var star = track.Star(72).Around(Anchor.Left, 0, 4);
            bar.stars.Add(star);
            bar.starAnimators.Add(star.Owner.Add(new Animator { Controller = StarMoves }));
        }
        return bar;
    }

    static ComboEffect Score(SceneObject screen)
    {
        var place = screen.Group("Score").Sized(340, 150);
        var digits = place.Label(size: 104, color: Color.White).Fill();
        // The sprites are in order from 0 to 9, so a digit is also its index.
        digits.Sprites = ScoreDigits.All;
        return place.Add(new ComboEffect { scoreText = digits, effects = ComboBursts.Add(Player.Instance.Owner) });
    }

    static SceneObject EndlessTitle(SceneObject screen)
    {
        const float shownSeconds = 3, fadeShare = 0.15f;
        var title = screen.Group("Endless title").Sized(640, 260);
        title.Ribbon("ENDLESS", 560, Tone.Violet).Owner.Parent!.Around(Anchor.Top, 0, -70);
        var lap = title.Headline(size: 64).Sized(640, 84).Around(Anchor.Bottom, 0, 60);
        var reveal = title.Add<EndlessTextFX>();
        var fade = title.Add<FadeGroup>();
        // The callback does two jobs. At progress 0 it writes the current lap and starts the
        // reveal; after that it only fades. Alpha stays 1 up to progress 0.85, is 0.5 at 0.925 and
        // reaches 0 at the end.
        title.Add(new Entrance(shownSeconds, 0, progress =>
        {
            fade.Alpha = Maths.Clamp01((1 - progress) / fadeShare);
            if (progress > 0)
                return;
            lap.Value = RunWidgets.LapName();
            reveal.DoAnim();
        }));
        return title.Hidden();
    }
}
