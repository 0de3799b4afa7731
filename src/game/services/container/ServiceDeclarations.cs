namespace Corvanta.OxbelSDK;

/// <summary>Makes a class a service of the <see cref="Bootstrap"/> container.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InjectServiceAttribute : Attribute
{
    public const int AnyPlatform = -1;

    /// <summary>Creation priority, lower first.</summary>
    public int Order { get; set; }

    [Obsolete("Whether a service is a component follows from its class.")]
    public bool IsMonobehavior { get; set; }

    public int TargetPlatform { get; set; } = AnyPlatform;
    public bool SingleOnTop { get; set; }
    public bool Enable { get; set; } = true;

    /// <summary>The package whose switch decides whether the service is created; without one it always is.</summary>
    public string? Package { get; set; }

    /// <summary>The name of the object that hosts a component service; the class name when empty.</summary>
    public string? GameObjectName { get; set; }
}

/// <summary>Has a service's <see cref="IStartup.Startup"/> called one frame after its creation.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartupServiceAttribute : Attribute;

/// <summary>Names the resource that holds a service's settings.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceConfigurationAttribute(string name, Type type) : Attribute
{
    public string Name { get; } = name;
    public Type Type { get; } = type;
}

public static class PlatformCode
{
    public const int MacEditor = 0;
    public const int WindowsEditor = 7;
    public const int Ios = 8;
    public const int Android = 11;

    public static int Running => Device.Platform switch
    {
        DevicePlatform.Android => Android,
        DevicePlatform.Ios => Ios,
        _ => OperatingSystem.IsMacOS() ? MacEditor : WindowsEditor,
    };
}
