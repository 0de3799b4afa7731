namespace Tarvello.Game;

/// <summary>A place that songs are run in: its scenery, air, pools and the look of its track.</summary>
public sealed class ThemeInfo
{
    public string id = "";
    public string prefabPath = "", skyPrefabPath = "", backgroundPrefabPath = "", skyBoxMaterialPath = "";
    public Color ambientColor = Color.White, fogColor = Color.White;
    public float startFog = 250, endFog = 500;
    public float haloStrength = 0.5f;
    public List<string> poolNames = [];
    public string groundName = "";

    /// <summary>"bucket", "neon", or anything else for plain boxes.</summary>
    public string obstacleBoxName = "";

    public Template? GetPrefab() => Resources.Load<Template>(prefabPath);

    public Template? GetSkyPrefab() => Resources.Load<Template>(skyPrefabPath);

    public Template? GetBackgroundPrefab() => Resources.Load<Template>(backgroundPrefabPath);

    public Sky? GetSkyBoxMaterial() => Resources.Load<Sky>(skyBoxMaterialPath);
}

public sealed class ThemeCollectionAsset
{
    public List<ThemeInfo> themes = [];

    public ThemeInfo? GetThemeInfoById(string? id) => string.IsNullOrEmpty(id) ? null : themes.Find(theme => theme.id == id);
}
