namespace Tarvello.Game;

/// <summary>Splashes at the left and the right toe in turn.</summary>
public sealed class WaterSplatTrigger : Component
{
    public ParticleEmitter SplatFX = null!;
    public bool isLeft = true;
    public SceneObject? foot;

    /// <summary>The name of the wading model's root object.</summary>
    public string modelName = "Model";

    public void Splat()
    {
        SplatFX.Play();
        var side = isLeft ? "Left" : "Right";
        foot = Scenes.FindObject(modelName)?.Find($"Armature/Hips/{side}UpLeg/{side}Leg/{side}Foot/{side}ToeBase");
        isLeft = !isLeft;
        if (foot != null)
            SplatFX.Owner.Position = foot.Position;
    }
}
