/*
 * Pairs the integer type by which MessageBus finds handlers with an optional payload.
 */
namespace Hollen.Utils;

public sealed class Message(int messageType = 0, object? data = null)
{
    public int messageType = messageType;
    public object? data = data;
}

public static class MessageBusType
{
    public const int OnDirectionChanged = 1;
    public const int OnStandChanged = 1;
}
