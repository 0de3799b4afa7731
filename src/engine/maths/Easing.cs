namespace Tarvello.Engine;

/// <summary>After <see cref="Linear"/>, each family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InBack, OutBack, InOutBack,
}

public static class Easing
{
    const float BackOvershoot = 1.70158f;

    /// <summary>The eased progress for <paramref name="t"/> in 0..1; it is not clamped.</summary>
    public static float Apply(Ease ease, float t)
    {
        if (ease == Ease.Linear)
            return t;

        int side = ((int)ease - 1) % 3;
        var family = ease - side;
        return side switch
        {
            0 => EaseIn(family, t),
            1 => 1 - EaseIn(family, 1 - t),
            _ => t < 0.5f ? EaseIn(family, 2 * t) / 2 : 1 - EaseIn(family, 2 - 2 * t) / 2,
        };
    }

    public static float Apply(Ease ease, float from, float to, float t) => Maths.LerpUnclamped(from, to, Apply(ease, t));

    static float EaseIn(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        _ => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
    };
}
