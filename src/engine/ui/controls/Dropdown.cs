namespace Tarvello.Engine.UI;

/// <summary>Picks one of several texts from a menu that opens on a click.</summary>
public sealed class Dropdown : Control
{
    int value;
    SceneObject? menu;

    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption { get; set; }

    /// <summary>Builds the open menu, whose buttons call <see cref="Choose"/> or <see cref="Close"/>.</summary>
    public Func<Dropdown, SceneObject>? BuildMenu { get; set; }

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public string Chosen => value < Options.Count ? Options[value] : "";

    public void SetWithoutNotify(int index) => value = Math.Max(0, Math.Min(index, Options.Count - 1));

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        if (menu.Exists())
            menu.Destroy();
        menu = null;
    }

    protected internal override void OnClick(Pointer pointer)
    {
        Close();
        menu = BuildMenu?.Invoke(this);
    }

    protected override void OnLateUpdate() => Caption?.Value = Chosen;

    protected override void OnDisable() => Close();
}
