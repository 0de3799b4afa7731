using Newtonsoft.Json;

namespace Tarvello.Game;

/// <summary>One note of a level, whatever the format of its file.</summary>
public sealed class LevelNote : NoteBase
{
    /// <summary>The cells of an obstacle that brings its own layout.</summary>
    public List<ObjectDefine>? objectDefines;

    public LevelNote()
    {
    }

    /// <summary>Copies everything but the cells.</summary>
    public LevelNote(NoteBase other) : base(other)
    {
    }

    [JsonIgnore]
    public bool IsSlider => objectDefine.Contains("slider", StringComparison.Ordinal);

    [JsonIgnore]
    public bool IsPlatform => objectDefine.Contains("pl", StringComparison.Ordinal);

    [JsonIgnore]
    public bool HasObjectDefine => objectDefines is { Count: > 0 };
}
