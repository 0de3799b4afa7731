namespace Hollen.GUI;

/// <summary>
/// The base of every screen. Its handler calls <see cref="Show"/> and <see cref="Hide"/>, and they call the handler, which
/// ignores the call that comes back to it.
/// </summary>
public class GUIBase : Component
{
    public GUIHandlerBase? handler;

    /// <summary>Plays the handler's transition clips.</summary>
    public ClipPlayer? animController;

    public bool isCheckScale = true;

    /// <summary>Raised when the screen accepts a press of the back key.</summary>
    public event Action? onBackKeyAndroid;

    /// <summary>The screen's <see cref="Hide"/> has run since its last show, so the handler need not call it.</summary>
    public bool selfHide { get; private set; }

    public virtual bool Show(params object?[] parameter)
    {
        if (!handler.Exists())
            return false;
        selfHide = false;
        onBackKeyAndroid -= OnBackKeyAndroid;
        onBackKeyAndroid += OnBackKeyAndroid;
        return handler.Show(parameter);
    }

    public virtual void Hide(params object?[] parameter)
    {
        if (!handler.Exists())
            return;
        selfHide = true;
        onBackKeyAndroid -= OnBackKeyAndroid;
        handler.Hide(parameter);
    }

    public virtual void OnBeginShowing() { }
    public virtual void OnEndShowing() { }
    public virtual void OnBeginHidding() { }
    public virtual void OnEndHidding() { }
    public virtual void OnBackKeyAndroid() { }

    public void CheckBackKeyAndroid()
    {
        if (Input.BackPressed && handler.Exists() && GUIManagerBase.instance?.ClaimBackKey(handler) == true)
            onBackKeyAndroid?.Invoke();
    }

    protected override void OnUpdate() => CheckBackKeyAndroid();
}
