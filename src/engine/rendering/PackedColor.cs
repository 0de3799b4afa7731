using System.Runtime.Intrinsics;

namespace Tarvello.Engine;

/// <summary>A colour as four bytes in memory order: red, green, blue, alpha.</summary>
public static class PackedColor
{
    public static uint From(Color color) => From(new Vector4(color.R, color.G, color.B, color.A));

    public static uint From(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var channels = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsUInt32();
        return channels[0] | channels[1] << 8 | channels[2] << 16 | channels[3] << 24;
    }
}
