namespace Tarvello.Platform;

/// <summary>A full-screen house ad. While it is up it takes all input, and holds the game's time and sound.</summary>
public sealed partial class AdCard : Component
{
    public const float RewardSeconds = 3;

    Action<bool> onClosed = null!;
    float remaining = RewardSeconds;

    public static AdCard? Current { get; private set; }

    /// <summary>A rewarded card pays and closes when its countdown ends; any other waits to be closed.</summary>
    public bool IsRewarded { get; private init; }

    public Button CloseButton { get; private set; } = null!;
    public Button AdButton { get; private set; } = null!;

    // Ahead of everything that reads input.
    protected override int StepOrder => int.MinValue;

    /// <param name="onClosed">Told whether the reward was earned.</param>
    internal static void Open(HouseAd ad, bool isRewarded, Action onClicked, Action<bool> onClosed)
    {
        var card = Current = new AdCard { IsRewarded = isRewarded, onClosed = onClosed };
        new Template("HouseAd", root =>
        {
            root.Add(card).Build(ad);
            card.CloseButton.Clicked += () => card.Close(wasWatched: false);
            card.AdButton.Clicked += onClicked;
        }).Spawn().KeepAcrossScenes();
        Input.CancelTouches();
        AudioMixer.Hold();
        Clock.Hold();
    }

    protected override void OnUpdate()
    {
        bool backPressed = Input.BackPressed;
        Input.Consume();
        if (IsRewarded && !World.IsPaused)
            remaining -= MathF.Min(Clock.UnscaledDeltaTime, Clock.LongestFrame);

        ShowCountdown();
        if (backPressed || remaining <= 0)
            Close(wasWatched: remaining <= 0);
    }

    void Close(bool wasWatched)
    {
        Current = null;
        Input.Consume();
        Owner.DestroyNow();
        AudioMixer.Release();
        Clock.Release();
        onClosed(wasWatched);
    }
}
