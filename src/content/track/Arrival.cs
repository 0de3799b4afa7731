namespace Tarvello.Content;

/// <summary>Keeps a model out of sight until its item has found the ground, and then lets it spring up.</summary>
sealed class Arrival : Component
{
    const float Seconds = 0.35f;

    // An item that has found no ground can still be run into, so it must show by then.
    const float AlwaysShownWithin = 70;

    float progress;

    // After the spawner, which hands an item out and places it in one step.
    protected override int StepOrder => 1;

    protected override void OnEnable() => Show(0);

    protected override void OnLateUpdate()
    {
        if (progress >= 1)
            return;

        if (IsNear())
            Show(1);
        else if (progress > 0 || HasLanded(Owner))
            Show(MathF.Min(progress + Clock.DeltaTime / Seconds, 1));
    }

    static bool HasLanded(SceneObject? part) =>
        part is null || (part.Get<ItemBase>() is not { stayOnGround: false } && HasLanded(part.Parent));

    bool IsNear() => GameManager.IsPlaying && Owner.Position.Z - Player.Instance.Owner.Position.Z < AlwaysShownWithin;

    void Show(float share)
    {
        progress = share;
        Owner.LocalScale = new Vector3(Easing.Apply(Ease.OutBack, share));
    }
}
