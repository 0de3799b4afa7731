namespace Tarvello.Game;

public sealed class Diamond : Collectable
{
    public const string ShownState = "1";

    public StateSwitcher? rendererState;

    /// <summary>Where idle diamonds are kept.</summary>
    SceneObject? diamondParent;

    protected override void DoInit()
    {
        base.DoInit();
        rendererState?.Set(ShownState);
        diamondParent ??= Pools.HolderOf(ObjectCode.Diamond);
    }

    protected override void DoCollect()
    {
        ScoreController.AddDiamond(1);
        Pools.Take("NoteCollect")?.Position = Owner.Position;
    }

    protected override void ItemDeactiveTrigger()
    {
        base.ItemDeactiveTrigger();

        // It may come from an obstacle, or from under the camera after its flight to the counter.
        Owner.SetParent(diamondParent ?? Pools.Root);
        Owner.LocalScale = Vector3.One;
        Owner.LocalRotation = Quaternion.Identity;
    }
}
