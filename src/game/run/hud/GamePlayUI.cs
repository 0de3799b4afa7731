/*
 * Shows the HUD of a run and passes its start and resume taps on to the callbacks in Data. Show
 * prepares the parts for the current mode and subscribes to the run, whose states then hide or
 * offer the prompts. After a pause the way back is READY_RESUME, a short wait, the resume button,
 * and then the callback that resumes the run.
 */
namespace Tarvello.Game;

/// <summary>The screen over a running song.</summary>
public sealed class GamePlayUI : GUIBase
{
    public sealed class Data
    {
        public GameMode Mode;
        public Action? OnStartGame;
        public Action? OnResumeGame;
    }

    const float ResumeDelay = 1;

    public ProgressBar progressBar = null!;
    public SceneObject tutorial = null!;
    public ComboEffect comboEffect = null!;
    public SceneObject resumeBtn = null!;
    public BalanceUI balanceUI = null!;
    public SceneObject levelUI = null!;
    public SceneObject? winSkip;
    public SceneObject? endlessFX;

    Data? data;
    bool notSeeBridge;

    static GameManager Run => GameManager.Instance;

    /// <summary>
    /// Read once, so finishing the first bridge does not switch the balance lesson off for this
    /// screen; BalanceUI itself decides at each bridge.
    /// </summary>
    protected override void OnWake() => notSeeBridge = !BalanceUI.HasSeenBridge;

    public override bool Show(params object?[] parameter)
    {
        // Without Data the callbacks of the last Show stay in force.
        if (parameter is [Data given, ..])
            data = given;

        progressBar.Init();
        comboEffect.Init();
        tutorial.SetActive(true);
        resumeBtn.SetActive(false);
        var levelMode = ABRemakeController.IsActive;
        // Level mode hides the song's progress bar unless ABRemakeSonglist is active too.
        progressBar.Owner.SetActive(!levelMode || ABRemakeSonglist.IsActive);
        levelUI.SetActive(levelMode && data?.Mode != GameMode.BATTLE_RACING);

        var teachBalance = notSeeBridge || GMTool.AlwaysShowTutBalance;
        balanceUI.Owner.SetActive(teachBalance);
        if (teachBalance)
            balanceUI.Init();

        HideSkip();
        // Show can come again without a Hide, and removing first keeps one subscription.
        Run.OnGameStateChanged -= OnGameStateChanged;
        Run.OnGameStateChanged += OnGameStateChanged;
        Run.OnLoopChanged -= AnnounceEndless;
        Run.OnLoopChanged += AnnounceEndless;
        // Sets the effect for the present state at once, without waiting for the next loop change.
        AnnounceEndless();
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        Run.OnGameStateChanged -= OnGameStateChanged;
        base.Hide(parameter);
    }

    public void OnStartGame()
    {
        HidePrompts();
        data?.OnStartGame?.Invoke();
    }

    public void OnResumeGame()
    {
        HidePrompts();
        data?.OnResumeGame?.Invoke();
    }

    public void ShowTutorialOnRevive(Action? onStartPlay)
    {
        // Overwrites the callback in the current Data, so it stays in force until Show brings
        // another Data. With null the old one remains.
        if (onStartPlay is not null)
            data?.OnStartGame = onStartPlay;
        tutorial.SetActive(true);
    }

    public void ShowSkip() => winSkip?.SetActive(true);

    public void HideSkip() => winSkip?.SetActive(false);

    /// <summary>Every part follows the run by its own events, so there is nothing to refresh.</summary>
    public void UpdateUI()
    {
    }

    public override void OnBackKeyAndroid()
    {
        // Pauses before asking, so the run stands still behind the question. Staying leads through
        // READY_RESUME to OfferResume, not straight back into play.
        Run.Pause();
        QuitQuestion.Ask(onStay: Run.ReadyResume);
    }

    void OnGameStateChanged(GameState state)
    {
        // Also covers a run started by code, where no tap on the HUD has hidden the prompts.
        if (state == GameState.PLAY)
            HidePrompts();
        else if (state == GameState.READY_RESUME)
            StartRoutine(OfferResume());
    }

    IEnumerator OfferResume()
    {
        // The state can change during this wait, so it is checked again afterwards.
        yield return Wait.Seconds(ResumeDelay);

        // A fall that was under way has ended the run meanwhile.
        if (Run.currentGameState != GameState.READY_RESUME)
            yield break;
        resumeBtn.SetActive(true);
        tutorial.SetActive(true);
    }

    void HidePrompts()
    {
        tutorial.SetActive(false);
        resumeBtn.SetActive(false);
    }

    // Switching the effect off and on plays it again.
    void AnnounceEndless()
    {
        endlessFX?.SetActive(false);
        // Outside endless mode this leaves the effect off.
        endlessFX?.SetActive(Run.IsEndlessMode);
    }
}
