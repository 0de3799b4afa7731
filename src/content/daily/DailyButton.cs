namespace Tarvello.Content;

/// <summary>The home screens' way to the daily reward.</summary>
public static class DailyButton
{
    public static SceneObject Build(SceneObject parent)
    {
        var home = new DailyHomeUI();
        var button = parent.MenuButton(Icons.Gift, "DAILY_BUTTON", home.OnShowDailyRw, Tone.Gold).Named("Daily");
        home.notiObj = button.Body.Badge();

        var gift = button.Icon!.Owner;
        gift.EachFrame(() => gift.LocalEulerAngles = new(0, 0, home.notiObj.ActiveSelf ? Rattle(Clock.RealTime) : 0));
        return button.Owner.Add(home).Owner;
    }

    /// <summary>A short shake every other second.</summary>
    static float Rattle(float time) => 9 * float.SinPi(10 * time) * MathF.Max(0, 1 - time % 2 / 0.7f);
}
