namespace Tarvello.Content;

/// <summary>Where an actor is at a second of a scene, and which way she faces: 0 is along +z, 90 along +x.</summary>
readonly record struct Mark(float Time, float X, float Z, float Facing);

/// <summary>The words that the showcase scenes are staged in.</summary>
static class Staging
{
    const string Swing = "Swing", Lens = "Lens";
    const float EyeLevel = 4.2f;

    /// <summary>A theme's light, sky and scenery around the origin, for a camera that may travel.</summary>
    /// <returns>The scene's own key light, which takes the sun's place while it is on.</returns>
    public static SceneObject Surroundings(Theme theme, float seaLevel, SceneObject camera)
    {
        var root = new SceneObject("Surroundings");
        ThemeCatalogue.SetAir(theme);
        ThemeCatalogue.AddSun(root, theme);

        var sky = root.AddChild("Sky");
        sky.Add(new ObjectFollower { followDirection = new(1, 0, 1), target = camera });
        ThemeCatalogue.AddFarView(sky.AddChild("Sea level", Vector3.Up * seaLevel), theme);
        for (int i = 0; i < Plot.Count; i++)
            theme.Furnish(new Plot(root.AddChild("Scenery", new(0, seaLevel, (i - 0.5f) * Plot.Length)), i));

        return root.AddChild("Key light").Turned(35, 20, 0).Add<Light>().Owner;
    }

    /// <summary>A camera that swings round its holder. On "SwitchCam" it draws back to a wide view.</summary>
    public static SceneObject CameraHolder(this SceneObject parent, float distance, float wide = 0)
    {
        var holder = parent.AddChild(TriggerEnding.CameraRigName);
        holder.AddChild(Swing, Vector3.Up * EyeLevel)
            .AddChild(Lens, Vector3.Back * distance).Add(new Camera { FieldOfView = 56 });

        const string lens = $"{Swing}/{Lens}";
        var views = new AnimationController(
            new AnimationClip("Close", 1).Position(lens, _ => Vector3.Back * distance),
            new AnimationClip("Wide", 4).Position(lens, (0, Vector3.Back * distance), (4, new(0, -0.06f * wide, -wide))));
        views.Transition("Close", "Wide", 0).When(EndingEventManager.SwitchCam);
        return holder.Add(new Animator { Controller = views }).Owner;
    }

    /// <summary>A face that floats over whomever its constraint follows, while a clip shows it.</summary>
    public static T Reaction<T>(this SceneObject parent, string name, T follower) where T : Constraint
    {
        var face = parent.AddChild(name).Add(follower).Owner.AddChild("Face").Scaled(0);
        face.Show(Meshes.Quad, EmojiArt.Happy).FacesCamera = true;
        return follower;
    }

    /// <summary>The yacht at its mooring, with the runway that leads aboard; its splash is at the waterline.</summary>
    public static void Moor(this SceneObject yacht, Theme theme)
    {
        const float runway = 150, stern = -13, deckRepeat = 25;
        yacht.Piece("Hull", YachtArt.Yacht);
        yacht.Piece("Pennant", YachtArt.Pennant, at: YachtArt.MastTop);
        var splash = yacht.AddChild(EndingEventManager.SplashName, Vector3.Up * YachtArt.Waterline);
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-8, 0, 28), new(8, 0, 28), new(-11, 0, 8), new(11, 0, 8), new(0, 0, -14)])
        {
            var spray = splash.AddChild("Spray", at).Add(Particles.Splash(1));
            (spray.Loop, spray.Burst, spray.Rate) = (true, 0, 45);
        }

        var look = DeckLook.All.First(deck => deck.Id == theme.Ground);
        var surface = DeckArt.Surface(look);
        surface.Tiling = new(1, runway / deckRepeat);
        new SceneObject("Runway")
            .Prop(DeckArt.Tile(look), surface, Vector3.Back * (runway - stern)).Scaled(new Vector3(1, 1, runway));
    }

    extension(AnimationClip clip)
    {
        /// <summary>Takes an actor's place from mark to mark at an even pace, turning on the way.</summary>
        public AnimationClip Blocking(string path, params Mark[] marks) => clip
            .Position(path, time =>
            {
                int next = Array.FindIndex(marks, mark => mark.Time > time);
                var (from, to) = next < 0 ? (marks[^1], marks[^1]) : (marks[Math.Max(next - 1, 0)], marks[next]);
                return Vector3.Lerp(new(from.X, 0, from.Z), new(to.X, 0, to.Z), Maths.InverseLerp(from.Time, to.Time, time));
            })
            .Rotation(path, [.. marks.Select(mark => (mark.Time, Vector3.Up * mark.Facing))]);

        /// <summary>Swings the camera: it looks down by the pitch, and along the heading.</summary>
        public AnimationClip Swinging(params (float Time, float Pitch, float Heading)[] keys) => clip.Rotation(
            $"{TriggerEnding.CameraRigName}/{Swing}",
                [.. keys.Select(key => (key.Time, new Vector3(key.Pitch, key.Heading, 0)))]);

        /// <summary>Pops faces up over a <see cref="Reaction{T}"/>, one after another.</summary>
        public AnimationClip Reacting(string path, params (float From, float To, Material Face)[] moods) =>
            clip.Drive($"{path}/Face", (face, time) =>
            {
                const float size = 2, popSeconds = 0.25f;
                face.Scaled(0);
                foreach (var (from, to, material) in moods)
                {
                    if (time <= from || time >= to)
                        continue;
                    face.Get<Renderer>()!.Material = material;
                    face.Scaled(size * Easing.Apply(Ease.OutBack, Maths.Clamp01(MathF.Min(time - from, to - time) / popSeconds)));
                }
            });
    }

    /// <summary>A scene's clip as a state, after a default state that rests on its first moment.</summary>
    public static Animator Cutscene(this SceneObject root, AnimationClip clip, string restState = "Rest")
    {
        var controller = new AnimationController();
        controller.Add(restState, clip).Speed = 0;
        controller.Add(clip);
        return root.Add(new Animator { Controller = controller });
    }
}
