using System.Globalization;

namespace Tarvello.Platform;

/// <summary>
/// A parameter's text, with its readings as other types. A text that is not of the type reads as zero or false.
/// </summary>
public readonly record struct RemoteValue(string StringValue)
{
    public long LongValue => long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n) ? n : 0;

    public double DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out double n) ? n : 0;

    public bool BooleanValue => bool.TryParse(StringValue, out bool value) && value;
}
