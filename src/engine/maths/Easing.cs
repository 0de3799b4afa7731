namespace Tarvello.Engine;

/// <summary>After <see cref="Linear"/>, each family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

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
        Ease.InExpo => Swell(t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.InElastic => Swell(t) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod),
        _ => 1 - Bounce(1 - t),
    };

    static float Swell(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    // A drop followed by three hops, each half as long and a quarter as high as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apexAt, halfLength) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (x - apexAt) * (x - apexAt);
    }
}
