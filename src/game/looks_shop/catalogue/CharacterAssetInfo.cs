namespace Tarvello.Game;

/// <summary>One character: a model template, and the skinned parts and accessories that dress it.</summary>
public sealed class CharacterAssetInfo
{
    public string id = "";
    public string rendererResourcePath = "";

    /// <summary>The rig kind of the model; taken from the template once that is loaded.</summary>
    public string rendererId = "";

    /// <summary>The rig kind whose shoes she wears; empty for the model's own.</summary>
    public string shoeRendererId = "";

    public List<Template> prefabs = [];
    public List<string> defaultAccessories = [];

    CharacterRendererTemplate? rendererPrefab;

    public CharacterRendererTemplate? GetCharacterRenderer()
    {
        if (rendererPrefab == null && Resources.Load<CharacterRendererTemplate>(rendererResourcePath) is { } loaded)
        {
            rendererPrefab = loaded;
            rendererId = loaded.RendererId;
        }

        return rendererPrefab;
    }

    /// <summary>Characters are coloured by their parts, so none has a material of its own.</summary>
    public Material? GetMaterial() => null;
}

/// <summary>A template whose root carries a <see cref="CharacterRenderer"/> of that rig kind.</summary>
public sealed record CharacterRendererTemplate(string RendererId, Template Template)
{
    public CharacterRenderer Spawn(SceneObject? parent) => Template.Spawn(parent).Get<CharacterRenderer>()!;
}
