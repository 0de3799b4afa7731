namespace Tarvello.Content;

/// <summary>The words that scenery is described in.</summary>
static class Props
{
    /// <summary>Softer than the track's finishes, so that the track reads first.</summary>
    static readonly Material Matt = new() { Gloss = 0.25f, Rim = 0.22f };

    static readonly Material Light = Material.Sprite(Textures.Glow, BlendMode.Additive);
    static readonly Material Shadow = Material.Sprite(Textures.Glow);

    /// <summary>For what lies on the water and fades out at its rim.</summary>
    public static readonly Material Film = new() { Shading = Shading.Unlit, Blend = BlendMode.Transparent, Order = -10 };

    extension(SceneObject prop)
    {
        /// <summary>Adds a mesh as a child. Nothing that takes shadows is near the scenery, so it casts none.</summary>
        public SceneObject Prop(Mesh mesh, Material? material = null, Vector3 at = default)
        {
            var child = prop.AddChild("Prop", at);
            child.Show(mesh, material ?? Matt).CastsShadows = false;
            return child;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            prop.LocalEulerAngles = new Vector3(x, y, z);
            return prop;
        }

        public SceneObject Scaled(float size) => prop.Scaled(new Vector3(size));

        public SceneObject Scaled(Vector3 size)
        {
            prop.LocalScale = size;
            return prop;
        }

        public SceneObject Tinted(Color color)
        {
            prop.Get<Renderer>()!.Tint = color;
            return prop;
        }

        public SceneObject Pulsing(float swell) => prop.Pulsing(new Vector3(swell));

        public SceneObject Pulsing(Vector3 swell)
        {
            var rest = prop.LocalScale;
            prop.Add(new BeatSyncScale { restScale = rest, beatScale = rest * swell, scaleDuration = 0.06f, restSmoothTime = 8 });
            return prop;
        }

        public SceneObject Bobbing(float degrees = 4)
        {
            prop.Add(new Bob { Degrees = degrees });
            return prop;
        }

        /// <summary>Adds the glow around a light, and returns the glow.</summary>
        public SceneObject Halo(int color, float size, Vector3 at = default, float strength = 0.6f)
        {
            var glow = prop.Prop(Meshes.Quad, Light, at).Scaled(size).Tinted(Color.Hex(color, strength));
            glow.Get<MeshRenderer>()!.FacesCamera = true;
            return glow;
        }

        /// <summary>Adds the patch that a light throws on the water or floor below it.</summary>
        public SceneObject Spill(int color, float size, Vector3 at = default) =>
            prop.Prop(Meshes.Floor, Light, at.WithY(0.3f)).Scaled(size).Tinted(Color.Hex(color, 0.45f));

        /// <summary>Adds a soft shadow on the ground around this object's origin.</summary>
        public SceneObject Shade(float size) =>
            prop.Prop(Meshes.Floor, Shadow, new Vector3(0, 0.3f, 1)).Scaled(size).Tinted(Color.Hex(0xC4557A, 0.55f));
    }
}
