/*
 * Assembles the yacht scene and plays it by sending a carrier, with the heroine under it, from the
 * far end of the runway towards the yacht. Build fills the carrier, yacht and steps fields before
 * it adds the roles, since OnCharacterLoad, Play and Stop rely on them. Play resets the scene
 * through Stop and then adds a TriggerEnding to the carrier, which Stop takes off again.
 */
namespace Tarvello.Content;

/// <summary>The heroine struts aboard a yacht full of guests, which then sails off under the moon.</summary>
sealed class YachtScene : CinematicManagerBase
{
    const float StepPerFrame = 0.2f;

    static readonly Vector3 Start = new(-1.8f, 0, -55);
    static readonly Vector2[] Guests =
        [new(-7.5f, -4), new(7.5f, -4), new(-7.5f, 1), new(7.5f, 1), new(-5.5f, 6), new(5.5f, 6), new(0, 9.5f)];

    SceneObject carrier = null!;
    SceneObject yacht = null!;
    WaterSplatTrigger steps = null!;

    public static void Build()
    {
        var root = new SceneObject("Showcase");
        var scene = root.Add(new YachtScene { cinematicAsset = ShowcaseCast.Asset, yacht = BuildYacht(root) });

        var drops = root.AddChild("Drops").Add(Particles.Splash(0.3f));
        drops.Burst = 12;
        scene.steps = root.Add(new WaterSplatTrigger { SplatFX = drops, modelName = "Heroine's model" });

        var carrier = scene.carrier = root.AddChild("Carrier", Start);
        carrier.Add(new Body { IsKinematic = true });
        carrier.Add(new SphereCollider { IsTrigger = true, Radius = 1, Center = Vector3.Up });

        var camera = root.CameraHolder(distance: 26, wide: 100).Turned(15, -14, 0);
        camera.Position = Start;
        camera.Add(new TargetFollow { target = carrier, offset = Vector3.Right });
        scene.directionLight = Staging.Surroundings(MoonlitBay.Theme, YachtArt.Waterline, camera);

        var lists = ShowcaseScreen.Build(new Cinematic2UI(), scene, listsHeight: 1680);
        scene.AddRole(lists, carrier.AddChild(TriggerEnding.HeroineName), "MC_F1", "Heels_1");
        scene.AddRole(
            lists, scene.yacht.AddChild(TriggerEnding.BoyName, new(2.2f, 0, 2)).Turned(0, 200, 0), "HotMuscleBoyV1", "Heels_1");
    }

    // The deck is wet, and the heroine's steps splash.
    public override void OnCharacterLoad(Role info, CinematicCharacter character)
    {
        // The heroine's place hangs from the carrier and the boy's from the yacht, so only she
        // passes.
        if (info.targetParent.Parent != carrier)
            return;

        character.animator.Owner.Name = steps.modelName;
        character.animator.On(Moves.LeftStep, steps.Splat).On(Moves.RightStep, steps.Splat);
    }

    public override void Play()
    {
        // Without this, a second Play would start wherever the last one left the carrier, and add
        // another ending to it.
        Stop();
        carrier.Add(new TriggerEnding { speed = StepPerFrame });
        carrier.GetInChildren<CinematicCharacter>()?.Play();
    }

    // The ending has no way back of its own, so it is taken off and everything that it moved is put back.
    public override void Stop()
    {
        carrier.Get<TriggerEnding>()?.DestroyNow();
        carrier.SetParent(Owner);
        (carrier.Position, yacht.Position) = (Start, Vector3.Zero);
        EndingEventManager.FindSplash().ForEach(spray => spray.Stop());
        // The camera's animator is under the same root, so its wide view is reset too.
        foreach (var animator in Owner.GetAllInChildren<Animator>())
            animator.Rebind();
    }

    static SceneObject BuildYacht(SceneObject root)
    {
        var yacht = root.AddChild(TriggerEnding.YachtName);
        yacht.Moor(MoonlitBay.Theme);
        // Spans z 1 to 7, so the carrier's sphere, of radius 1, first touches it with the carrier
        // at z 0, 55 units on from Start.
        yacht.Add(new BoxCollider { Center = new(0, 2, 4), Size = new(18, 4, 6) });
        // A guest's Y is the z on deck. The turn is 135 at x -7.5, 180 at 0 and 225 at 7.5, so
        // both sides face inwards and down the runway.
        foreach (var (number, at) in Guests.Index())
            Crowd.Person(yacht.AddChild("Guest", new(at.X, 0, at.Y)).Turned(0, 180 + 6 * at.X, 0), number);
        return yacht;
    }
}
