/*
 * Drives what a PreviewImage shows: a disc, and a character model on a turntable above it. A Shot
 * holds the framing and the turn, and Apply writes both to the scene. CutTo applies a shot at
 * once, while MoveTo tweens toward it; both first stop a move still under way, so that two moves
 * never fight over the picture.
 */
namespace Tarvello.Content;

/// <summary>A figure, or a pair of shoes, on a round stage inside a screen.</summary>
sealed class Podium
{
    const float Height = CastTemplates.PreviewHeight;
    const float FacingTheCamera = 195;
    const float PairScale = 0.5f;
    const float MoveTime = 0.45f;

    public static readonly Mesh Disc = MeshBuilder.Join(
        MeshBuilder.Cylinder(0.23f * Height, 0.1f, 48, bevel: 0.03f).Move(0, -0.1f, 0).Paint(0xFFF4FB),
        MeshBuilder.Cylinder(0.26f * Height, 0.12f, 48, bevel: 0.04f).Move(0, -0.21f, 0).Paint(0xFFC24A)).ToMesh();

    readonly PreviewImage preview;
    readonly SceneObject turntable;

    Shot shot = Shot.Figure;

    public Podium(PreviewImage preview)
    {
        this.preview = preview;
        preview.Stage.AddChild("Disc").Show(Disc);
        turntable = preview.Stage.AddChild("Turntable");
        Model = CastTemplates.Holder(turntable, gameplay: false);
        Model.parentShoes.LocalScale = new(PairScale);
        Apply(shot);
    }

    /// <summary>The middle and the height of the picture, as shares of the figure's height, and which way she faces.</summary>
    public readonly record struct Shot(float Middle, float Span, float Pitch, float Turn)
    {
        public static readonly Shot Figure = new(0.52f, 1.44f, 6, FacingTheCamera);
        public static readonly Shot Feet = new(0.12f, 0.6f, 12, FacingTheCamera - 60);
        /// <summary>
        /// 385 rather than its equal 25, because turns are interpolated as plain numbers: from
        /// Figure at 195 she spins 190 degrees onward instead of 170 back.
        /// </summary>
        public static readonly Shot Back = new(0.53f, 1.48f, 8, 385);
        public static readonly Shot Pair = new(0.22f, 0.85f, 14, FacingTheCamera);

        public Shot Toward(Shot other, float t) => new(
            float.Lerp(Middle, other.Middle, t), float.Lerp(Span, other.Span, t),
            float.Lerp(Pitch, other.Pitch, t), float.Lerp(Turn, other.Turn, t));
    }

    public PlayerCharacter Model { get; }

    public void CutTo(Shot next)
    {
        Tween.KillAll(this);
        Apply(next);
    }

    public void MoveTo(Shot next)
    {
        // The shot last applied, so a move that interrupts another starts from the pose on screen,
        // with no jump.
        var from = shot;
        Tween.KillAll(this);
        Tween.To(0, 1, MoveTime, t => Apply(from.Toward(next, t))).Eased(Ease.InOutSine).Unscaled().On(this);
    }

    /// <summary>
    /// Shares become stage units here: Figure aims at 0.52 of Height and spans 1.44 of it.
    /// </summary>
    void Apply(Shot next)
    {
        shot = next;
        turntable.LocalEulerAngles = new(0, shot.Turn, 0);
        preview.Frame(Vector3.Up * shot.Middle * Height, shot.Span * Height, shot.Pitch);
    }
}
