namespace Tarvello.Game;

/// <summary>An obstacle layout: the filled cells of a small grid of lanes (x), levels (y) and rows (z).</summary>
public sealed class ObstacleInfo
{
    public string id = "";
    public List<ObjectDefine> objectDefines = [];

    public List<ObjectDefine> GetObjectAt(int x, int z) => objectDefines.FindAll(cell => cell.x == x && cell.z == z);

    public List<ObjectDefine> GetObjectAtColumn(int column) => objectDefines.FindAll(cell => cell.x == column);

    public void Clone(List<ObjectDefine> others) => objectDefines = [.. others];
}
