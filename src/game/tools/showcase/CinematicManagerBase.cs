namespace Tarvello.Game;

/// <summary>
/// Places a showcase scene's cast and plays its sequence. By itself it takes the cast from one pair of lists per slot.
/// </summary>
public class CinematicManagerBase : Component
{
    public enum State
    {
        LOADING,
        SELECT_CHARACTER,
        PLAY,
    }

    /// <summary>One part in the scene: where its actor stands, and the track that moves her.</summary>
    public class Role
    {
        public SceneObject targetParent = null!;
        public string streamName = "";
        public SceneObject? current;
    }

    public sealed class BindListInfo : Role
    {
        public CharacterList characterList = null!;
        public CharacterList shoeList = null!;
        public string defaultCharId = "";
        public string defaultShoeId = "";
    }

    /// <summary>The scene was opened from the game, and so does without its own light.</summary>
    public static bool fromGameplay;

    public event Action<State>? OnStateChanged;

    public List<BindListInfo> characterList = [];
    public SceneObject? directionLight;
    public CinematicAsset cinematicAsset = null!;
    public SequencePlayer? playbleDirector;

    public State CurrentState
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChanged?.Invoke(value);
        }
    }

    public virtual void Load()
    {
        foreach (var slot in characterList)
            Cast(slot, slot.characterList.SelectedId, slot.shoeList.SelectedId, cinematicAsset.npcController);
        CurrentState = State.PLAY;
    }

    public virtual void OnCharacterLoad(Role info, CinematicCharacter character) =>
        playbleDirector?.Bind(info.streamName, character.animator);

    public virtual void Play() => playbleDirector?.Play();

    public virtual void Stop() => playbleDirector?.Stop();

    public virtual void Refresh()
    {
        CurrentState = State.LOADING;
        Load();
    }

    protected override void OnStart()
    {
        if (fromGameplay)
            directionLight?.SetActive(false);

        foreach (var slot in characterList)
        {
            slot.characterList.Init(cinematicAsset.CharacterItems, slot.defaultCharId);
            slot.shoeList.Init(cinematicAsset.ShoeItems, slot.defaultShoeId);
        }
        Refresh();
    }

    /// <summary>Gives a role to a character. An id without a template leaves the role with whoever has it.</summary>
    protected void Cast(Role role, string? characterId, string? shoeId, AnimationController controller)
    {
        if (cinematicAsset.GetAssetInfoById(characterId)?.prefab is not { } template)
            return;

        role.current?.Destroy();
        role.current = template.Spawn(role.targetParent);
        role.current.LocalPosition = Vector3.Zero;
        if (role.current.Get<CinematicCharacter>() is not { } character)
            return;

        character.Init(shoeId, controller);
        OnCharacterLoad(role, character);
    }
}
