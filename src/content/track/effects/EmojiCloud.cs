/*
 * Hangs a looping emitter, switched off at first, over the player's stands and stores it on the
 * player with a switcher. The emitter gets no material here, so a face is chosen by entering one
 * of the three states.
 */
namespace Tarvello.Content;

/// <summary>The faces that bubble up around the player at the end of a run.</summary>
public static class EmojiCloud
{
    /// <summary>
    /// Over the 1.6 seconds of a face it overshoots to 1.1 at 0.24, settles by 0.4 and shrinks away
    /// from 1.36.
    /// </summary>
    static readonly Curve Pop = new((0, 0), (0.15f, 1.1f), (0.25f, 1), (0.85f, 1), (1, 0));

    public static void Add(Player player)
    {
        var cloud = player.standsHolder.rendererTarget.AddChild("Emoji", Vector3.Up * 7.5f);
        cloud.SetActive(false);
        var faces = player.emojiCloud = cloud.Add(new ParticleEmitter
        {
            Loop = true, Burst = 1, Rate = 2, Radius = 2.2f, Angle = (35, 80), Speed = (1, 2), Gravity = -1.5f,
            Size = (1.6f, 2.3f), Lifetime = 1.6f, SizeOverLife = Pop,
        });

        player.emojiCloudVS = cloud.Add<StateSwitcher>()
            .Define("Happy", () => faces.Material = EmojiArt.Happy)
            .Define("Sad", () => faces.Material = EmojiArt.Sad)
            .Define("Angry", () => faces.Material = EmojiArt.Angry);
    }
}
