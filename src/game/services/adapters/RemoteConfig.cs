namespace Corvanta.OxbelSDK.Firebase;

/// <summary>The settings asset of <see cref="FirebaseRemoteConfigService"/>.</summary>
public sealed class RemoteConfig
{
    public bool IsDeveloperMode;

    /// <summary>Hours for which a fetch stays fresh.</summary>
    public float remoteConfigFetchTimeExpire = 12;

    public Config[] DefaultConfigs = [];
}

/// <summary>The default of one remote parameter, written as text.</summary>
public sealed class Config
{
    public enum ValueType
    {
        String,
        Long,
        Boolean,
        Double,
    }

    public string Key = "";
    public string Value = "";
    public ValueType Type;

    public object GetValue() => GetValue(new RemoteValue(Value));

    public object GetValue(RemoteValue value) => Type switch
    {
        ValueType.String => value.StringValue,
        ValueType.Long => value.LongValue,
        ValueType.Boolean => value.BooleanValue,
        ValueType.Double => value.DoubleValue,
        _ => Value,
    };
}
