namespace Tarvello.Game;

/// <summary>A screen that polls a progress function and shows it as a percentage.</summary>
public abstract class LoadingBase : GUIBase
{
    public sealed class Data
    {
        public Func<float>? GetProgress;
    }

    public Text percentText = null!;

    Data? data;
    int shownPercent;

    /// <summary>What the percentage shows, from 0 to 1.</summary>
    public float Progress => shownPercent / 100f;

    public override bool Show(params object?[] parameter)
    {
        ShowPercent(0);
        data = parameter is [var first, ..] ? first as Data ?? data : null;
        return base.Show(parameter);
    }

    public void OnProgressChanged(float progress)
    {
        var percent = Maths.RoundToInt(progress * 100);
        if (percent != shownPercent)
            ShowPercent(percent);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (data?.GetProgress is { } progress)
            OnProgressChanged(Maths.Clamp01(progress()));
    }

    void ShowPercent(int percent) => (shownPercent, percentText.Value) = (percent, $"{percent}%");
}

/// <summary>
/// Up while the game boots, which waits for slow services and may meet what keeps it from its end. The back key asks, as on
/// the start screen, whether to quit, so that no boot holds the player.
/// </summary>
public sealed class FirstLoading : LoadingBase
{
    public override void OnBackKeyAndroid() => QuitQuestion.Ask();
}

/// <summary>Up while the interstitial that opens the game is asked for.</summary>
public sealed class Loading : LoadingBase;
