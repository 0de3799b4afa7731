namespace Tarvello.Engine.UI;

/// <summary>A finger or the mouse on a control, in screen pixels.</summary>
public readonly record struct Pointer(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
