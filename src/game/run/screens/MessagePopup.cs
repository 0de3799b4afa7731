namespace Tarvello.Game;

/// <summary>A title and a text, with either OK or YES and NO.</summary>
public sealed class MessagePopup : GUIBase
{
    public enum Type { OK, YESNO }

    public sealed class Data
    {
        public Type type;
        public string? title, content;

        /// <summary>YES and NO leave the popup open: their actions decide.</summary>
        public Action? OnClose, OnYes, OnNo;
    }

    public Text titleText = null!, contentText = null!;

    /// <summary>"on" shows YES and NO, "off" shows OK.</summary>
    public StateSwitcher buttonVS = null!;

    Data? data;

    public override bool Show(params object?[] parameter)
    {
        if (parameter is [Data message, ..])
        {
            data = message;
            (titleText.Value, contentText.Value) = (message.title, message.content);
            buttonVS.Set(message.type == Type.YESNO);
        }
        else if (parameter.Length == 0)
            data = null;
        return base.Show(parameter);
    }

    public void OnButtonCloseClicked()
    {
        GUIManager.instance.HideGUI(GUIName.GUI_MessagePopupHandler);
        data?.OnClose?.Invoke();
    }

    public void OnButtonYesClicked() => data?.OnYes?.Invoke();

    public void OnButtonNoClicked() => data?.OnNo?.Invoke();

    public override void OnBackKeyAndroid()
    {
        // The closing action may put another message up.
        var onNo = data?.OnNo;
        OnButtonCloseClicked();
        onNo?.Invoke();
    }
}
