/*
 * Asks for a text and hands it to the callback that the opener supplied, without judging it.
 * Submitting calls back and then closes; the close button and back key only hide the popup.
 */
namespace Tarvello.Game;

public sealed class PasswordPopup : GUIBase
{
    public sealed class Data
    {
        public Action<string>? OnSubmit;
        public Action? OnClose;
    }

    public TextField inputField = null!;

    Data? popupData;

    public override bool Show(params object?[] parameter)
    {
        // No argument clears the data; a first argument that is not a Data, null included, keeps
        // the earlier one.
        popupData = parameter.Length == 0 ? null : parameter[0] as Data ?? popupData;
        inputField.Value = "";
        return base.Show(parameter);
    }

    public void OnSubmitBtnClick()
    {
        popupData?.OnSubmit?.Invoke(inputField.Value);
        OnCloseBtnClick();
    }

    public void OnCloseBtnClick() => GUIManager.instance.HideGUI(GUIName.GUI_PasswordPopupHandler);

    public override void OnBackKeyAndroid() => OnCloseBtnClick();
}
