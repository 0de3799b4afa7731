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

    float secondsAloft;

    /// <summary>Builds the balloons with the stage, switched off until they are let go, rather than in the run.</summary>
    public static BalloonRelease Add(SceneObject stage)
    {
        var holder = stage.AddChild("Balloons");
        for (int i = 0; i < Count; i++)
            Balloon.Build(holder);
        return holder.Add<BalloonRelease>();
    }

    public void OnRunnerArrives(Collider other)
    {
        if (other.Owner != Player.Instance.Owner)
            return;

        for (int i = 0; i < Count; i++)
        {
            var offset = new Vector3((i % 2 == 0 ? -1 : 1) * Chance.Range(7f, 11f), Chance.Range(1.5f, 4f),
                Chance.Range(-14f, -4f));
            var balloon = Owner.Children[i];
            (balloon.Position, balloon.Rotation) = (Owner.Position + offset, Quaternion.Identity);
            balloon.SetActive(true);
            balloon.Get<MeshRenderer>()!.Tint = TrackColors.Party[i % TrackColors.Party.Length];
            var body = balloon.Get<Body>()!;
            (body.Velocity, body.AngularVelocity) = (new(-offset.X * 0.08f, Chance.Range(-0.3f, 2f), 0), Vector3.Zero);
        }
        secondsAloft = Seconds;
    }

    protected override void OnUpdate()
    {
        if (secondsAloft <= 0)
            return;
        secondsAloft -= Clock.DeltaTime;
        if (secondsAloft <= 0)
            LandAll();
    }

    protected override void OnDisable()
    {
        secondsAloft = 0;
        LandAll();
    }

    void LandAll()
    {
        foreach (var balloon in Owner.Children)
            balloon.SetActive(false);
    }
}
