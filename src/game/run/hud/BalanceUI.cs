/*
 * Shows a leaning arrow while the runner balances, driven by the start, change and end events of
 * her movement. A stored flag says whether a bridge has ever been finished with the arrow up, and
 * shouldShow lets the lesson go on for the rest of that run. Init has to run first, since it makes
 * the subscriptions.
 */
namespace Tarvello.Game;

/// <summary>Teaches balancing, on every bridge of the first run that has one: its arrow leans as the runner does.</summary>
public sealed class BalanceUI : Component
{
    public SceneObject targetRenderer = null!;
    public SceneObject arrowParent = null!;
    public float maxAngle = 50;

    bool isActive;
    bool shouldShow;

    public static bool HasSeenBridge => Preferences.GetInt(Constants.Prefs.FIRST_TIME_SEE_BRIDGE) != 0;

    public void Init()
    {
        shouldShow = false;
        SetActiveRenderer(false);

        var run = GameManager.Instance;
        var movement = run.player.playerMovement;
        // Init runs again each time the HUD is shown for teaching, so each handler is removed
        // before it is added and never runs twice per event.
        run.OnGameStateChanged -= OnGameStateChanged;
        run.OnGameStateChanged += OnGameStateChanged;
        movement.OnBalanceStart -= OnBalanceStart;
        movement.OnBalanceStart += OnBalanceStart;
        movement.OnBalanceChanged -= OnBalanceChanged;
        movement.OnBalanceChanged += OnBalanceChanged;
        movement.OnBalanceEnd -= OnBalanceEnd;
        movement.OnBalanceEnd += OnBalanceEnd;
    }

    public void SetActiveRenderer(bool active)
    {
        isActive = active;
        targetRenderer.SetActive(active);
    }

    public void OnGameStateChanged(GameState state)
    {
        if (state is GameState.READY or GameState.RESET)
            SetActiveRenderer(false);
    }

    public void OnBalanceStart()
    {
        // The end of the first bridge already sets the stored flag; shouldShow is what still lets
        // the second bridge of the same run through.
        if (HasSeenBridge && !shouldShow && !GMTool.AlwaysShowTutBalance)
            return;
        shouldShow = true;
        SetActiveRenderer(true);
    }

    public void OnBalanceChanged(float ratio)
    {
        // The ratio is cut to -1..1: with the default angle 0.5 leans 25 degrees, and 2 stops at
        // 50.
        if (isActive)
            arrowParent.LocalEulerAngles = arrowParent.LocalEulerAngles.WithZ(maxAngle * Maths.Clamp(ratio, -1, 1));
    }

    public void OnBalanceEnd()
    {
        // If READY or RESET hid the arrow midway, the bridge does not count as seen.
        if (!isActive)
            return;
        SetActiveRenderer(false);
        Preferences.SetInt(Constants.Prefs.FIRST_TIME_SEE_BRIDGE, 1);
        Preferences.Save();
    }

    protected override void OnDisable() => shouldShow = false;
}
