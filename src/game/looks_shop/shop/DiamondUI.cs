/*
 * Writes the balance when enabled and again at each change reported by UserDataService, to which
 * it is subscribed only while enabled.
 */
namespace Tarvello.Game;

/// <summary>Shows the diamond balance; its icon jumps at each change.</summary>
public sealed class DiamondUI : Component
{
    const float Punch = 0.15f;
    const float PunchTime = 0.15f;
    const float SwingsPerSecond = 10;
    const float Rebound = 1;

    public Text diamondText = null!;
    public Image? icon;

    Tween? jump;

    public void OnDiamondChanged(int diamond)
    {
        diamondText.Value = $"{diamond}";
        if (icon is null)
            return;

        // A jump cut short would leave the icon at an odd size, so the scale is reset before the
        // next one starts.
        icon.Owner.KillTweens();
        icon.Owner.LocalScale = Vector3.One;
        (jump ??= icon.Owner.PunchScale(new(Punch), PunchTime, SwingsPerSecond, Rebound)).Replay();
    }

    protected override void OnEnable()
    {
        // Changes made while this was disabled were not heard, so the balance is read afresh.
        diamondText.Value = $"{UserDataService.Instance.UserData.diamond}";
        UserDataService.Instance.OnDiamondChanged += OnDiamondChanged;
    }

    protected override void OnDisable() => UserDataService.instance?.OnDiamondChanged -= OnDiamondChanged;
}
