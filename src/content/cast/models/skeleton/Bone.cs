namespace Tarvello.Content.Cast;

/// <summary>
/// A joint of the shared skeleton. At rest no bone is turned, so its place in the model is all there is to know.
/// </summary>
sealed class Bone(int index, string name, Bone? parent, Vector3 rest)
{
    public int Index => index;
    public string Name => name;
    public Bone? Parent => parent;
    public Vector3 Rest => rest;
    public Vector3 LocalRest => rest - (parent?.Rest ?? Vector3.Zero);

    /// <summary>From the model's root.</summary>
    public string Path => $"{parent?.Path ?? Skeleton.RootName}/{name}";
}
