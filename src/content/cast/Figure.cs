using Tarvello.Content.Cast;

namespace Tarvello.Content;

/// <summary>A dressed person who only acts: as tall as a runner, facing +z, without a ragdoll or footfalls.</summary>
public sealed class Figure
{
    static readonly CharacterAsset Everyone = CatalogueEntries.For(Looks.All);

    Figure(SceneObject root, CharacterRenderer model) => (Root, Model) = (root, model);

    public static IEnumerable<string> Ids => Looks.All.Select(look => look.Id);

    public SceneObject Root { get; }
    public CharacterRenderer Model { get; }
    public Animator Animator => Model.targetAnimator;
    public SceneObject Head => Model.headAccessoryParent!;

    /// <summary>None for the men, who keep their own shoes on.</summary>
    public SceneObject? LeftShoeParent => Model.leftShoeParent;

    public SceneObject? RightShoeParent => Model.rightShoeParent;

    /// <param name="shoeId">Null leaves her barefoot.</param>
    public static Figure Build(SceneObject? parent, string id, string? shoeId = "Heels_1", string? wingsId = null)
    {
        var look = Looks.All.First(each => each.Id == id);
        var root = new SceneObject(id, parent);
        var model = ModelTemplates.Actor(look.Rig, Everyone).Spawn(root).Get<CharacterRenderer>()!;
        model.Owner.LocalScale = new Vector3(Looks.RunScale);
        model.Init(id, look.Shoe == null ? shoeId : null, wingsId, isForGameplay: true);
        return new Figure(root, model);
    }
}
