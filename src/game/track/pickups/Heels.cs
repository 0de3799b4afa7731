/*
 * Shows a pair in the look of one shoe, scores and bursts when the player collects it, and goes
 * back to its pool at once when destroyed. InitRenderer picks the shoe, and the colours read for
 * it are passed to the burst.
 */
namespace Tarvello.Game;

/// <summary>A pair of heels on the track; collecting it adds a stand.</summary>
public sealed class Heels : Collectable
{
    const float KickHeight = 12;
    const float KickSeconds = 3;

    public string shoeId = Constants.Configs.DEFAULT_HEEL_ID;
    public CharacterAsset characterAsset = null!;
    public bool collectEffect = true;

    /// <summary>Has one state for each shoe id.</summary>
    public StateSwitcher rendererState = null!;

    public Color color = Color.White, emission = Color.White;

    public void InitRenderer(string id)
    {
        // Set first, as ReadColors looks the shoe up by it.
        shoeId = id;
        rendererState.Set(id);
        ReadColors();
    }

    public void OnKicked(Vector3 destination)
    {
        // Keeps a flying pair from being collected or counted as missed; the end of the jump
        // destroys it.
        CanCollect = false;
        stayOnGround = true;
        Owner.JumpTo(destination, KickHeight, 1, KickSeconds).Eased(Ease.OutBack).OnComplete(DoDestroy);
    }

    public override void DoDestroy()
    {
        if (!isActive)
            return;
        // Cleared before Retire raises its event, so a listener that calls back here changes
        // nothing.
        isActive = false;
        Retire();
    }

    protected override void DoInit()
    {
        base.DoInit();
        Owner.LocalScale = Vector3.One;
        ReadColors();
    }

    protected override void DoCollect()
    {
        if (IsRivals)
            return;
        ScoreController.AddScore(1);
        if (collectEffect && Pools.Take("HeelCollectEffect")?.Get<HeelCollectEffect>() is { } burst)
        {
            burst.shape?.Set(shoeId);
            burst.Init(Owner.Position, color, emission);
        }
    }

    protected override void ItemDeactiveTrigger()
    {
        base.ItemDeactiveTrigger();
        Owner.SetParent(Pools.Root);
    }

    void ReadColors()
    {
        // An unknown shoe leaves the colours as they were.
        if (characterAsset.GetShoeInfoById(shoeId) is { } shoe)
            (color, emission) = (shoe.color, shoe.emission);
    }
}
