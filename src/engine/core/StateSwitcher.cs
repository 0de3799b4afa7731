namespace Tarvello.Engine;

/// <summary>Named looks of an object. Content defines what each one shows; rules only choose between them.</summary>
public sealed class StateSwitcher : Component
{
    readonly Dictionary<string, Action> states = [];

    public string Current { get; private set; } = "";

    public StateSwitcher Define(string name, Action apply)
    {
        states[name] = states.GetValueOrDefault(name) + apply;
        return this;
    }

    /// <summary>Makes an object visible in the named states and hidden in all others.</summary>
    public StateSwitcher ShowOnlyIn(SceneObject target, params string[] names)
    {
        foreach (string name in names)
            states.TryAdd(name, static () => { });

        Changed += state => target.SetActive(names.Contains(state));
        return this;
    }

    /// <summary>A name that was never defined changes nothing.</summary>
    public void Set(string name)
    {
        if (!states.TryGetValue(name, out var apply))
            return;

        Current = name;
        Changed?.Invoke(name);
        apply();
    }

    /// <summary>Numbered looks are named "0", "1" and so on.</summary>
    public void Set(int number) => Set(number.ToString());

    /// <summary>A switch's looks are named "on" and "off".</summary>
    public void Set(bool isOn) => Set(isOn ? "on" : "off");

    /// <summary>Raised with the new state's name, before its look is applied.</summary>
    public event Action<string>? Changed;
}
