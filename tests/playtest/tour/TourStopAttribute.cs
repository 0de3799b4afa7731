using System.Reflection;

namespace Tarvello.Playtest;

/// <summary>
/// Marks a static method that takes a <see cref="Tour"/> as a stop, named "Class.Method". Each stop is a launch of its own, on a
/// new installation.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TourStopAttribute : Attribute
{
    public static SortedDictionary<string, Action<Tour>> All { get; } = new(typeof(TourStopAttribute).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(TourStopAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}", method => method.CreateDelegate<Action<Tour>>()));
}
