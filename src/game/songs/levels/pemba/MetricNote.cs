namespace PembaEditor;

/// <summary>An object placed on a note.</summary>
public sealed class MetricNote
{
    public float x, y, z;

    /// <summary>A name from <see cref="ObjectDefine"/>, perhaps followed by "_" and a variant.</summary>
    public string type = "";

    public MetricNote()
    {
    }

    public MetricNote(string type) => this.type = type;

    public string GetMetricType() => type.Split('_', 2)[0];
}

public static class ObjectDefine
{
    public const string DIAMOND = "Diamond";
    public const string HEEL = "Heel";
    public const string OBSTACLE = "Obstacle";
    public const string MOVING_OBSTACLE = "MovingObstacle";
    public const string HOLE = "Hole";
    public const string JUMP = "Jump";
}
