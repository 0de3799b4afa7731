/*
 * Tests how a level's scenery is built, replaced, hidden and repeated along the track. Most tests
 * boot the game and change themes through Switch, which starts the change and then runs frames,
 * since a theme is built over several of them. The results are read from the theme controller, the
 * camera and the scene objects. The chunk test needs no theme and moves a bare target instead.
 */
using Tarvello.Content;

namespace Tarvello.Game.Tests;

public class ThemeTests
{
    static ThemeController Themes => GameManager.Instance.themeController;

    [Fact]
    public void A_theme_replaces_the_one_before_whole_and_the_same_one_is_kept() => Sandbox.Run(game =>
    {
        game.Boot();
        var lagoon = Themes.currentEnvironment!;
        // The list is copied now, so that the old decorations can still be checked after their
        // theme is gone.
        var decorations = lagoon.decorationObjects.ToList();
        // An empty id asks for no particular theme, and the current environment object stays.
        Switch(game, "");
        Assert.Same(lagoon, Themes.currentEnvironment);

        // The second change comes while the first theme is half built.
        Themes.Init(Player.Instance, "THEME_02");
        Switch(game, "THEME_03");
        // Exactly one environment may remain, so the half-built THEME_02 must have been removed
        // too.
        Assert.Equal("THEME_03", Assert.Single(Scenes.FindAll<EnvironmentManager>()).Id);
        Assert.DoesNotContain(decorations, decoration => decoration.Exists());
        Assert.Equal(Themes.currentInfo!.fogColor, Atmosphere.FogColor);
        Assert.Equal(("pl_neon", "neon"), (Themes.PlatformDefineName, Themes.ObstacleBoxName));

        ABNewGameController.ObstacleBoxType = "";
        Switch(game, "THEME_99");
        Assert.Empty(Scenes.FindAll<EnvironmentManager>());
        // An unknown theme leaves no scenery and no id, and the names fall back to "pl" and "box".
        Assert.Equal((null, "pl", "box"), (Themes.GetThemeId(), Themes.PlatformDefineName, Themes.ObstacleBoxName));

        Switch(game, "THEME_03");
        ABNewGameController.UseBucket = true;
        // The bucket switch wins over the obstacle name of the theme, which was "neon" above.
        Assert.Equal("bucket", Themes.ObstacleBoxName);
    });

    /// <summary>
    /// With no colour chosen the screen takes the built-in 0x18CF00.
    /// </summary>
    [Theory]
    [InlineData("", 0x18CF00)]
    [InlineData("#0000ff", 0x0000FF)]
    public void The_green_screen_hides_a_newly_built_theme(string chosen, int color) => Sandbox.Run(game =>
    {
        game.SetOverrides(record => (record.enableGreenScreen, record.greenScreenColor) = (true, chosen));
        game.Boot();
        Switch(game, "THEME_05");

        var (camera, scenery) = (Themes.playerCamera, Themes.currentEnvironment!);
        Assert.Equal((CameraClear.Color, Color.Hex(color)), (camera.Clear, camera.Background));
        // Only the scenery is hidden: the camera must still draw the player's layer.
        Assert.True(Layers.Includes(camera.CullingMask, Player.Instance.Owner.Layer));
        Assert.DoesNotContain(
            scenery.decorationObjects.Append(scenery.Owner)
                .SelectMany(root => root.GetAllInChildren<Renderer>(includeInactive: true)),
            part => Layers.Includes(camera.CullingMask, part.Owner.Layer));
    });

    [Fact]
    public void Chunks_leapfrog_in_both_directions() => Sandbox.Run(game =>
    {
        var target = new SceneObject("Target");
        var chunks =
            Enumerable.Range(0, 3).Select(_ => new SceneObject("Chunk").Add(new Scenery.Environment { size = 100 })).ToList();
        new SceneObject("Ring").Add(new EnvironmentManager { environments = chunks, startPosition = new(1, 2, 50) }).Init(target);

        // Three chunks of size 100 stand at 0, 100 and 200. At 101 the first has fallen far enough
        // behind to jump by 3 × 100 to 300, and at 99 it comes back to 0.
        foreach (var (z, places) in new (float, float[])[] { (100, [0, 100, 200]), (101, [300, 100, 200]), (99, [0, 100, 200]) })
        {
            target.Position = new(0, 0, z);
            game.Step(3);
            Assert.Equal(places.Select(place => new Vector3(1, 2, place)), chunks.Select(chunk => chunk.Owner.Position));
        }
    });

    [Fact]
    public void Every_theme_pulses_and_keeps_out_of_the_lanes() => Sandbox.Run(game =>
    {
        const float trackHalfWidth = 9.3f;
        game.Boot();
        foreach (var theme in ThemeCatalogue.Collection.themes)
        {
            Switch(game, theme.id);
            var scenery = Themes.currentEnvironment!.Owner;
            Assert.NotEmpty(scenery.GetAllInChildren<BeatSyncer>());
            // A part fails if it is opaque and any of its mesh points, in world space, lies within
            // 9.3 of the middle and above -3. Blended parts may cross the lanes.
            Assert.DoesNotContain(scenery.GetAllInChildren<MeshRenderer>(includeInactive: true), part =>
                part.Material.Blend == BlendMode.Opaque && part.Mesh!.Positions.Select(part.Owner.TransformPoint)
                    .Any(point => MathF.Abs(point.X) < trackHalfWidth && point.Y > -3));
        }
    });

    static void Switch(Driver game, string theme)
    {
        // Init only begins the change, and ten frames let the new theme finish before anything is
        // checked.
        Themes.Init(Player.Instance, theme);
        game.Step(10);
    }
}
