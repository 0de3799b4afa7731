/*
 * Keeps the badge in step with the daily reward by setting it on waking and again at each
 * OnDailyReset.
 */
namespace Tarvello.Game;

/// <summary>A home screen's daily button, with a badge while a reward waits.</summary>
public sealed class DailyHomeUI : Component
{
    public SceneObject notiObj = null!;

    public void OnDailyClaim()
    {
        bool isReady = DailyReward.Instance.Exists() && DailyReward.Instance.HasDailyRWReady();
        notiObj.SetActive(isReady);
        Log.Info($"[DailyHomeUI] a reward is ready: {isReady}");
    }

    public void OnShowDailyRw() => DailyReward.Instance.ShowDailyPopUp();

    protected override void OnWake()
    {
        OnDailyClaim();
        DailyReward.OnDailyReset += OnDailyClaim;
    }

    /// <summary>
    /// The event is static and outlives this screen, so a handler left on it would still be called
    /// after the destruction.
    /// </summary>
    protected override void OnDestroy() => DailyReward.OnDailyReset -= OnDailyClaim;
}
