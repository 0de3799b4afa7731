namespace Tarvello.Game;

/// <summary>
/// A show mode for footage: the runner becomes another character in other heels on every note, without a break in her motion.
/// All models are built in advance, so a beat only dresses one.
/// </summary>
public sealed class CharacterChanger : Component
{
    public SceneObject parentRenderer = null!;
    public CharacterAsset characterAsset = null!;
    public PlayerCharacter playerCharacter = null!;
    public ObjectGenerator objectGenerator = null!;

    readonly List<CharacterRenderer> renderers = [];
    readonly List<string> shoeList = [];
    int randomIndex;
    int randomShoeIndex;
    bool isInited;

    public void Init()
    {
        if (isInited)
            return;

        var current = playerCharacter.CharacterRenderer;
        shoeList.AddRange(GameItemDatabase.Instance.GetAllHeels().Select(item => item.data.id));
        shoeList.Shuffle();

        // Any other model under the parent was replaced and is about to be destroyed.
        renderers.Add(current);
        foreach (var item in GameItemDatabase.Instance.GetAllCharacters())
        {
            if (GetCharacterRenderer(item.data.id) == null && CreateNewCharater(item.data.id, current.ShoeId) is { } model)
            {
                model.Owner.SetActive(false);
                renderers.Add(model);
            }
        }
        renderers.Shuffle();

        BeatSyncController.OnBeatMidi += OnBeat;
        isInited = true;
    }

    /// <summary>Whether a model is one of the ready ones, which wait hidden for their beat.</summary>
    public bool Holds(CharacterRenderer model) => renderers.Contains(model);

    public CharacterRenderer? GetCharacterRenderer(string id) => renderers.Find(model => model.Exists() && model.Id == id);

    public void UpdateActive(string id)
    {
        foreach (var model in renderers)
            model.Owner.SetActive(model.Id == id);
    }

    public CharacterRenderer? CreateNewCharater(string itemId, string? shoeId)
    {
        if (characterAsset.GetAssetInfoById(itemId)?.GetCharacterRenderer()?.Spawn(parentRenderer) is not { } model)
            return null;

        (model.Owner.LocalPosition, model.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        model.Init(itemId, shoeId, null, isForGameplay: false);
        return model;
    }

    public void OnBeat()
    {
        if (GMTool.EnableRandomCharacterOnBeat)
            RandomCharacter();
    }

    public void RandomCharacter()
    {
        // Models are lost when the runner is dressed while the switch is off.
        renderers.RemoveAll(static model => !model.Exists());
        var before = playerCharacter.CharacterRenderer;
        var next = NextOf(renderers, ref randomIndex, before) ?? before;
        string? shoeId = NextOf(shoeList, ref randomShoeIndex, before.ShoeId) ?? before.ShoeId;

        before.Owner.SetActive(false);
        next.Owner.SetActive(true);
        next.targetAnimator.ContinueFrom(before.targetAnimator);
        playerCharacter.CharacterRenderer = next;
        next.Init(next.Id, shoeId, null, isForGameplay: false);

        if (GMTool.IsActiveBall || characterAsset.GetShoeInfoById(shoeId) is not { } shoes)
            return;
        playerCharacter.standsHolder?.UpdateAllStandColor(shoes.color);
        objectGenerator.UpdateCurrentHeels(shoes.id);
    }

    protected override void OnDestroy() => BeatSyncController.OnBeatMidi -= OnBeat;

    /// <summary>Walks a shuffled list round and round, stepping over what is shown now.</summary>
    static T? NextOf<T>(List<T> order, ref int position, T? shown) where T : class
    {
        if (order.Count == 0)
            return null;

        position %= order.Count;
        if (order[position].Equals(shown))
            position = (position + 1) % order.Count;
        return order[position++];
    }
}
