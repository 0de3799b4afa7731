namespace Tarvello.Game;

/// <summary>One cell of an obstacle layout: lane, level above the ground, row, and what stands there.</summary>
public sealed class ObjectDefine
{
    public int x, y, z;
    public string define = "b";

    public ObjectDefine()
    {
    }

    public ObjectDefine(int x, int y, int z, string define) => (this.x, this.y, this.z, this.define) = (x, y, z, define);

    public ObjectDefine(float x, float y, float z, string define) : this((int)x, (int)y, (int)z, define)
    {
    }
}
