using System.Diagnostics.CodeAnalysis;

namespace Tarvello.Engine;

/// <summary>Something in a scene that can be destroyed while others still hold it.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; set; }
}

public static class EntityExtensions
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
