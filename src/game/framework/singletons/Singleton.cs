namespace Hollen.Utils;

/// <summary>Base of a plain object of which there is one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance { get; } = new();

    public static T instance => Instance;
}
