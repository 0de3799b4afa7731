/*
 * Counts down REVIVE_TIMEOUT after a loss while the player chooses between a revival paid with an
 * ad and giving up. Show resets the timer and the flags, OnUpdate drains the timer through
 * CheckTimeOut, and a run-out ends in OnSkip if skipWhenTimeout is set. Continuing halts the
 * countdown until the ad or the no-ad notice is gone. A skip sets hasClosed, which makes later
 * presses of either choice do nothing until the next show.
 */
using System.Globalization;

namespace Tarvello.Game;

/// <summary>Classic mode's offer to go on after a loss, open for a few seconds.</summary>
public sealed class Revive : SecondChanceScreen
{
    public sealed class Data
    {
        public Action? OnContinue;
        public Action? OnSkip;
    }

    public Text countdownText = null!;
    public Image progress = null!;
    public bool skipWhenTimeout = true;

    Data? data;
    float timer;
    bool timeout;
    bool shouldCountDown;
    /// <summary>
    /// No countdown value equals -1, so the first UpdateUI writes the text.
    /// </summary>
    int shownSeconds = -1;

    public override bool Show(params object?[] parameter)
    {
        if (parameter is [Data given, ..])
            data = given;
        timer = Constants.Configs.REVIVE_TIMEOUT;
        timeout = hasClosed = false;
        shouldCountDown = true;
        Clock.Scale = 1;
        UpdateUI();
        return base.Show(parameter);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!shouldCountDown || timer <= 0)
            return;
        timer -= Clock.DeltaTime;
        CheckTimeOut();
    }

    public void OnContinue()
    {
        if (hasClosed)
            return;

        if (!GMTool.DebugMode)
        {
            FireEventManager.fn_song_revive();
            FireEventManager.song_revive();
        }
        // The timer must not run out behind the ad. ResumeCountdown starts it again if the screen
        // is still up.
        shouldCountDown = false;
        AskForAd("revive", data?.OnContinue, onClosed: ResumeCountdown, onNoAd: ResumeCountdown);
    }

    public void OnSkip()
    {
        if (hasClosed)
            return;
        hasClosed = true;
        data?.OnSkip?.Invoke();
    }

    /// <summary>An impatient tap takes a second off.</summary>
    public void OnSkipTime()
    {
        // With 0.6 seconds left this gives 0 and skips at once, whatever skipWhenTimeout says.
        // OnUpdate then returns early, so no timeout follows.
        timer = MathF.Max(0, timer - 1);
        if (timer == 0)
            OnSkip();
        UpdateUI();
    }

    public void TriggerTimeOut()
    {
        if (skipWhenTimeout)
            OnSkip();
    }

    public void CheckTimeOut()
    {
        // A long frame may take the timer below zero; the clamp makes the test for exactly 0 work.
        timer = MathF.Max(0, timer);
        if (timer == 0 && !timeout)
        {
            timeout = true;
            TriggerTimeOut();
        }
        UpdateUI();
    }

    public void UpdateUI()
    {
        progress.FillAmount = timer / Constants.Configs.REVIVE_TIMEOUT;
        // The cast truncates, so 2.9 is shown as 2, and 0 stands during the last second. The bar
        // moves on every call.
        if ((int)timer == shownSeconds)
            return;
        shownSeconds = (int)timer;
        countdownText.Value = shownSeconds.ToString(CultureInfo.InvariantCulture);
    }

    // After a watched ad the screen is on its way out, and must not time out behind the revived run.
    void ResumeCountdown() => shouldCountDown = handler?.status is GUIStatus.Showing or GUIStatus.Showed;
}
