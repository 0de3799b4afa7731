namespace Corvanta.OxbelSDK;

/// <summary>The package switches. A package that is not listed is on.</summary>
public sealed class ServiceConfigurations
{
    public ServiceConfiguration?[]? configs = [];

    public bool IsEnable(string? serviceName) => string.IsNullOrEmpty(serviceName) || (Find(serviceName)?.enable ?? true);

    ServiceConfiguration? Find(string name) =>
        configs?.FirstOrDefault(entry => name.Equals(entry?.name, StringComparison.OrdinalIgnoreCase));
}

public sealed class ServiceConfiguration
{
    public string? name;
    public bool enable;
}
