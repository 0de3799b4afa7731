/*
 * Giving the surface a channel puts it in Waiting, and OnUpdate then moves it on a frame at a
 * time. While waiting it asks the network for a poster until one comes or FallbackSeconds have
 * passed; while playing it adds up the time it is seen and reports completion. It stays in Playing
 * after completion, so an impression can still come later, and only setting Channel again brings
 * another poster.
 */
namespace Tarvello.Platform;

/// <summary>Puts an ad on its object's mesh, a new one each time that it is given a channel.</summary>
public sealed class BillboardSurface : Component
{
    const float ImpressionSeconds = 1;
    const float PlaybackSeconds = 2;

    enum Stage { Idle, Waiting, Playing }

    Stage stage;
    float elapsed;
    float seenFor;

    public event Action<BillboardSurface>? PlaybackStarted;
    public event Action<BillboardSurface>? PlaybackCompleted;

    /// <summary>No ad came within <see cref="FallbackSeconds"/>.</summary>
    public event Action<BillboardSurface>? PlaybackEmpty;

    public string Channel
    {
        get;
        set => (field, stage, elapsed, seenFor) = (value, Stage.Waiting, 0, 0);
    } = "";

    public float FallbackSeconds { get; set; }
    public bool EnablesRenderer { get; set; }

    /// <summary>Shown when no ad comes.</summary>
    public Material? DefaultPicture { get; set; }

    /// <summary>The surface takes the poster's shape, instead of stretching the poster to its own.</summary>
    public bool ShrinksToFit { get; set; }

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        if (stage == Stage.Waiting)
            AwaitAd();
        else if (stage == Stage.Playing)
            Play();
    }

    void AwaitAd()
    {
        if (BillboardNetwork.Current.Exists() && BillboardNetwork.NextPoster() is { } poster)
        {
            (stage, elapsed) = (Stage.Playing, 0);
            Show(poster);
            PlaybackStarted?.Invoke(this);
        }
        else if (elapsed >= FallbackSeconds)
        {
            // The stage changes before the event, so a handler may set Channel and start a new
            // wait without having it overwritten here.
            stage = Stage.Idle;
            if (DefaultPicture is not null)
                Show(DefaultPicture);
            PlaybackEmpty?.Invoke(this);
        }
    }

    void Play()
    {
        AwaitImpression(BillboardNetwork.Current!);
        // True only in the frame that crosses the mark: in steps of 0.5, 2.0 comes from 1.5 and
        // fires, 2.5 comes from 2.0 and does not.
        if (elapsed >= PlaybackSeconds && elapsed - Clock.DeltaTime < PlaybackSeconds)
            PlaybackCompleted?.Invoke(this);
    }

    void AwaitImpression(BillboardNetwork network)
    {
        // Looking away pauses seenFor without clearing it, and a full count ends the matter until
        // the next channel.
        if (seenFor >= ImpressionSeconds || !network.Sees(Owner.Position))
            return;

        seenFor += Clock.DeltaTime;
        if (seenFor < ImpressionSeconds)
            return;

        network.CountImpression(this);
        Owner.Get<BillboardStatistics>()?.Count(this);
    }

    void Show(Material picture)
    {
        var renderer = Owner.Get<MeshRenderer>()!;
        renderer.Material = picture;
        renderer.Enabled |= EnablesRenderer;
        if (!ShrinksToFit)
            return;

        var scale = Owner.LocalScale;
        // Neither side grows: at 4 to 3, a scale of 4 by 1.5 becomes 2 by 1.5, and 1 by 3 becomes
        // 1 by 0.75.
        float width = MathF.Min(scale.X, scale.Z * Posters.Aspect);
        Owner.LocalScale = new(width, scale.Y, width / Posters.Aspect);
    }
}
