/*
 * Slides the player to the beam's centre when she enters, and turns her upright again at its end.
 * Two flags let each of these happen once per DoInit, and the end counts only after an entry.
 * DoInit places the markers before UpdateRenderer, which draws the beam from the start marker.
 */
namespace Tarvello.Game;

/// <summary>A balance beam, crossed slowly. It pulls the player to its centre line; the balancing is hers.</summary>
public sealed class Bridge : MapItemBase
{
    const float SettleSeconds = 0.25f;

    public SceneObject? bridgeRenderer;

    Tween? moveXTween;
    bool isBalancing, isEnd;

    public override void UpdateRenderer()
    {
        if (bridgeRenderer is null)
            return;
        bridgeRenderer.Position = startPosition.Position;
        Stretch(bridgeRenderer);
    }

    public void OnColliderEnter(Collider other)
    {
        if (!other.IsPlayer || isBalancing)
            return;
        isBalancing = true;
        moveXTween?.Kill(false);
        moveXTween = Player.Instance.Owner.MoveX(Owner.Position.X, SettleSeconds);
    }

    public void OnEnd(Collider other)
    {
        if (!other.IsPlayer || !isBalancing || isEnd)
            return;
        isEnd = true;
        Player.Instance.SetTransition(SettleSeconds);
        Player.Instance.Owner.LocalRotateTo(Vector3.Zero, SettleSeconds);
    }

    public void OnDeadAreaTriggerEnter() { }

    protected override void DoInit()
    {
        stayOnGround = true;
        Measure(GMTool.BalanceSpeedRatio);
        PlaceMarkers(levelNote?.height ?? 0);
        ListenToDirectionTrigger();
        isBalancing = isEnd = false;
        UpdateRenderer();
    }

    /// <summary>
    /// The tween moves the player and not the bridge, so it would go on pulling her after the
    /// bridge is gone.
    /// </summary>
    protected override void OnDisable() => moveXTween?.Kill(false);
}
