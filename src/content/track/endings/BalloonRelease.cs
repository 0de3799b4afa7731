namespace Tarvello.Content;

/// <summary>Lets balloons go on both sides of the stage when the player arrives on it.</summary>
sealed class BalloonRelease : Component
{
    const int Count = 14;
    const float Seconds = 9;

    static readonly Template Balloon = new("Balloon", root =>
    {
        root.Layer = Layers.Index(StandPools.Layer);
        root.Show(StageArt.Balloon, Finishes.Plastic);
        root.Add(new SphereCollider { Radius = 1 });

        // A little more than cancels the world's gravity.
        root.Add(new CustomGravity { rigidbody = root.Add<Body>(), gravityScale = -1.03f });
    });

    public void OnRunnerArrives(Collider other)
    {
        if (other.Owner != Player.Instance.Owner)
            return;

        for (int i = 0; i < Count; i++)
        {
            var offset = new Vector3((i % 2 == 0 ? -1 : 1) * Chance.Range(7f, 11f), Chance.Range(1.5f, 4f),
                Chance.Range(-14f, -4f));
            var balloon = Balloon.Spawn(Owner.Position + offset, Quaternion.Identity, Owner);
            balloon.Get<MeshRenderer>()!.Tint = TrackColors.Party[i % TrackColors.Party.Length];
            balloon.Get<Body>()!.Velocity = new(-offset.X * 0.08f, Chance.Range(-0.3f, 2f), 0);
            balloon.Destroy(Seconds);
        }
    }

    protected override void OnDisable()
    {
        foreach (var balloon in Owner.Children)
            balloon.Destroy();
    }
}
