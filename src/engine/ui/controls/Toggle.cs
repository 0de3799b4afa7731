/*
 * A click flips it, or in a group only turns it on. Turning on goes through the group, which first
 * sets the previous toggle's IsOn to false, so that one's Changed comes before this one's.
 */
namespace Tarvello.Engine.UI;

public sealed class Toggle : Control
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group { get; set; }

    /// <summary>The toggle of its group that this turns off is still told.</summary>
    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        if (on)
            Group?.Choose(this);
    }

    protected internal override void OnClick(Pointer pointer) => IsOn = Group is not null || !IsOn;
}
