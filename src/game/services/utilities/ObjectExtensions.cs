using System.Reflection;

namespace Corvanta.OxbelSDK.Core;

public static class ObjectExtensions
{
    /// <summary>A new record with the fields that the keys name; other keys are skipped.</summary>
    public static T ToObject<T>(this IDictionary<string, object?> source) where T : class, new()
    {
        var record = new T();
        foreach (var (name, value) in source)
            typeof(T).GetField(name)?.SetValue(record, value);
        return record;
    }

    public static Dictionary<string, object?> AsDictionary(
        this object source, BindingFlags bindingAttr = BindingFlags.Public | BindingFlags.Instance) =>
        source.GetType().GetFields(bindingAttr).ToDictionary(field => field.Name, field => field.GetValue(source));
}
