namespace Tarvello.Game;

/// <summary>One pair of shoes, with its parts for each kind of rig.</summary>
public sealed class ShoesInfo
{
    public string id = "";

    /// <summary>Also the colour of the stands that grow from it.</summary>
    public Color color = Color.White;

    public Color emission = Color.White;
    public List<PrefabInfo> prefabs = [];

    /// <summary>A rig kind without an entry gets the first entry's ordinary parts.</summary>
    public List<Template>? GetPrefabByRenderer(string rendererId, string? charId)
    {
        if (GetPrefabInfoByRenderer(rendererId) is not { } entry)
            return prefabs.FirstOrDefault()?.prefabs;

        return entry.customPrefabs.Find(custom => custom.charId == charId)?.prefabs ?? entry.prefabs;
    }

    public PrefabInfo? GetPrefabInfoByRenderer(string rendererId) => prefabs.Find(entry => entry.boneRendererId == rendererId);

    public bool IsUseBone(string rendererId) =>
        (GetPrefabInfoByRenderer(rendererId) ?? prefabs.FirstOrDefault())?.useBone ?? false;

    public sealed class PrefabInfo
    {
        /// <summary>The rig kind of a plain pair, for showing the shoes alone.</summary>
        public const string MeshRendererId = "mesh_renderer";

        /// <summary>The rig kind of the showcase scenes' figures.</summary>
        public const string FixedRendererId = "renderer_fixed";

        public string boneRendererId = "renderer4";

        /// <summary>The parts are skinned to the skeleton; otherwise they are a left and a right shoe, in that order.</summary>
        public bool useBone = true;

        public Vector3 scale = Vector3.One;
        public Vector3 rotation;
        public List<Template> prefabs = [];
        public List<CustomPrefab> customPrefabs = [];
    }

    /// <summary>The parts to use instead when that character wears the shoes.</summary>
    public sealed class CustomPrefab
    {
        public string charId = "";
        public List<Template> prefabs = [];
    }
}
