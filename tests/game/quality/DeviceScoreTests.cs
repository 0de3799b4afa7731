/*
 * Pins down how a machine is rated, from single hardware figures to the resolution drawn. The
 * tests that rate a machine put a description on the game's host first, then build the hardware
 * component and step a frame, because the rating reads what is there by then. Machine is the
 * shared base, scoring exactly 100 against itself, so a test changes only the figures it is about.
 * The threshold and resolution tests skip the rating and call their static methods directly.
 */
using Tarvello.Content;

namespace Tarvello.Game.Tests;

public class DeviceScoreTests
{
    /// <summary>
    /// Whole thresholds belong to the class below: 120 is still VeryLow and 120.1 is Low, just as
    /// 250 is High and 250.1 VeryHigh. NaN lands in the lowest class.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, ProfileRange.VeryLow)]
    [InlineData(120, ProfileRange.VeryLow)]
    [InlineData(120.1f, ProfileRange.Low)]
    [InlineData(170, ProfileRange.Mid)]
    [InlineData(250, ProfileRange.High)]
    [InlineData(250.1f, ProfileRange.VeryHigh)]
    public void A_class_begins_strictly_above_its_threshold(float score, ProfileRange profile) =>
        Assert.Equal(profile, DeviceProfile.GetDeviceProfileByScore(score));

    /// <summary>
    /// Memory cannot make up for the renderer: a software renderer stays VeryLow with 524288 MB,
    /// while a 1024 MB GPU is High with only 4096 MB.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 524288, ProfileRange.VeryLow)]
    [InlineData(false, 1024, 4096, ProfileRange.High)]
    [InlineData(false, 8192, 16384, ProfileRange.VeryHigh)]
    public void The_graphics_decide_the_class(bool isSoftware, int gpuMb, int memoryMb, ProfileRange rated) => Sandbox.Run(game =>
    {
        game.Host.Hardware = Machine with { IsSoftwareRenderer = isSoftware, GpuMemoryMb = gpuMb, MemoryMb = memoryMb };
        HardwareRig.Build();
        game.Step();
        Assert.Equal(rated, DeviceProfile.GetDeviceProfile());

        // No rebuild or frame comes between this and the next call, so the platform has to be
        // looked at on each call, ahead of the class rated above.
        game.Host.Hardware = Machine with { Platform = DevicePlatform.Other };
        Assert.Equal(ProfileRange.Unknow, DeviceProfile.GetDeviceProfile());
    });

    /// <summary>
    /// Two cores against the reference's four cost a sixth, 100 down to 83.3, yet sixteen gain
    /// nothing. Doubling GPU memory and texture size together doubles the score to 200.
    /// </summary>
    [Fact]
    public void Each_difference_from_the_reference_has_its_weight() => Sandbox.Run(game =>
    {
        game.Host.Hardware = Machine;
        var hardware = new SceneObject("Hardware").Add<HardwareInfo>();
        hardware.SetReference();
        game.Step();

        (Action<SimpleHardwareInfo> Change, float Score, int Warnings)[] cases =
        [
            (_ => { }, 100, 0),
            (user => user.processorCount = 16, 100, 0),
            (user => user.processorCount = 2, 250f / 3, 0),
            (user => (user.gpuMemory, user.maxTextureSize) = (2048, 32768), 200, 0),
            (user => user.deviceType = DeviceType.Handheld, 70, 0),
            (user => user.gpuMultiThread = false, 250f / 3, 1),
            (user => (user.supportsShadows, user.supportsComputeShaders) = (false, false), 5, 2),
            (user => (user.gpuDeviceType, user.gpuShaderLevel) = (GraphicsApi.None, 22), 800f / 9, 2),
        ];
        foreach (var (change, score, warnings) in cases)
        {
            // Starts each case from the machine's real figures again, or the changes would pile up
            // from case to case.
            hardware.userConfiguration!.SetFromCurrentConfig();
            change(hardware.userConfiguration);
            hardware.CalculateHardwareScore();
            Assert.Equal(score, hardware.userHardwareScore, tolerance: 0.01f);
            // Each warning ends in a line break, so counting breaks counts warnings. They must not
            // carry over from the case before.
            Assert.Equal(warnings, HardwareInfo.GetWarnings().Count('\n'));
        }
    });

    [Fact]
    public void The_penalty_is_clamped_and_lowers_the_score_after_a_restart()
    {
        // One sandbox with two launches keeps the preferences, which is how the penalty reaches
        // the second game.
        using var box = new Sandbox();
        box.Launch(_ =>
        {
            // The setter clamps and stores at once: 1.7 is read back from the preferences as 1.
            var hardware = new HardwareInfo { FpsPenalty = 1.7f };
            Assert.Equal(1, Preferences.GetFloat("fpsPenalty"));
            hardware.FpsPenalty = 0.25f;
        });
        box.Launch(game =>
        {
            game.Host.Hardware = Machine;
            var hardware = new SceneObject("Hardware").Add<HardwareInfo>();
            hardware.SetReference();
            game.Step();
            // A quarter off the 100 that this machine scores against itself leaves 75.
            Assert.Equal(75, hardware.userHardwareScore, tolerance: 0.01f);
        });
    }

    [Fact]
    public void The_resolution_is_capped_by_the_graphic_level_and_keeps_the_screen_s_shape() => Sandbox.Run(game =>
    {
        // A marker no real screen gives, so a case that expects it proves that the resolution was
        // not written. On medium, 1440 by 2562 shrinks to 1080 wide; the height would be 1921.5
        // and is drawn as 1920. Only force scales a smaller screen up, 720 by 1440 to 1080 by
        // 2160.
        var untouched = (1, 1);
        ((int, int) Screen, GraphicSlide.STATE Level, bool Force, (int, int) Drawn)[] cases =
        [
            ((1440, 2960), GraphicSlide.STATE.low, false, (720, 1480)),
            ((1440, 2562), GraphicSlide.STATE.medium, false, (1080, 1920)),
            ((1080, 1920), GraphicSlide.STATE.high, false, untouched),
            ((720, 1440), GraphicSlide.STATE.high, true, (1080, 2160)),
        ];
        foreach (var (screen, level, force, drawn) in cases)
        {
            (game.Host.Size, Quality.Resolution) = (screen, untouched);
            Settings.RefreshResolution(level, force);
            Assert.Equal(drawn, Quality.Resolution);
        }
    });

    static DeviceInfo Machine =>
        new() { GpuMemoryMb = 1024, MaxTextureSize = 16384, MemoryMb = 8192, ProcessorCount = 4, ProcessorMhz = 2000 };
}
