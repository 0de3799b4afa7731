namespace Tarvello.Game;

/// <summary>A remote setting that differs between app versions that are live at the same time.</summary>
public class ConfigByVersion<T>
{
    public class Config
    {
        public string version = "";
        public T? value;
    }

    public List<Config> configs = [];

    bool isDirty = true;
    T? currentValue;

    /// <summary>
    /// The value of the highest listed version that is not above <paramref name="version"/>, else that of the lowest.
    /// The first pick holds for good. Throws when a version cannot be read.
    /// </summary>
    public T? GetValueGreaterEqualTo(string version)
    {
        if (isDirty)
            SetValue(configs.Count == 0 ? default : Pick(Version.Parse(version)).value);
        return currentValue;
    }

    public void SetValue(T? value)
    {
        currentValue = value;
        isDirty = false;
    }

    Config Pick(Version running)
    {
        if (configs.Count == 1)
            return configs[0];

        configs = [.. configs.OrderBy(entry => Version.Parse(entry.version))];
        return configs.FindLast(entry => Version.Parse(entry.version) <= running) ?? configs[0];
    }
}

public class BoolConfigByVersion : ConfigByVersion<bool>;

public class StringConfigByVersion : ConfigByVersion<string>;
