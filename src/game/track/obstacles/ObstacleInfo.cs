namespace Tarvello.Game;

/// <summary>An obstacle layout: the filled cells of a small grid of lanes (x), levels (y) and rows (z).</summary>
public sealed class ObstacleInfo
{
    public string id = "";
    public List<ObjectDefine> objectDefines = [];

    /// <summary>Puts the cells of one lane and row into a list, which is emptied first.</summary>
    public void GetObjectAt(int x, int z, List<ObjectDefine> cells)
    {
        cells.Clear();
        foreach (var cell in objectDefines)
        {
            if (cell.x == x && cell.z == z)
                cells.Add(cell);
        }
    }

    public List<ObjectDefine> GetObjectAtColumn(int column) => objectDefines.FindAll(cell => cell.x == column);

    public void Clone(List<ObjectDefine> others) => objectDefines = [.. others];
}
