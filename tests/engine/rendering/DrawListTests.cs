/*
 * Checks what a camera gathers for drawing and what the renderers and particle emitters hand over.
 * Put places a quad, Take gathers a new Shot for a camera, and Depths turns a view of that shot
 * into world Z values in drawing order. Objects therefore stand at different depths, which serve
 * as their names in the expected lists. The skinning and particle tests leave the camera out and
 * read poses and particle counts.
 */
namespace Tarvello.Engine.Tests;

public class DrawListTests
{
    static readonly Material Glass = new() { Blend = BlendMode.Transparent };

    [Fact]
    public void A_camera_draws_what_it_can_see_opaque_first_and_then_blended_from_far_to_near() => Sandbox.Run(_ =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { CullingMask = ~Layers.Mask("Hidden") });
        Put(new(0, 0, 10), Glass);
        Put(new(0, 0, 30), Glass);
        Put(new(0, 0, 20));
        // Nearest of the blended quads, yet its lower Order brings it before the others, so 5
        // precedes 30 and 10 in the result.
        Put(new(0, 0, 5), new Material { Blend = BlendMode.Transparent, Order = -1 });
        // From here on each quad has one reason to be missing: behind the camera, out to the side,
        // on a masked layer, switched off, or tinted fully clear.
        Put(new(0, 0, -20));
        Put(new(50, 0, 21));
        Put(new(0, 0, 22)).Owner.Layer = Layers.Index("Hidden");
        Put(new(0, 0, 23)).Owner.SetActive(false);
        Put(new(0, 0, 24), Glass).Tint = Color.Clear;

        var view = Take(camera).View;

        Assert.Equal([20, 5, 30, 10], Depths(view));
        Assert.Equal(1, view.OpaqueCount);
    });

    [Fact]
    public void Shadows_and_mirrors_are_gathered_only_when_they_will_show() => Sandbox.Run(_ =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        new SceneObject("Sun") { EulerAngles = new(60, 0, 0) }.Add<Light>();
        Put(new(0, 0, 20));
        Put(new(0, 0, 21)).CastsShadows = false;
        Put(new(0, 0, 22), Glass);
        Atmosphere.MirrorHeight = -1;
        // A mirror height alone brings no mirror while nothing reflective is in sight, and the
        // light brings no shadows at the quality set so far.
        Assert.Equal((null, null), (Take(camera).Shadow, Take(camera).Mirror));

        Quality.Shadows = ShadowQuality.HardOnly;
        Put(new(0, -1, 23), new Material { Shading = Shading.Water, Reflectivity = 1 });
        var shot = Take(camera);
        // The quad at 21 casts no shadow by its flag, and those at 22 and 23, glass and water,
        // must be absent as well.
        Assert.Equal([20], Depths(shot.Shadow!));
        // The water itself is missing from its own mirror. The depths are sorted because the order
        // is not what is tested here.
        Assert.Equal([20, 21, 22], Depths(shot.Mirror!).Order());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_at_the_pixel_that_the_camera_reports_for_it(bool orthographic) => Sandbox.Run(_ =>
    {
        var camera = new SceneObject("Camera") { Position = new(3, 14, -30), EulerAngles = new(15, 10, 5) }
            .Add(new Camera { Orthographic = orthographic, OrthographicSize = 30 });
        var point = new Vector3(9, 2, 12);

        var pixel = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, Take(camera).View.ViewProjection);

        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to pixels: 0 lands in
        // the middle of the display. The pixel's Z is dropped here but kept for the way back,
        // where ScreenToWorld needs a depth.
        Near.Equal(pixel.WithZ(0), new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size, 0));
        Near.Equal(point, camera.ScreenToWorld(pixel));
    });

    [Theory]
    [InlineData(BoneWeights.Four, 1.5f)]
    [InlineData(BoneWeights.Two, 0.75f)]
    public void A_vertex_follows_as_many_bones_as_the_tier_allows(BoneWeights weights, float height) => Sandbox.Run(_ =>
    {
        // The bones stand at heights 0, 2 and 4.5 with weights 0.5, 0.3 and 0.2. Four allowed
        // bones give 0.6 + 0.9 = 1.5; two leave out the last and share its weight among the rest,
        // 0.6 / 0.8 = 0.75.
        Quality.BoneWeights = weights;
        var figure = new SceneObject("Figure").Add(new SkinnedRenderer
        {
            Mesh = new Mesh
            {
                Positions = [Vector3.Zero],
                Skin = [new(0, 0.5f, 1, 0.3f, 2, 0.2f)],
                BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity],
                BlendShapes = { new("Smile", [0], [Vector3.Right]) },
            },
            Bones = [.. new[] { 0, 2, 4.5f }.Select(y => new SceneObject("Bone") { Position = Vector3.Up * y })],
        });
        // Blend shapes are set in hundredths, so 50 moves the vertex half of the way to the right.
        figure.SetBlendShape("Smile", 50);

        Near.Equal(new(0.5f, height, 0), figure.Pose().Positions[0]);
    });

    [Fact]
    public void A_burst_lives_out_its_time_and_a_stream_keeps_to_its_rate_and_limit() => Sandbox.Run(game =>
    {
        var burst = new SceneObject("Burst").Add(new ParticleEmitter { Burst = 12, Duration = 0.1f, Lifetime = 0.5f });
        var stream =
            new SceneObject("Stream").Add(new ParticleEmitter { Rate = 20, Loop = true, Lifetime = 9, MaxParticles = 30 });

        // 25 frames are about 0.42 s: at 20 a second the stream has made 8 particles, and the
        // burst's particles, which live 0.5 s, outlast its duration of 0.1 s.
        game.Step(25);
        Assert.Equal((12, 8), (burst.Count, stream.Count));
        // The stream would have made about 48 by now and none has died, so the limit is what holds
        // it at 30.
        game.Run(2);
        Assert.Equal((false, 30), (burst.IsPlaying, stream.Count));
    });

    [Fact]
    public void A_burst_built_ahead_is_thrown_without_garbage_when_it_is_first_switched_on() => Sandbox.Run(game =>
    {
        var (burst, garbage) =
            game.FirstFrameOfSecond(new("Burst", root => root.Add(new ParticleEmitter { Burst = 200, Lifetime = 0.5f })));
        Assert.Equal(200, burst.Get<ParticleEmitter>()!.Count);
        // The frame may still allocate a little; the bound keeps 200 particles from being paid for
        // in it.
        Assert.InRange(garbage, 0, 4096);
    });

    static MeshRenderer Put(Vector3 at, Material? material = null) =>
        new SceneObject("Thing") { Position = at }.Show(Meshes.Quad, material);

    /// <summary>
    /// A new Shot each time, so taking another leaves the views of an earlier one as they were.
    /// </summary>
    static Shot Take(Camera camera)
    {
        var shot = new Shot();
        shot.Take(camera);
        return shot;
    }

    static IEnumerable<float> Depths(View view) => Enumerable.Range(0, view.Count).Select(i => view[i].World.Translation.Z);
}
