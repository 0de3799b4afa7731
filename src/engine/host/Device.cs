/*
 * Reads through to the running host, so these properties throw before World.Start.
 */
namespace Tarvello.Engine;

public static class Device
{
    public static DeviceInfo Info => World.Host.Device;
    public static DevicePlatform Platform => Info.Platform;
    public static string Model => Info.Model;
    public static string Language => Info.Language;
}
