/*
 * Draws eyes, brows and tears as strips between curves that depend on the lid opening and the
 * moods. Corners gives the line through both ends of an eye, the lids bow away from it, and Eye,
 * Brow and Tear lay their strips along them. The same methods also make the blend shapes, so the
 * number and order of strips and columns must not depend on the opening or a mood.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

// The right eye and what is round it. A place along an eye runs from 0 at its inner corner to 1 at its outer.
sealed partial class FaceArt
{
    const float EyeInner = 0.023f, EyeWidth = 0.067f, EyeLevel = 1.619f;

    static readonly Color Ink = Color.Hex(0x2A1430);

    float Corners(float along) => EyeLevel + features.Slant * along;

    float LowerLid(float along) => Corners(along) - 0.0135f * Arch(along, 0.75f);

    /// <summary>
    /// An opening of 0 lays this lid on the lower one. The power of 0.85 shifts the highest point
    /// towards the inner corner, to about 0.44 along the eye.
    /// </summary>
    float UpperLid(float along) =>
        Maths.Lerp(LowerLid(along), Corners(along) + features.EyeHeight * Arch(MathF.Pow(along, 0.85f), 0.62f), open);

    /// <summary>A right eye; the glint sits towards one side, so that a mirrored pair is lit from the same lamp.</summary>
    MeshBuilder Eye(float glintSide)
    {
        float X(float along) => EyeInner + EyeWidth * along;
        // Does not depend on the opening, so a closing lid stretches down from a crease that stays
        // put.
        float Crease(float along) => Corners(along) + (features.EyeHeight + 0.015f) * Arch(along * 0.86f + 0.04f, 0.6f);
        float Lashes(float along) => IsMadeUp ? 0.002f + 0.0075f * along : 0.0035f;

        var (centre, iris) = (new Vector2(0.0535f, EyeLevel + 0.0125f), Color.Hex(features.Iris, 0.3f));
        var lid = features.Shadow is { } shadow ? Color.Hex(shadow, Shading) : skin * 0.92f;
        // Higher layers lie on top: white, iris, pupil, glint, then lashes. Whatever is held
        // within the lids shrinks to nothing visible as they meet.
        var eye = Join(
            Strip(8, 0, t => (X(t), UpperLid(t), Crease(t)), lid, Color.Lerp(lid, skin, 0.75f)),
            Strip(8, 1, t => (X(t), LowerLid(t), UpperLid(t)), Color.Hex(0xFFFFFF, 0.2f), Color.Hex(0xE2DCF0, 0.2f)),
            Spot(centre, 0.0215f, 8, 2, iris * 0.45f, withinLids: true),
            Spot(centre, 0.019f, 8, 3, Color.Lerp(iris, Color.White.WithAlpha(0.3f), 0.25f), iris * 0.5f, withinLids: true),
            Spot(centre, 0.0105f, 6, 4, Ink, withinLids: true),
            Spot(centre + new Vector2(0.007f * glintSide, 0.007f), 0.0052f, 4, 5, Color.White.WithAlpha(0), withinLids: true),
            Strip(8, 6, t => (X(t), UpperLid(t) - 0.0006f, UpperLid(t) + Lashes(t)), Ink),
            Strip(6, 6, t => (X(t), LowerLid(t) - 0.0018f * t, LowerLid(t) + 0.0004f), skin * 0.6f, skin * 0.5f));
        if (!IsMadeUp)
            return eye;

        // The outer flick runs from 0.93 to 1.18 along the eye and narrows to a tip. The tip sinks
        // with the lid, from 0.02 above the corner when open to 0.0056 at an opening of 0.1.
        var (low, high, tip) = (Corners(0.93f), UpperLid(0.93f) + 0.009f, Corners(1) + 0.004f + 0.016f * open);
        return eye.Add(Strip(2, 6, t => (X(0.93f + 0.25f * t), Maths.Lerp(low, tip, t), Maths.Lerp(high, tip, t)), Ink));
    }

    MeshBuilder Brow()
    {
        var color = Color.Hex(features.Brows);
        var (level, thickness) = IsMadeUp ? (1.675f, 0.006f) : (1.66f, 0.012f);
        return Strip(6, 7, t =>
        {
            var arch = (0.007f + 0.004f * brows) * Arch(t * 0.95f + 0.1f, 1) - 0.003f * t * t;
            // The last factor runs from 0.85 at the inner end to -0.15 at the outer. Full sorrow
            // thus lifts the inner end by 0.017 and lowers the outer by 0.003, and anger does the
            // reverse.
            var y = level + arch + 0.003f * joy + (0.02f * sorrow - 0.024f * anger) * (0.85f - t);
            return (0.024f + 0.07f * t, y, y + thickness * (1 - 0.8f * t * t));
        }, color);
    }

    MeshBuilder Tear()
    {
        // Without sorrow both edges lie on the lid, leaving a sliver from which the blend shape
        // can draw the tear.
        var (water, lid) = (Color.Hex(0x8FE0FF, 0.2f), LowerLid(0.7f));
        return Strip(3, 5, t => (0.066f + 0.012f * t, lid - 0.036f * sorrow * Arch(t, 0.3f), lid), water);
    }
}
