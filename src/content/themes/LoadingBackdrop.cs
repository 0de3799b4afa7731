/*
 * Assembles a small scene from the lagoon theme: a camera, the air, sun and far view, one plot of
 * scenery, a deck and the shoe. The camera is given no movement; the deck's scrolling texture
 * makes the runway seem to pass.
 */
namespace Tarvello.Content;

/// <summary>What the first loading screen lies over: a shoe that turns above the lagoon's runway.</summary>
public static class LoadingBackdrop
{
    const float ShoeLength = 11, RunwayLength = 900, DeckRepeat = 25;

    public static void Build()
    {
        var root = new SceneObject("Backdrop");
        root.AddChild("Camera", new Vector3(0, 14, -30)).Turned(8, 0, 0).Add(new Camera { FieldOfView = 62 });

        var theme = Lagoon.Theme;
        ThemeCatalogue.SetAir(theme);
        ThemeCatalogue.AddSun(root, theme);

        var seaLevel = root.AddChild("Sea level", Vector3.Up * ThemeRig.SeaLevel);
        ThemeCatalogue.AddFarView(seaLevel, theme);
        // A plot lays its sites from 120 behind its origin, so moving it 120 forward makes them
        // start at z = 0.
        theme.Furnish(new Plot(seaLevel.AddChild("Scenery", Vector3.Forward * Plot.Behind), 0));

        var look = DeckLook.All.First(deck => deck.Id == theme.Ground);
        var deck = DeckArt.Surface(look);
        // 900 / 25 = 36 repeats along the deck, which keeps the pattern from stretching with the
        // tile.
        deck.Tiling = new Vector2(1, RunwayLength / DeckRepeat);
        root.Prop(DeckArt.Tile(look), deck, Vector3.Back * 30).Scaled(new Vector3(1, 1, RunwayLength))
            .Add(new ScrollingTexture { ScrollX = 0, ScrollY = 0.6f });

        root.Shade(size: 15).LocalPosition += Vector3.Forward * 2;
        // Bob rewrites its owner's rotation on each update, so the bobbing sits on this parent and
        // the turning on the child prop.
        root.AddChild("Shoe", new Vector3(0, 2, 3)).Bobbing()
            .Prop(ShoeArt.Display("Heels_1"), ShoeArt.Material).Scaled(ShoeLength).Turned(0, 75, 0)
            .Add(new Turntable { DegreesASecond = Vector3.Up * 45 });
    }
}
