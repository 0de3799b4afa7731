/*
 * Builds the message popup as a single template that carries both an OK button and a YES/NO row,
 * with a state switcher choosing between them.
 */
namespace Tarvello.Content;

public static class MessageScreen
{
    public static readonly Template Template = new("MessagePopup", root =>
    {
        var screen = root.Screen(ScreenOrder.Message).Add<MessagePopup>();
        var panel = root.Popup("", onClose: null, out screen.titleText, width: 860);
        screen.contentText = panel.Paragraph(size: 56);
        panel.Group("Space").Sized(0, 4);

        var ok = panel.Button("OK", screen.OnButtonCloseClicked, Tone.Pink, width: 440, height: 140);
        var choice = panel.Row();
        choice.Button("YES", screen.OnButtonYesClicked, height: 140).Flex();
        choice.Button("NO", screen.OnButtonNoClicked, Tone.Pink, height: 140).Flex();
        // State "on" shows the YES/NO row and "off" the OK button; the row starts hidden.
        screen.buttonVS = panel.Add<StateSwitcher>().ShowOnlyIn(choice.Hidden(), "on").ShowOnlyIn(ok.Owner, "off");
    });
}
