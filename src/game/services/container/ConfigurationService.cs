using System.Reflection;

namespace Corvanta.OxbelSDK;

[InjectService]
public sealed class ConfigurationService
{
    /// <summary>The settings asset that the service class <typeparamref name="T"/> declares, when there is one.</summary>
    public C? GetConfiguration<T, C>() where C : class
    {
        if (typeof(T).GetCustomAttribute<ServiceConfigurationAttribute>() is not { } declaration)
            return null;
        var settings = Resources.Load<C>(declaration.Name);
        if (settings is null)
            Log.Error($"Could not found {declaration.Name} asset");
        return settings;
    }
}
