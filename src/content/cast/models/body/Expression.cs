namespace Tarvello.Content.Cast;

/// <summary>Shows on a face the mood of the clip that its figure is playing.</summary>
sealed class Expression(SkinnedRenderer face) : Component
{
    SceneObject? mood;

    protected override void OnStart() => mood = Owner.GetInParent<Animator>()?.Owner.Find(Skeleton.MoodName);

    protected override void OnLateUpdate()
    {
        var weights = (mood?.LocalPosition ?? Vector3.Zero) * SkinnedRenderer.FullBlend;
        face.SetBlendShape(FaceArt.Joy, weights.X);
        face.SetBlendShape(FaceArt.Anger, weights.Y);
        face.SetBlendShape(FaceArt.Sorrow, weights.Z);
    }
}
