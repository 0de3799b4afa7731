namespace Tarvello.Content;

public static class NoteLabels
{
    const float Height = 9;

    public static readonly PoolDefinition Pool = new("debugnumber", [new Template("debugnumber", Label)], Size: 20);

    static void Label(SceneObject root) => root.Add(new DebugNumber
    {
        label = root.AddChild("Label", new(0, Height, 0)).Add(new WorldText { Value = "?", Size = 2.4f, Outline = new(Palette.Ink, 0.12f) }),
    });
}
