namespace Tarvello.Game;

/// <summary>A scene cast from lists, in which reactions float over the actors' heads.</summary>
public sealed class Cinematic2Manager : CinematicManagerBase
{
    /// <summary>Each is named like the place of the actor that it follows.</summary>
    public List<ParentConstraint> reactionConstraint = [];

    public override void OnCharacterLoad(Role info, CinematicCharacter character)
    {
        base.OnCharacterLoad(info, character);
        reactionConstraint.Find(reaction => reaction.Owner.Name == info.targetParent.Name)?.SetSource(0, character.head);
    }
}
