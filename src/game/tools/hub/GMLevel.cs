/*
 * Lets a tester type a level number, makes it the user's level and plays the song found for it.
 * While the panel is shown, its field follows the level event of the user data, so changes made
 * elsewhere appear too; hiding the panel ends that subscription.
 */
using System.Globalization;

namespace Tarvello.Game;

/// <summary>Jumps to a level and starts its song.</summary>
public sealed class GMLevel : GUIBase
{
    public TextField input = null!;

    static UserDataService User => UserDataService.Instance;

    public override bool Show(params object?[] parameter)
    {
        OnLevelChanged(ABRemakeController.Level);
        // Removing the handler first keeps a second Show, without a Hide between, from subscribing
        // twice; removing one that is absent does nothing.
        User.OnLevelChanged -= OnLevelChanged;
        User.OnLevelChanged += OnLevelChanged;
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        User.OnLevelChanged -= OnLevelChanged;
        base.Hide(parameter);
    }

    public void OnLevelChanged(int level) => input.Value = level.ToString(CultureInfo.InvariantCulture);

    public void OnSetLevelBtnClick()
    {
        // Text that is not a whole number in int range leaves the level and song alone.
        if (!int.TryParse(input.Value, CultureInfo.InvariantCulture, out int level))
            return;

        User.SetLevel(level);
        if (ABRemakeController.GetSongDataByLevel(ABRemakeController.Level, shouldRandom: false, shouldSkip: false) is { } song)
            GlobalServices.Instance.PlaySong(song);
    }

    public void OnCloseBtnClick() => GUIManager.instance.HideGUI(GUIName.GUI_GMLevelHandler);

    public override void OnBackKeyAndroid() => OnCloseBtnClick();
}
