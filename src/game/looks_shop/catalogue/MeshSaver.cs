namespace Tarvello.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class MeshSaver : Component;
