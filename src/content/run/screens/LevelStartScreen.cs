/*
 * Builds the home screen of level mode. Build puts a GamePlayUI_2 on the root, binds its handlers
 * to the buttons and hands it the widgets that it changes later. A large touch area and the PLAY
 * button both start the song. Title and SongName make the two parts with more than one look or
 * copy, and leave it to their components which one is seen.
 */
namespace Tarvello.Content;

/// <summary>Level mode's home: the runner waits on her track, and the buttons keep to the edges.</summary>
public static class LevelStartScreen
{
    const float Side = 56;
    const float BottomRow = 150;

    public static readonly Template Template = new("Level start", Build);

    static void Build(SceneObject root)
    {
        var start = root.Add<GamePlayUI_2>();
        // Added before the buttons, so that they lie over it. The insets leave a margin for the
        // buttons at the edges, where a press that just misses one should not start the song.
        root.Screen(ScreenOrder.Home).TouchArea("Start anywhere", start.OnStartGame).Fill(new(230, 460, 230, 400));
        var screen = root.Safe();

        screen.IconButton(Icons.Settings, start.OnSettingBtnClick).At(Anchor.TopLeft, Kit.Margin, -Kit.Margin);
        DiamondCounter.Build(screen);
        start.gameModeState = Title(screen);
        start.songText = SongName(screen).Around(Anchor.Top, 0, -228);
        start.stageProgressionUI = StageBar.Build(screen).At(Anchor.Top, 0, -300);

        DailyButton.Build(screen).At(Anchor.TopLeft, Side, -470);
        start.battleBtn = screen.MenuButton(Icons.Trophy, "BATTLE", start.OnBattleModeClicked, Tone.Sky)
            .At(Anchor.TopRight, -Side, -470);
        screen.MenuButton(Icons.Shoe, "SHOP", start.OnShopBtnClick).At(Anchor.BottomLeft, Side, BottomRow);
        start.songListBtn = screen.MenuButton(Icons.Music, "SONGS", start.OnSongListClicked)
            .At(Anchor.BottomRight, -Side, BottomRow);

        screen.Button("PLAY", start.OnStartGame, Tone.Pink, Icons.Play, 520, 172).Silent()
            .Around(Anchor.Bottom, 0, BottomRow + 74).Named("Start").Owner.Pulses(0.03f);

        // PLAY is 172 high around 224 and so ends at 310; the hint begins at 326, just above it.
        var hint = RunWidgets.SteeringHint(screen).At(Anchor.Bottom, 0, BottomRow + 176);
        // Asked each frame, so the hint goes once the tutorial is finished, without rebuilding the
        // screen. The check runs on the screen, which stays active while the hint is hidden.
        screen.EachFrame(() => hint.SetActive(!UserDataService.Instance.IsFinishTutorial()));
        screen.AddDeveloperButton();
        root.AddHideUiButton(screen);
    }

    static StateSwitcher Title(SceneObject screen)
    {
        var title = screen.Group("Title").Sized(400, Kit.IconButtonSize).At(Anchor.Top, 0, -Kit.Margin);
        var level = RunWidgets.NamesLevel(title.Headline(size: 80).Fill());
        var battle = title.Headline(size: 80).Localized("BATTLE", upper: true).Rimmed(Tone.Pink.Deep).Fill();
        // Both headlines fill the same group and would overlap, so each is tied to one look.
        return title.Add<StateSwitcher>()
            .ShowOnlyIn(level.Owner, GamePlayUI_2.BattleLookOff)
            .ShowOnlyIn(battle.Owner, GamePlayUI_2.BattleLookOn);
    }

    static MoveTMPBox SongName(SceneObject screen)
    {
        const float width = 620, height = 84;
        // The line is only as wide as the text window: 620 - 2 * 84 = 452. The plate behind it is
        // the full 620, which leaves 84 at either end for a note icon.
        var line = screen.Group("Song name").Sized(width - 2 * height, height);
        var plate = line.Box(Palette.Glass, Kit.Round).Sized(width, height).Owner;
        plate.Icon(Icons.Music, 46, Tone.Gold.Face).Around(Anchor.Left, 48);
        plate.Icon(Icons.Music, 46, Tone.Gold.Face).Around(Anchor.Right, -52);
        var window = line.Group("Window").Fill();
        // Cuts the name off at the window's edges, so that a long one does not run over the icons.
        window.Add<Mask>();
        return line.Add(new MoveTMPBox { childTexts = [Copy(), Copy().Hidden(), Copy().Hidden()], onlyLongCharacter = true });

        Text Copy()
        {
            var copy = window.Label(size: 48, color: Color.White).Snug();
            // A song's name is plain data; characters that look like markup have to appear as they
            // are.
            copy.IsRich = false;
            return copy;
        }
    }
}
