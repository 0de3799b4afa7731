/*
 * Defines a pool of 20 note labels, each a DebugNumber whose outlined text reads "?" until it is
 * given a value and sits 5 units above its root.
 */
namespace Tarvello.Content;

public static class NoteLabels
{
    const float Height = 5;

    public static readonly PoolDefinition Pool = new("debugnumber", [new Template("debugnumber", Label)], Size: 20);

    static void Label(SceneObject root) => root.Add(new DebugNumber
    {
        label = root.AddChild("Label", new(0, Height, 0))
            .Add(new WorldText { Value = "?", Size = 1.8f, Outline = new(Palette.Ink, 0.12f) }),
    });
}
