namespace Tarvello.Content.Cast;

/// <summary>Headwear is modelled where it sits on the resting figure, and a tail around the point that it grows from.</summary>
/// <param name="Wag">Degrees by which a tail swings to either side.</param>
sealed record Accessory(string Id, Func<MeshBuilder> Shape, bool IsTail = false, float Wag = 0);
