/*
 * Owns one screen's object and its status. Show builds the object when needed and reveals it,
 * directly or through a routine; Hide starts the opposite routine, which ends in FinishHiding and
 * may schedule DoDestroy. The screen's own Show and Hide call back into this handler, so status is
 * changed before they run and the returning call finds nothing left to do. Starting one transition
 * stops the routine of the other.
 */
namespace Hollen.GUI;

/// <summary>The keeper of one screen slot: it builds the screen on the first show and runs its show and hide cycle.</summary>
public partial class GUIHandlerBase : Component
{
    public const string RootName = "GUIRoot";

    const float DestroyDelay = 0.2f;

    public Template? guiPrefabObj;

    /// <summary>While shown, the screen keeps the back key from the screens below it.</summary>
    public bool processBackKey = true;

    public string guiName = "";
    public Camera? guiCamera;
    public GUIHideAction hideAction;

    /// <summary>The game's close-all leaves this screen alone.</summary>
    public bool alwaysShow;

    SceneObject? rootGUI;
    Routine? showingGUI, hiddingGUI, destroying;

    public event Action? onBeginShowing, onEndShowing, onBeginHidding, onEndHidding;

    public GUIStatus status { get; private set; }
    public SceneObject? guiObject { get; private set; }
    public GUIBase? gui { get; private set; }
    public Canvas? guiCanvas { get; private set; }

    public bool IsShowed() => status == GUIStatus.Showed;

    public T? GetGUI<T>() where T : GUIBase => gui.Exists() ? (T)gui : null;

    /// <summary>True when the screen is shown or on its way; false when it cannot be built.</summary>
    public virtual bool Show(params object?[] parameter)
    {
        // A destroyed screen is built again here. The switch below then judges by status, not by
        // Init's result.
        if (status == GUIStatus.Invalid || !gui.Exists())
            Init();

        switch (status)
        {
            case GUIStatus.Invalid:
                Log.Info("Invalid status!");
                return false;
            // Also ends the call that comes back from the screen's Show during Reveal.
            case GUIStatus.Showing or GUIStatus.Showed:
                return true;
        }

        // Showing again within the destroy delay keeps the existing object.
        StopRoutine(destroying);
        // Without an animation no routine is needed, but a hide still under way must be stopped,
        // so that case takes the path below.
        if (guiAnimType == GUIAnimationType.None && status != GUIStatus.Hiding)
        {
            // Set before Reveal, whose call to the screen comes back to Show.
            status = GUIStatus.Showed;
            Reveal(parameter);
            onEndShowing?.Invoke();
            return true;
        }

        status = GUIStatus.Showing;
        StopRoutine(hiddingGUI);
        showingGUI = StartRoutine(RunGUIAnimation(true, showAnim, showCurve, parameter));
        return true;
    }

    public virtual void Hide(params object?[] parameter)
    {
        // Also ends the call that comes back from the screen's Hide in FinishHiding.
        if (!guiObject.Exists() || status is GUIStatus.Hiding or GUIStatus.Hidden)
            return;
        if (status == GUIStatus.Invalid)
        {
            Log.Info("Invalid status!");
            return;
        }

        // The routine reads the status as its phase, so it must be set before the start.
        status = GUIStatus.Hiding;
        StopRoutine(showingGUI);
        hiddingGUI = StartRoutine(RunGUIAnimation(false, hideAnim, hideCurve, parameter));
    }

    /// <summary>Makes sure that the screen exists.</summary>
    public bool Init()
    {
        if (status > GUIStatus.Invalid && gui.Exists())
            return true;

        try
        {
            // Stays Invalid if building fails; Ready is set only once there is an object.
            status = GUIStatus.Invalid;
            guiObject = InitExc();
            if (guiObject is null)
                return true;
            status = GUIStatus.Ready;
            PrepareTransitions();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Init GUI panel - Init {GetType().Name}Exception - {failure}");
            return false;
        }
    }

    /// <summary>Builds and binds the screen's object; null when that fails.</summary>
    public virtual SceneObject? InitExc()
    {
        try
        {
            // Handlers share one root, found by name and created by the first that needs it.
            if (!rootGUI.Exists())
                rootGUI = Scenes.FindObject(RootName) ?? new SceneObject(RootName);

            // A missing template throws into the catch below, so it is logged and gives null like
            // other build failures.
            var built = (guiPrefabObj ?? throw new InvalidOperationException($"{GetType().Name} has no template."))
                .Spawn(rootGUI);
            gui = built.GetInChildren<GUIBase>();
            Bind();
            guiCanvas = built.GetInChildren<Canvas>();
            guiCanvas?.Camera = guiCamera;
            return built;
        }
        catch (Exception failure)
        {
            Log.Error("Error:" + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// FinishHiding starts this after the screen is hidden. The wait gives Show time to cancel it
    /// through the stored routine.
    /// </summary>
    public IEnumerator DoDestroy()
    {
        if (!guiObject.Exists())
            yield break;
        yield return Wait.Seconds(DestroyDelay);
        guiObject.Destroy();
        status = GUIStatus.Invalid;
    }

    protected override void OnEnable() => Bind();

    /// <summary>
    /// Runs on enable and after each build. Assigning the hooks instead of adding them keeps a
    /// repeated bind from calling the screen twice, but replaces whatever was subscribed before.
    /// </summary>
    void Bind()
    {
        if (!gui.Exists())
            return;
        gui.handler = this;
        (onBeginShowing, onEndShowing) = (gui.OnBeginShowing, gui.OnEndShowing);
        (onBeginHidding, onEndHidding) = (gui.OnBeginHidding, gui.OnEndHidding);
    }

    /// <summary>
    /// The object is active before the screen's Show runs, and onBeginShowing follows that Show.
    /// </summary>
    void Reveal(object?[] parameter)
    {
        guiObject!.SetActive(true);
        gui?.Show(parameter);
        onBeginShowing?.Invoke();
    }

    void FinishHiding(object?[] parameter)
    {
        onEndHidding?.Invoke();
        // Animations still playing are ended now, so their end events and final poses come before
        // the object is switched off.
        foreach (var element in guiObject!.GetAllInChildren<GUIAnimation>())
            element.ForceEndAnim();
        // When the closing began with the screen's own Hide, that has already run; otherwise it
        // gets its turn here.
        if (gui is { selfHide: false })
            gui.Hide(parameter);

        // The screen's own closing work may have opened it again.
        if (status != GUIStatus.Hiding)
            return;
        // Hidden is set before DoDestroy starts, so a Show during the delay passes the switch and
        // reveals the object again.
        guiObject.SetActive(false);
        status = GUIStatus.Hidden;
        if (hideAction == GUIHideAction.Destroy)
            destroying = StartRoutine(DoDestroy());
    }
}
