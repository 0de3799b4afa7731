/*
 * Keeps the measurements of three builds as sets of forms, made once and shared. Woman is written
 * out in full; Man takes over her arm, head and leg with changed sizes, and Strongman starts from
 * Man and replaces what is bulkier. Static fields are set in the order they stand, so Woman must
 * come before Man and Man before Strongman, or the later one would read null. MansTorso and
 * MansLeg build what both men share, and Swell is the relief that Form.At adds to the points of a
 * torso.
 */
namespace Tarvello.Content.Cast;

/// <summary>The forms of a body. An arm and a leg stand on x = 0, at the heights of their bones.</summary>
sealed record Physique(Form Torso, Form Arm, Form Leg, Form Head, float HandSize)
{
    /// <summary>
    /// Heights must rise strictly within a form, because Form.SizeAt and Form.Slope divide by the
    /// gaps between them. Two numbers make a round section, four an oval with its own depths before
    /// and behind, and a fifth shifts it forward, as at the bottom of the head. Midway between the
    /// torso's two swells, at x = 0 and y = 1.298, the offset is one size, so the relief adds 0.044
    /// * exp(-1), about 0.016.
    /// </summary>
    public static readonly Physique Woman = new(
        new Form(20,
            new(0.885f, 0.006f), new(0.91f, 0.06f, 0.045f, 0.055f), new(0.96f, 0.13f, 0.07f, 0.086f),
            new(1.01f, 0.152f, 0.078f, 0.1f), new(1.06f, 0.138f, 0.076f, 0.09f), new(1.11f, 0.11f, 0.068f, 0.066f),
            new(1.155f, 0.094f, 0.064f, 0.056f), new(1.2f, 0.101f, 0.068f, 0.06f), new(1.245f, 0.113f, 0.074f, 0.066f),
            new(1.272f, 0.119f, 0.076f, 0.069f), new(1.305f, 0.125f, 0.077f, 0.072f), new(1.345f, 0.131f, 0.074f, 0.072f),
            new(1.385f, 0.152f, 0.06f, 0.063f), new(1.419f, 0.152f, 0.044f, 0.049f), new(1.442f, 0.085f, 0.038f, 0.044f),
            new(1.468f, 0.04f, 0.034f, 0.037f), new(1.57f, 0.035f))
        {
            Roundness = 0.9f, Relief = point => point + Swell(point, new(0.056f, 1.298f), new(0.056f, 0.046f), 0.044f),
        },
        new Form(8,
            new(0.91f, 0.015f, 0.021f, 0.021f), new(0.95f, 0.018f, 0.021f, 0.021f), new(1.03f, 0.028f), new(1.1f, 0.033f),
            new(1.15f, 0.03f), new(1.2f, 0.033f), new(1.29f, 0.038f), new(1.365f, 0.042f), new(1.398f, 0.037f),
            new(1.416f, 0.022f), new(1.422f, 0)),
        new Form(10,
            new(0.225f, 0.026f, 0.03f, 0.032f), new(0.265f, 0.025f, 0.027f, 0.028f), new(0.33f, 0.032f, 0.03f, 0.036f),
            new(0.41f, 0.045f, 0.038f, 0.053f), new(0.48f, 0.052f, 0.043f, 0.061f), new(0.55f, 0.047f, 0.045f, 0.049f),
            new(0.6f, 0.048f, 0.052f, 0.045f), new(0.66f, 0.056f, 0.057f, 0.053f), new(0.77f, 0.072f, 0.073f, 0.07f),
            new(0.87f, 0.078f, 0.076f, 0.08f), new(0.94f, 0.082f, 0.075f, 0.092f), new(1, 0.076f, 0.066f, 0.09f),
            new(1.06f, 0.045f)),
        new Form(20,
            new(1.49f, 0, 0, 0, 0.06f), new(1.496f, 0.026f, 0.024f, 0.03f, 0.058f), new(1.514f, 0.058f, 0.054f, 0.06f, 0.042f),
            new(1.545f, 0.092f, 0.084f, 0.08f, 0.024f), new(1.58f, 0.113f, 0.102f, 0.1f, 0.012f),
            new(1.615f, 0.122f, 0.108f, 0.118f, 0.006f), new(1.655f, 0.125f, 0.112f, 0.13f, 0.002f),
            new(1.7f, 0.123f, 0.114f, 0.132f), new(1.745f, 0.105f, 0.098f, 0.114f), new(1.78f, 0.066f, 0.062f, 0.072f),
            new(1.798f, 0))
        {
            Roundness = 0.8f,
        },
        HandSize: 1);

    /// <summary>
    /// Scaling her arm leaves a radius of 0 at 0, so its top stays closed. The five new head
    /// sections replace her first five, and hers go on from index 5, at height 1.615. If she gains
    /// or loses a section below that, the slice must move too, or a height would repeat or go
    /// missing.
    /// </summary>
    public static readonly Physique Man = new(
        MansTorso(chest: 0.168f, muscle: 0.012f), Woman.Arm.Fattened(1.35f), MansLeg(),
        Woman.Head with
        {
            Sections =
            [
                new(1.486f, 0, 0, 0, 0.06f), new(1.49f, 0.034f, 0.03f, 0.04f, 0.06f), new(1.512f, 0.066f, 0.062f, 0.07f, 0.04f),
                new(1.545f, 0.099f, 0.086f, 0.085f, 0.022f), new(1.58f, 0.112f, 0.102f, 0.1f, 0.012f),
                .. Woman.Head.Sections[5..],
            ],
        },
        HandSize: 1.3f);

    /// <summary>
    /// The head remains Man's. This arm has twelve sections where Woman's has eleven, so the same
    /// index given to Form.Coarse can pick a different height.
    /// </summary>
    public static readonly Physique Strongman = Man with
    {
        Torso = MansTorso(chest: 0.215f, muscle: 0.034f),
        Arm = new Form(10,
            new(0.91f, 0.022f, 0.029f, 0.029f), new(0.95f, 0.028f), new(1.03f, 0.043f), new(1.1f, 0.054f), new(1.15f, 0.045f),
            new(1.19f, 0.052f), new(1.25f, 0.064f, 0.078f, 0.068f), new(1.31f, 0.06f), new(1.36f, 0.076f), new(1.405f, 0.066f),
            new(1.432f, 0.038f), new(1.44f, 0)),
        Leg = MansLeg().Fattened(1.1f),
        HandSize = 1.45f,
    };

    /// <summary>
    /// The chest is the half-width at height 1.305 and changes widths from 1.2 to 1.485 only, so
    /// the waist and hips stay the same for both men. At 1.385 a chest of 0.168 gives 0.198, and
    /// one of 0.215 gives 0.245.
    /// </summary>
    static Form MansTorso(float chest, float muscle) => new(20,
        new(0.885f, 0.006f), new(0.91f, 0.07f, 0.05f, 0.05f), new(0.96f, 0.135f, 0.074f, 0.076f),
        new(1.01f, 0.146f, 0.082f, 0.088f), new(1.06f, 0.136f, 0.082f, 0.085f), new(1.11f, 0.128f, 0.08f, 0.074f),
        new(1.155f, 0.13f, 0.082f, 0.072f), new(1.2f, chest * 0.45f + 0.066f, 0.086f, 0.076f),
        new(1.245f, chest * 0.8f + 0.02f, 0.09f, 0.084f), new(1.272f, chest * 0.95f, 0.092f, 0.088f),
        new(1.305f, chest, 0.094f, 0.092f), new(1.345f, chest + 0.008f, 0.092f, 0.092f),
        new(1.385f, chest + 0.03f, 0.08f, 0.085f), new(1.42f, chest + 0.028f, 0.062f, 0.07f),
        new(1.455f, chest * 0.68f, 0.05f, 0.06f), new(1.485f, chest * 0.32f, 0.047f, 0.05f), new(1.57f, 0.05f))
    {
        Roundness = 0.75f, Relief = point => point + Swell(point, new(chest * 0.42f, 1.325f), new(0.075f, 0.052f), muscle),
    };

    /// <summary>
    /// The sections begin at 0.08 where hers begin at 0.225, so this leg reaches further down; its
    /// ten sides are still hers.
    /// </summary>
    static Form MansLeg() => Woman.Leg with
    {
        Sections =
        [
            new(0.08f, 0.036f), new(0.2f, 0.035f), new(0.33f, 0.043f), new(0.46f, 0.056f, 0.05f, 0.064f), new(0.55f, 0.052f),
            new(0.6f, 0.054f), new(0.66f, 0.06f), new(0.77f, 0.071f), new(0.87f, 0.075f), new(0.94f, 0.075f), new(1, 0.07f),
            new(1.06f, 0.04f),
        ],
    };

    /// <summary>A soft rise on either side of the front.</summary>
    static Vector3 Swell(Vector3 point, Vector2 centre, Vector2 size, float height)
    {
        // The absolute x folds left onto right, so one centre serves both sides.
        var offset = (new Vector2(MathF.Abs(point.X), point.Y) - centre) / size;
        // The last factor is 0 at z = 0, a half at 0.02 and 1 at 0.04, so the swell blends in from
        // the sides without a step.
        return Vector3.Forward * height * MathF.Exp(-offset.LengthSquared()) * Maths.InverseLerp(0, 0.04f, point.Z);
    }
}
