namespace Tarvello.Content;

/// <summary>Topples a stand that was knocked off; left alone it would land on its tip and stay there.</summary>
sealed class StandTumble : Component
{
    public Stand stand = null!;

    protected override void OnWake() => stand.OnDrop += Topple;

    void Topple(Stand dropped)
    {
        var falling = Owner.Get<Body>()!;
        var outward = dropped.StandType == Stand.Type.LEFT ? -1 : 1;
        falling.Velocity = new(outward * Chance.Range(2f, 7f), Chance.Range(3f, 8f), Chance.Range(-3f, 1f));
        falling.AngularVelocity = new(Chance.Range(-6f, -2f), 0, -outward * Chance.Range(2f, 6f));
    }
}
