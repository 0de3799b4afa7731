namespace Tarvello.Engine.UI;

public enum FillKind
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>A sprite fitted into the rectangle, or without one the plain rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Rounds a plain rectangle or a picture; anything above half the shorter side makes a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How far the edge of a plain rectangle fades out, for soft shadows and glows.</summary>
    public float Softness { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;
    public FillKind Fill { get; set; }

    private protected override void Draw(Painter painter, Rect area, in Coat coat)
    {
        if (FillAmount == 0)
            return;
        area = area.Moved(coat.Offset);
        if (Sprite is null)
        {
            painter.Box(area.Piece(FilledPart).Grown(coat.Growth), CornerRadius + coat.Growth, Softness, coat.Paint);
            return;
        }

        area = Sprite.FittedInto(area);
        if (Fill == FillKind.Clockwise && FillAmount < 1)
            painter.Sector(Sprite, area, FillAmount, coat);
        else if (CornerRadius > 0 && Sprite.Texture is not null)
            painter.RoundedPicture(Sprite.Texture, area, CornerRadius, coat);
        else
            painter.Sprite(Sprite, area, FilledPart, coat);
    }

    Rect FilledPart => Fill == FillKind.FromBottom ? new(0, 0, 1, FillAmount) : new(0, 0, FillAmount, 1);
}
