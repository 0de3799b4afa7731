/*
 * Compares screenshots of one scene drawn at five quality settings, inside the display's sandbox
 * process. Draw applies a setting, steps the game and takes the picture. Darkened then counts what
 * grew darker between two pictures, and each assertion bounds that count.
 */
namespace Tarvello.Window.Tests;

public sealed class TierTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void Each_step_up_in_quality_changes_what_is_drawn() => display.Run(_ =>
    {
        using var window = new OpenWindow();
        window.Game.Boot();
        var stored = UserDataService.Instance.UserData.SettingsData;
        Assert.Equal((GraphicSlide.STATE.low, 1), (GameManager.GraphicSetting, Quality.Level));
        // Scaled time stands still from here on, so that differences between pictures come from
        // the settings and not from motion.
        Clock.Scale = 0;

        Texture Draw(GraphicSlide.STATE level, int tier)
        {
            (GameManager.GraphicSetting, stored.GraphicLowLevel, stored.GraphicHighLevel) = (level, tier, tier);
            Settings.UpdateSettings();
            window.Game.Step(2);
            return Graphics.Screenshot()!;
        }

        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.Enabled = false;
        var plain = Draw(GraphicSlide.STATE.low, tier: 1);
        var again = Draw(GraphicSlide.STATE.low, tier: 2);
        var shadowed = Draw(GraphicSlide.STATE.low, tier: 3);
        var mirrored = Draw(GraphicSlide.STATE.high, tier: 3);
        var soft = Draw(GraphicSlide.STATE.high, tier: 5);

        Assert.Equal(0, Darkened(plain, again));
        Assert.InRange(Darkened(plain, shadowed), 1000, int.MaxValue);
        Assert.InRange(Darkened(shadowed, mirrored), 1000, int.MaxValue);
        Assert.InRange(Darkened(mirrored, soft), 100, int.MaxValue);
    });

    /// <summary>
    /// One-sided: a drop from 200 to 187 counts, but 200 to 188 or a brightening does not.
    /// </summary>
    static int Darkened(Texture before, Texture after) =>
        before.Pixels.Zip(after.Pixels).Count(pair => pair.First - pair.Second > 12);
}
