/*
 * Builds the main menu: a 3D preview of the character on top, buttons around it and the song tray
 * below. The template creates the MainMenu component and passes it to Stage, which sets up the
 * preview and connects finger drags to the character's rotation.
 */
namespace Tarvello.Content;

public static class MainMenuScreen
{
    const float StageTop = 170, StageHeight = 790;
    const float DegreesPerPixel = 0.8f;

    public static readonly Template Template = new("MainMenu", root =>
    {
        var screen = root.Screen(ScreenOrder.Home).Add<MainMenu>();
        root.Backdrop();
        var area = root.Safe();
        Stage(screen, area.Group("Stage").Sized(700, StageHeight).At(Anchor.Top, 0, -StageTop));

        area.IconButton(Icons.Settings, screen.OnSettingBtnClick).At(Anchor.TopLeft, Kit.Margin, -Kit.Margin);
        Logo.Build(area, 450).Around(Anchor.Top, -76, -100);
        DiamondCounter.Build(area);

        DailyButton.Build(area).At(Anchor.TopLeft, Kit.Margin + 10, -700);
        area.MenuButton(Icons.Shop, "SHOP", screen.OnShopBtnClick, Tone.Pink).At(Anchor.TopRight, -Kit.Margin - 10, -700);
        area.Group("Corner").Sized(140, 140).At(Anchor.TopLeft, 0, -220).AddDeveloperButton();
        // The tray starts at 170 + 790 = 960, just where the stage ends, so changing either
        // constant moves both.
        screen.songList = SongCards.Tray(area, "SONGS", StageTop + StageHeight);
    });

    static void Stage(MainMenu screen, SceneObject frame)
    {
        frame.Sunburst(1100, Color.White.WithAlpha(0.2f));
        frame.Glow(640, Color.White.WithAlpha(0.45f));
        var preview = frame.Preview();
        // Aims at half the preview height, the middle of a figure standing at zero, and asks for
        // 1.42 times that height to leave room around it.
        preview.Frame(new(0, CastTemplates.PreviewHeight * 0.5f, 0), CastTemplates.PreviewHeight * 1.42f);
        preview.Stage.AddChild("Podium").Show(Podium.Disc);

        // The character hangs from the turntable and the podium does not, so a drag turns the
        // character alone.
        var turntable = preview.Stage.AddChild("Turntable");
        screen.playerCharacter = CastTemplates.Holder(turntable, gameplay: false);
        var turning = screen.DragObject =
            frame.Add(new DragRotationObject { Target = turntable, Direction = new(0, -DegreesPerPixel, 0) });
        var touch = frame.Add<PointerArea>();
        touch.DragStarted += finger => turning.OnBeginDrag(finger.Position);
        touch.Dragged += finger => turning.OnDrag(finger.Position);
        touch.DragEnded += _ => turning.OnEndDrag();
    }
}
