namespace Tarvello.Game;

/// <summary>Holds the model of a runner or a preview, and swaps it when the character changes.</summary>
public sealed class PlayerCharacter : Component
{
    const float RetireSeconds = 0.5f;
    const float ShoesGrowDelay = 0.5f;
    const float ShoesGrowSeconds = 0.5f;
    const string UnlockPreviewShoes = "Heels_1";

    public event Action<PlayerCharacter>? OnCharacterChanged;

    /// <summary>The stand on which a pair of shoes is shown alone.</summary>
    public SceneObject parentShoes = null!;

    public SceneObject parentRenderer = null!;
    public CharacterRenderer characterRenderer = null!;
    public CharacterAsset characterAsset = null!;

    /// <summary>Belongs to a runner in a run, not to a preview.</summary>
    public bool gameplay;

    public PlayerAnimation? playerAnimation;
    public PlayerStepMove? playerStepMove;
    public StandsHolder? standsHolder;
    public CharacterChanger? characterChanger;
    public List<SceneObject> shoesList = [];

    Vector3 originalParentScale = new(3.9f);

    // Remembered once: a pair shown while the last one is still growing must not inherit its half-grown size.
    Vector3? shoesScale;

    public CharacterRenderer CharacterRenderer
    {
        get => characterRenderer;
        set
        {
            if (characterRenderer == value)
                return;

            characterRenderer = value;
            TriggerCharacterChanged();
        }
    }

    Vector3 RunScale => characterRenderer.shouldUpdateParentScale ? characterRenderer.parentScale : originalParentScale;

    /// <summary>Shows what the player has equipped, as far as she owns it and it is still on offer.</summary>
    public void InitWithEquipment()
    {
        var catalogue = GameItemDatabase.Instance;
        CreateNewCharater(
            Equipped(ItemType.Characters, catalogue.CheckAvailable) ?? catalogue.GetDefaultCharacter(),
            Equipped(ItemType.Heels, catalogue.CheckAvailable) ?? catalogue.GetDefaultHeels(),
            Equipped(ItemType.Wings, catalogue.CheckWingsAvailable) ?? "",
            false);
    }

    /// <summary>Unless forced, a model of the right rig kind is kept and only dressed anew.</summary>
    public void CreateNewCharater(string? itemId, string? shoeId, string? wingsID, bool force)
    {
        if (characterAsset.GetAssetInfoById(itemId) is not { } entry || entry.GetCharacterRenderer() is not { } template)
            return;

        var swapsOnBeat = gameplay && GMTool.EnableRandomCharacterOnBeat;
        characterRenderer.DestroyWing();
        if (!force && !swapsOnBeat && characterRenderer.RendererId == entry.rendererId)
        {
            characterRenderer.Init(itemId, shoeId, wingsID, gameplay);
            return;
        }

        characterRenderer =
            swapsOnBeat && characterChanger.Exists() ? TakeReadyModel(entry.id, template) : ReplaceModel(template);
        var model = characterRenderer.Owner;
        model.SetParent(parentRenderer, keepWorld: false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        if (gameplay)
            parentRenderer.LocalScale = RunScale;

        characterRenderer.Init(itemId, shoeId, wingsID, gameplay);
        TriggerCharacterChanged();
        if (playerAnimation.Exists())
        {
            characterRenderer.targetAnimator.Rebind();
            playerAnimation.DoReset(true);
        }
    }

    public void UpdateShoe(string? shoeId) => characterRenderer.UpdateShoe(shoeId);

    public void TryWings(string? wingsID)
    {
        if (!string.IsNullOrEmpty(wingsID))
            characterRenderer.AddWings(wingsID);
    }

    public void UnLockNewCharacter(string characterId)
    {
        parentShoes.SetActive(false);
        parentRenderer.SetActive(true);
        CreateNewCharater(characterId, UnlockPreviewShoes, null, false);
    }

    /// <summary>Shows a pair of shoes alone, growing out of nothing.</summary>
    public void UnlockNewHeels(string heelId)
    {
        parentShoes.SetActive(true);
        parentRenderer.SetActive(false);
        shoesScale ??= parentShoes.LocalScale;
        parentShoes.KillTweens();
        parentShoes.LocalScale = Vector3.Zero;
        foreach (var shoe in shoesList)
            shoe.Destroy();
        shoesList = [];

        var pair = characterAsset.GetShoeInfoById(heelId)?.GetPrefabInfoByRenderer(ShoesInfo.PrefabInfo.MeshRendererId);
        if (pair == null || pair.prefabs.Count == 0)
            return;

        foreach (var prefab in pair.prefabs.Take(2))
        {
            var shoe = prefab.Spawn(parentShoes);
            shoe.LocalScale = pair.scale;
            shoe.LocalPosition = Vector3.Zero;
            shoe.LocalEulerAngles = pair.rotation;
            shoesList.Add(shoe);
        }

        parentShoes.ScaleTo(shoesScale.Value, ShoesGrowSeconds).Delayed(ShoesGrowDelay);
    }

    protected override void OnWake() => originalParentScale = parentRenderer.LocalScale;

    static string? Equipped(ItemType type, Func<ItemType, string, bool> isAvailable)
    {
        var user = UserDataService.Instance;
        return user.GetEquipment(type)?.itemId is { } id && isAvailable(type, id) && user.HasOwnItem(type, id) ? id : null;
    }

    CharacterRenderer ReplaceModel(CharacterRendererTemplate template)
    {
        Retirement.Retire(characterRenderer.Owner, RetireSeconds);
        return template.Spawn(parentRenderer);
    }

    CharacterRenderer TakeReadyModel(string id, CharacterRendererTemplate template)
    {
        var model = characterChanger!.GetCharacterRenderer(id) ?? template.Spawn(parentRenderer);
        characterChanger.UpdateActive(id);
        if (model != characterRenderer)
        {
            // One that the changer does not hold would stay hidden for the life of the scene.
            if (characterChanger.Holds(characterRenderer))
                characterRenderer.Owner.SetActive(false);
            else
                Retirement.Retire(characterRenderer.Owner, RetireSeconds);
        }
        model.Owner.SetActive(true);
        return model;
    }

    /// <summary>Hands the current model to the animation, the stack and the step timer.</summary>
    public void TriggerCharacterChanged()
    {
        playerAnimation?.UpdateWithRenderer(characterRenderer);
        standsHolder?.UpdateWithRenderer(characterRenderer);
        playerStepMove?.UpdateWithRenderer(characterRenderer);
        OnCharacterChanged?.Invoke(this);
    }
}
