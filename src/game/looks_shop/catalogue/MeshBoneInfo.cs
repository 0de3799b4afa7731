namespace Tarvello.Game;

/// <summary>The names of the bones that a part was skinned to, in the order of its skin's slots.</summary>
public sealed class MeshBoneInfo : Component
{
    public string rootName = "";
    public List<NameInfo> bones = [];

    /// <summary>Records the bones that the renderer on this object is bound to now.</summary>
    public void UpdateBoneMap()
    {
        if (Owner.Get<SkinnedRenderer>() is not { } skin)
            return;

        rootName = skin.RootBone?.Name ?? "";
        bones = [.. skin.Bones.Select(bone => new NameInfo { name = bone?.Name ?? "" })];
    }

    public sealed class NameInfo
    {
        public string name = "";

        /// <summary>The name is one of the skeleton's aliases.</summary>
        public bool useMapping;
    }
}
