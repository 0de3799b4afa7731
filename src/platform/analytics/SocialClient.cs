namespace Tarvello.Platform;

/// <summary>The social service. It has no network to join, and only notes app starts in the log.</summary>
public static class SocialClient
{
    public static bool IsInitialized { get; private set; }

    public static void Initialize(Action onCompleted) => MainThread.NextFrame(() =>
    {
        IsInitialized = true;
        onCompleted();
    });

    public static void ActivateApp() => Log.Info("[Social] app activated");
}
