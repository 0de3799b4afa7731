/*
 * Builds the result screen: score panel, three stars, the row of buttons and a tray of recommended
 * songs. The template creates the GameOver component first and passes it to Result, Stars and
 * Buttons, which lay out their part and store in its fields the texts, animators and state
 * switchers it works with. What is shown later is chosen through those switchers and animators, by
 * state name.
 */
namespace Tarvello.Content;

public static class GameOverScreen
{
    public static readonly Template Template = new("GameOver", root =>
    {
        var screen = root.Screen(ScreenOrder.Result).Add<GameOver>();
        root.Backdrop();
        var area = root.Safe();
        area.Sunburst(1200, Color.White.WithAlpha(0.22f)).Around(Anchor.Top, 0, -330);
        DiamondCounter.Build(area);

        Result(screen, area.Panel(880, 450).At(Anchor.Top, 0, -380));
        Stars(screen, area.Group("Stars").Around(Anchor.Top, 0, -310));
        Buttons(screen, area.Row(164, 32).At(Anchor.Top, 0, -890));
        screen.recommendSongList = SongCards.Tray(area, "PLAY_NEXT", 1120);
    });

    /// <summary>
    /// Built on first use and then shared by the three star animators. The clips address a child
    /// named "Lit", so that name must match the one given to the star icon in Stars. The active
    /// clip grows the star from 0 to 1.35 at 0.2 seconds and settles at 1 at 0.4, while it turns
    /// from 50 degrees to upright by 0.3.
    /// </summary>
    static AnimationController StarMoves => field ??= new(
        new AnimationClip(StarUI.InactiveState, 0.1f).Scale("Lit", _ => Vector3.Zero),
        new AnimationClip(StarUI.ActiveState, 0.4f)
            .Scale("Lit", (0, 0), (0.2f, 1.35f), (0.4f, 1))
            .Rotation("Lit", (0, new Vector3(0, 0, 50)), (0.3f, Vector3.Zero)));

    static void Result(GameOver screen, SceneObject panel)
    {
        screen.songNameText = panel.Label(size: 56, color: Palette.SoftInk).Across(Anchor.Top, 74, -70, 56);
        // Song names are shown literally, without reading markup in them.
        screen.songNameText.IsRich = false;
        screen.scoreText = panel.Label(size: 168, color: Palette.Accent).Across(Anchor.Top, 180, -136, 56).Named("Score");

        var reward = panel.Row(96, 12).Sized(420, 96).At(Anchor.Bottom, 0, 32);
        reward.Add(new Image { Paint = Palette.Well, CornerRadius = Kit.Round });
        reward.Icon(Icons.Diamond, 76);
        screen.rewardText = reward.Label(size: 58).Snug(290);
        screen.horizontalLayoutGroup = reward.Get<LineLayout>()!;
    }

    /// <summary>The glows behind the stars show the result at once; the stars themselves land one by one.</summary>
    static void Stars(GameOver screen, SceneObject arc)
    {
        screen.starUI = arc.Add<StarUI>();
        // Runs from left to right, so both star lists are filled in that order. The middle star is
        // larger, 270 against 210, and sits higher, at 20 against -34; the outer two are tilted by
        // 14 degrees in opposite directions.
        foreach (var side in (int[])[-1, 0, 1])
        {
            var size = side == 0 ? 270 : 210;
            var place = arc.Group("Star").Around(Anchor.Center, side * 240, side == 0 ? 20 : -34);
            place.LocalEulerAngles = new(0, 0, -14 * side);

            // The value passed to FadesIn grows from left to right: 0.25, 0.5, 0.75.
            var glow = place.Glow(size * 1.7f, Tone.Gold.Face.Top.WithAlpha(0.7f)).Hidden().Owner.FadesIn(0.5f + side * 0.25f);
            // State "0" does nothing itself but is defined so that the switcher knows it; the glow
            // shows only in "1".
            screen.starUI.stars.Add(place.Add<StateSwitcher>().ShowOnlyIn(glow, "1").Define("0", static () => { }));
            place.Icon(Icons.StarSocket, size).Outline = new(Color.White, 8);
            place.Icon(Icons.Star, size).Named("Lit");
            // The animator sits on the star's parent, from where the clips' path "Lit" leads to
            // the icon.
            screen.stars.Add(place.Add(new Animator { Controller = StarMoves }));
        }
    }

    static void Buttons(GameOver screen, SceneObject row)
    {
        const float width = 520, height = 164;
        row.IconButton(Icons.Home, screen.OnHomeBtnClick, size: 148);

        var next = row.Group("Next song").Sized(width, height).Pulses(0.025f);
        // Must be set before the first call of Next, which registers its button with this
        // switcher.
        screen.nextVS = next.Add<StateSwitcher>();
        Next(SongButton.Play, Tone.Pink, Icons.Play).Silent();
        Next(SongButton.WatchAd, Tone.Gold, Icons.Video).Hidden();
        Next(SongButton.PayDiamonds, Tone.Sky, Icons.Diamond).Hidden();

        var replay = row.IconButton(Icons.Retry, screen.OnReplayBtnClick, size: 148).Silent().Named("Replay");
        // One button serves both states: only its icon and tone change, and a click calls the same
        // handler in either.
        screen.replayVS = replay.Owner.Add<StateSwitcher>()
            .Define("0", () => (replay.Icon!.Sprite, replay.Tone) = (Icons.Retry, Tone.Violet))
            .Define("1", () => (replay.Icon!.Sprite, replay.Tone) = (Icons.Endless, Tone.Mint));

        // Adds one of three buttons of equal size to the same group. All call OnNextBtnClick, and
        // the switcher shows the one whose state matches, using the number strings from
        // SongCards.Look.
        KitButton Next(SongButton look, Tone tone, Sprite icon)
        {
            var button = next.Button("NEXT", screen.OnNextBtnClick, tone, icon, width, height);
            screen.nextVS.ShowOnlyIn(button.Owner, SongCards.Look(look));
            return button;
        }
    }
}
