/*
 * Holds two lists of one record type, for characters and for shoes. The selection lists show them
 * as id and icon only, while casting looks a template up by id.
 */
namespace Tarvello.Game;

/// <summary>Who can be cast in the showcase scenes, and in which shoes.</summary>
public sealed class CinematicAsset
{
    public sealed record CharacterInfo(string id, Template? prefab, Sprite? icon);

    public required AnimationController mcController;
    public required AnimationController npcController;
    public required AnimationController boyController;
    public List<CharacterInfo> characters = [];
    public List<CharacterInfo> shoes = [];

    public IEnumerable<CharacterItem.Data> CharacterItems => characters.Select(ToItem);

    public IEnumerable<CharacterItem.Data> ShoeItems => shoes.Select(ToItem);

    /// <summary>
    /// The first entry with the id wins; an unknown id gives null, which Cast takes as a reason to
    /// leave the role alone.
    /// </summary>
    public CharacterInfo? GetAssetInfoById(string? id) => characters.Find(entry => entry.id == id);

    public CharacterInfo? GetShoeInfoById(string? id) => shoes.Find(entry => entry.id == id);

    static CharacterItem.Data ToItem(CharacterInfo entry) => new(entry.id, entry.icon);
}
