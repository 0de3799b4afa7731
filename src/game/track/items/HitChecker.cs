namespace Tarvello.Game;

/// <summary>Which runners may collect an item, and which have already hit or collected it.</summary>
public sealed class HitChecker
{
    readonly HashSet<string> hitObjects = [];
    readonly HashSet<string> hitableObjects = [];

    public HashSet<string> HitableObjects => hitableObjects;

    public void Init() { }

    public bool CanHitWith(string id) => hitableObjects.Contains(id);
    public bool IsHitObject(string id) => hitObjects.Contains(id);
    public void Hit(string id) => hitObjects.Add(id);
    public void AddHitableObject(string id) => hitableObjects.Add(id);

    public void DoReset()
    {
        hitObjects.Clear();
        hitableObjects.Clear();
    }
}
