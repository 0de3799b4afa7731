namespace Tarvello.Game;

/// <summary>Beach-ball mode, in which pickups and stands are balls: remote values, then the A/B variant.</summary>
public static class ABBeachBall
{
    public const string WaterSlider = "water_slider";
    const float BallDiameter = 3;

    // Beyond these sizes a stack no longer works on the track.
    const float SmallestBall = 0.25f, LargestBall = 3;

    static float sliderSpeedRatio = 1;

    public static bool IsActive { get; set; }
    public static float BallSize { get; set; }

    /// <summary>A picked-up ball keeps its rotation when it joins the stack.</summary>
    public static bool KeepRotation { get; set; }

    public static string SliderType { get; set; } = "";

    /// <summary>The runner's walk speed follows the stand count.</summary>
    public static bool UseSmallWalk { get; set; }

    /// <summary>The height of one stand, ball or not.</summary>
    public static float BallHeight => GMTool.IsActiveBall ? BallSize * BallDiameter : Constants.Configs.STAND_HEIGHT;

    public static float SliderSpeedRatio => GMTool.IsActiveBall ? sliderSpeedRatio : 1;

    public static void ApplyRemoteConfig(BeachBallConfig config)
    {
        IsActive = config.enable;
        SliderType = config.sliderType != "" ? config.sliderType : WaterSlider;
        sliderSpeedRatio = 1;
        ApplyTuning(config);
    }

    public static void ApplyWithABTest()
    {
        if (ABTestManagerBase.GetABTestOption(ABName.AB_BEACH_BALL) >= 0)
            IsActive = true;
        if (ABTestManagerBase.ReadPayload<BeachBallConfig>(ABName.AB_BEACH_BALL, "[ABBeachBall] config error: ") is { } variant)
            ApplyTuning(variant);
    }

    static void ApplyTuning(BeachBallConfig config)
    {
        BallSize = config.ballSize > 0 ? Math.Clamp(config.ballSize, SmallestBall, LargestBall) : 1;
        KeepRotation = config.keepRotation;
        UseSmallWalk = config.useSmallWalk;
        if (config.sliderSpeed > 0)
            sliderSpeedRatio = config.sliderSpeed;
    }
}
