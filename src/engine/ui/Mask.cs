namespace Tarvello.Engine.UI;

/// <summary>The object's children are neither drawn nor touched outside its rectangle.</summary>
public sealed class Mask : Component;
