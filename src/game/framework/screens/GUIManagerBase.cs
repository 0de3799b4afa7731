namespace Hollen.GUI;

/// <summary>
/// Opens and closes screens by their <see cref="GUIName"/> slot. A slot that is empty or out of range is ignored.
/// </summary>
public class GUIManagerBase : SingletonMono<GUIManagerBase>
{
    public Camera? guiCamera;
    public List<GUIHandlerBase?> listHandler = [];

    (int Frame, int Order, bool ByPanel) lastBackKey = (-1, 0, false);

    public bool HasGUIShowed => listHandler.Exists(static handler => handler.Exists() && handler.IsShowed());

    /// <param name="parameter">By convention the first is the screen's own data record.</param>
    public void ShowGUI(int index, params object?[] parameter) => Slot(index)?.Show(parameter);

    public void HideGUI(int index, params object?[] parameter) => Slot(index)?.Hide(parameter);

    /// <summary>Null until the screen has first been shown.</summary>
    public T? GetGUI<T>(int index) where T : GUIBase => Slot(index)?.GetGUI<T>();

    public T? GetHandler<T>(int index) where T : GUIHandlerBase => Slot(index) as T;

    /// <summary>False while the screen is still on its way in.</summary>
    public bool IsShowed(int index) => Slot(index)?.IsShowed() ?? false;

    public bool IsGUI(int index, GUIBase screen) => Slot(index) is { } handler && handler == screen.handler;

    public virtual void CloseAll() => Close(static _ => true);

    /// <summary>
    /// Whether the named screen may react to the back key: no shown screen that takes the key, and no panel that is up, lies
    /// above it.
    /// </summary>
    public bool IsGUIOnTop(string? guiName)
    {
        if (string.IsNullOrEmpty(guiName))
            return false;

        int own = 0;
        foreach (var handler in listHandler)
        {
            if (handler.Exists() && handler.guiCanvas.Exists() && handler.guiName == guiName)
                own = handler.guiCanvas.SortingOrder;
        }

        bool isOnTop = own == TopBackKeyOrder();
        if (isOnTop)
            Log.Info($"--layer gui on top : {own}");
        return isOnTop;
    }

    /// <summary>
    /// One press belongs to one layer. Without this, the screen that a press uncovers or opens would find itself on top later
    /// in the same frame, and take the press too.
    /// </summary>
    internal bool ClaimBackKey(GUIHandlerBase handler)
    {
        int order = handler.guiCanvas?.SortingOrder ?? 0;
        bool isTaken = lastBackKey.Frame == Clock.Frame && (lastBackKey.Order != order || lastBackKey.ByPanel);
        if (isTaken || !IsGUIOnTop(handler.guiName))
            return false;
        lastBackKey = (Clock.Frame, order, false);
        return true;
    }

    /// <summary>A panel shares a press with nothing, not even with a screen or a panel on its own order.</summary>
    internal bool ClaimBackKey(BackKeyPanel panel)
    {
        int order = panel.SortingOrder;
        if (lastBackKey.Frame == Clock.Frame || order < TopBackKeyOrder())
            return false;
        lastBackKey = (Clock.Frame, order, true);
        return true;
    }

    int TopBackKeyOrder()
    {
        int top = BackKeyPanel.TopOrder;
        foreach (var handler in listHandler)
        {
            if (handler.Exists() && handler.guiCanvas.Exists() && handler.IsShowed() && handler.processBackKey)
                top = Math.Max(top, handler.guiCanvas.SortingOrder);
        }
        return top;
    }

    protected void Close(Predicate<GUIHandlerBase> chosen)
    {
        foreach (var handler in listHandler)
            if (handler.Exists() && handler.status is GUIStatus.Showing or GUIStatus.Showed && chosen(handler))
                handler.Hide();
    }

    GUIHandlerBase? Slot(int index) =>
        index >= 0 && index < listHandler.Count && listHandler[index].Exists() ? listHandler[index] : null;
}
