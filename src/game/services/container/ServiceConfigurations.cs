namespace Corvanta.OxbelSDK;

/// <summary>The package switches. A package that is not listed is on.</summary>
public sealed class ServiceConfigurations
{
    public ServiceConfiguration?[]? configs = [];

    public bool IsEnable(string? serviceName) =>
        string.IsNullOrEmpty(serviceName)
        || (configs?.FirstOrDefault(entry => serviceName.Equals(entry?.name, StringComparison.OrdinalIgnoreCase))?.enable ?? true);
}

public sealed class ServiceConfiguration
{
    public string? name;
    public bool enable;
}
