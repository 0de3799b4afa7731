namespace Tarvello.Game;

/// <summary>What the back key asks on the run's screens.</summary>
static class QuitQuestion
{
    /// <param name="onStay">Runs when the player answers no, or closes the question.</param>
    public static void Ask(Action? onStay = null) => GUIManager.ShowAreYouSureYouWantToQuit(
        MessagePopup.Type.YESNO,
        onYes: App.Quit,
        onNo: () =>
        {
            GUIManager.instance.HideGUI(GUIName.GUI_MessagePopupHandler);
            onStay?.Invoke();
        },
        onClose: onStay);
}
