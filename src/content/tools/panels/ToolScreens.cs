namespace Tarvello.Content;

/// <summary>The developer tool's two screens, and its invisible buttons on the game's own.</summary>
public static class ToolScreens
{
    public static readonly Template Password = new("PasswordPopup", root =>
    {
        var screen = root.Screen(ScreenOrder.Password).Add<PasswordPopup>();
        screen.inputField = AskFor(root, "Access code", "OK", screen.OnSubmitBtnClick, screen.OnCloseBtnClick);
        screen.inputField.IsPassword = true;
    });

    public static readonly Template LevelJump = new("GMLevel", root =>
    {
        var screen = root.Screen(ScreenOrder.LevelJump).Add<GMLevel>();
        screen.input = AskFor(root, "Level", "Set", screen.OnSetLevelBtnClick, screen.OnCloseBtnClick);
    });

    /// <summary>The way into the developer tool, in the bottom left corner of a screen or a part of it.</summary>
    public static void AddDeveloperButton(this SceneObject screen)
    {
        var entry = Invisible(screen, "Developer").At(Anchor.BottomLeft).Add<GMToolButton>();
        entry.Owner.Add<Button>().Clicked += entry.OnButtonClick;
    }

    /// <summary>
    /// Lets taps in the bottom right corner hide these parts. Without the developer's switch the corner is not there.
    /// </summary>
    public static void AddHideUiButton(this SceneObject screen, params SceneObject[] parts)
    {
        screen.Add(new HideUIHandler { targets = [.. parts] });
        var corner = Invisible(screen, "Hide UI").At(Anchor.BottomRight).Add<HideUIButton>();
        corner.Owner.Add<Button>().Clicked += corner.OnButtonClick;
        screen.EachFrame(() => corner.Owner.SetActive(GMTool.HideGameUI));
    }

    static SceneObject Invisible(SceneObject screen, string name) => screen.Group(name).Sized(140, 140);

    static TextField AskFor(SceneObject screen, string title, string confirm, Action onConfirm, Action onClose)
    {
        var popup = screen.Popup(title, onClose);
        var field = popup.Field().Named(title);
        field.Submitted += _ => onConfirm();
        popup.PrimaryButton(confirm, onConfirm);
        return field;
    }
}
