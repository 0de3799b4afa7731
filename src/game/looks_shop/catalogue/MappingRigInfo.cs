namespace Tarvello.Game;

/// <summary>A bone's name and the name it has in another rig.</summary>
public sealed class MappingRigInfo
{
    public string name = "";
    public string mappingName = "";
}
