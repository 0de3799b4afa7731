namespace Tarvello.Game;

/// <summary>
/// The invisible way into the developer tool: a few taps, then the access code, which is asked once per button.
/// </summary>
public sealed class GMToolButton : Component
{
    public int num = 5;
    public bool requirePassword = true;

    int count;

    public void OnButtonClick()
    {
        if (++count < num)
            return;

        count = 0;
        if (requirePassword)
            GUIManager.instance.ShowGUI(GUIName.GUI_PasswordPopupHandler, new PasswordPopup.Data { OnSubmit = CheckCode });
        else
            GlobalServices.Instance.ActiveGMTool();
    }

    void CheckCode(string typed)
    {
        if (typed != App.Settings.AccessCode)
            return;

        requirePassword = false;
        GlobalServices.Instance.ActiveGMTool();
    }
}
