/*
 * Waits in a coroutine, started by Init, until the analytics service settles, then fetches the
 * remote parameters and, on success, activates them and puts them in force. The continuations of
 * both steps run on the main thread. IsFetching covers the fetch and the activation, and
 * onRemoteConfigFetchComplete fires with true only once the activated parameters have been
 * handled.
 */
namespace Tarvello.Game;

// The one fetch of a launch, from the wait for analytics to the activation of what came.
public partial class FirebaseManager
{
    /// <summary>True only for the first read of an installation: that fetch must not be answered from a cache.</summary>
    static bool firstTimeFetching
    {
        // Reading this changes it: the first read saves a mark and returns true, and later reads
        // return false, in later launches too. Read it just once per fetch.
        get
        {
            if (Preferences.GetInt(REMOTE_CONFIG_FETCH) != 0)
                return false;

            Preferences.SetInt(REMOTE_CONFIG_FETCH, 1);
            Preferences.Save();
            return true;
        }
    }

    IEnumerator FetchOnceAnalyticsSettles()
    {
        var analytics = Bootstrap.GetService<FirebaseAnalyticsService>();
        // A missing service gives null, which matches neither state, so the wait ends at once and
        // analytics counts as unavailable.
        while (analytics?.ServiceStatus is ServiceStatus.None or ServiceStatus.Initializing)
            yield return null;

        IsFirebaseAnalyticInitSuccess = analytics?.ServiceStatus == ServiceStatus.Available;
        IsDependencyCheckFinished = true;
        onCheckFirebaseDependencyFinish?.Invoke(true);
        if (!IsFirebaseAnalyticInitSuccess)
            yield break;

        IsFetching = true;
        FetchFirebaseError = "Fetch start";
        RemoteConfigClient.SetDefaults(new Dictionary<string, object>());
        RemoteConfigClient.Fetch(firstTimeFetching ? TimeSpan.Zero : CacheExpiry).ContinueOnMainThread(OnFetchCompleted);
    }

    void OnFetchCompleted(Task fetch)
    {
        IsFetching = false;
        if (!fetch.IsCompletedSuccessfully)
        {
            Report(fetch.IsCanceled ? "Fetch canceled" : "Fetch encountered an error", ".",
                fetch.IsCanceled ? LogType.Warning : LogType.Error);
            onRemoteConfigFetchComplete?.Invoke(false);
            return;
        }

        Report("Fetch completed successfully", "!");
        var info = RemoteConfigClient.Info;
        switch (info.Status, info.FailureReason)
        {
            case (FetchStatus.Success, _):
                Report("Remote data loaded and ready", $" (last fetch time {info.FetchTime:u}).");
                // Raised again because activation is still to come; left false, it would tell a
                // waiter to go on with the old document.
                IsFetching = true;
                RemoteConfigClient.Activate().ContinueOnMainThread(_ => OnActivated());
                break;
            case (FetchStatus.Pending, _):
                Report("Latest Fetch call still pending", ".");
                break;
            case (FetchStatus.Failure, FetchFailureReason.Throttled):
                Report("Fetch throttled", $" until {info.ThrottledEndTime:u}");
                break;
            case (FetchStatus.Failure, FetchFailureReason.Error):
                Report("Fetch failed for unknown reason", "");
                break;
        }
    }

    void OnActivated()
    {
        // Comes before the flags and the event, so that a listener that parses the config reads
        // the document now in force.
        ShowAllConfigs();
        FetchFirebaseError = "ShowAllConfigs";
        IsFetching = false;
        IsRemoteConfigFetchComplete = true;
        onRemoteConfigFetchComplete?.Invoke(true);
    }

    /// <summary>
    /// Only the stage goes into FetchFirebaseError; the detail, such as a time, goes to the log
    /// alone.
    /// </summary>
    void Report(string stage, string detail, LogType type = LogType.Log)
    {
        FetchFirebaseError = stage;
        Log(Tag + stage + detail, type);
    }
}
