namespace Tarvello.Content;

/// <summary>The colours of one theme's runway.</summary>
/// <param name="Id">The theme's ground name.</param>
/// <param name="Tile">With <paramref name="OtherTile"/>, the chevrons that stream past underfoot.</param>
/// <param name="Kerb">With <paramref name="OtherKerb"/>, the stripes of the edges.</param>
public sealed record DeckLook(string Id, int Tile, int OtherTile, int LaneLine, int Kerb, int OtherKerb, bool KerbsGlow = false)
{
    public static IReadOnlyList<DeckLook> All { get; } =
    [
        new(ObjectCode.Platform, 0xFFF6F2, 0xF3E9F5, 0xD9C8EE, 0x8B5CFF, 0xFFFFFF),
        new("pl_lagoon", 0xFFF9F3, 0xFFE6EC, 0xFFC4D8, 0xFF4F9A, 0xFFFFFF),
        new("pl_marina", 0xFFE9CC, 0xFBD7AE, 0xE3AC7C, 0x2F6FDB, 0xFFFFFF),
        new("pl_neon", 0x5B48B8, 0x4D3CA3, 0x9B8AF5, 0x22F0FF, 0xFF4FD8, KerbsGlow: true),
        new("pl_candy", 0xE9FFF6, 0xC9F5E6, 0xFFFFFF, 0xFF4767, 0xFFFFFF),
        new("pl_moonlit", 0xE4E6FF, 0xCBCFF9, 0xA5A9F0, 0xFFD36B, 0xFFF6DC, KerbsGlow: true),
    ];
}
