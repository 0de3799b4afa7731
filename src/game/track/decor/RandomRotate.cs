namespace Tarvello.Game;

/// <summary>Swings its object to a random roll and back, for ever.</summary>
public sealed class RandomRotate : Component
{
    protected override void OnStart()
    {
        Owner.KillTweens();
        Owner.RotateTo(new Vector3(0, 0, Chance.Range(-90f, 90f)), Chance.Range(0.5f, 2f))
            .Eased(Ease.InOutQuart).Looping(-1, LoopKind.Yoyo);
    }
}
