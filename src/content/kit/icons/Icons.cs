/*
 * Builds a fixed set of sprites in static initialisers, from paths, circles and boxes that are
 * joined with | and cut with -. The private shapes stand first because static initialisers run
 * from top to bottom: a shape declared below a sprite that uses it would still be unset when that
 * sprite is made. Every sprite goes through Plain, which wraps the finished shape and names it. As
 * - binds tighter than | in C#, brackets decide what a cut applies to.
 */
using System.Runtime.CompilerServices;
using static Tarvello.Engine.UI.Shape;

namespace Tarvello.Content;

/// <summary>
/// The plain icons, white so that they take a tint. Each is drawn on a square of 100 by 100 with y pointing down.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// Skip and Video reshape this too, so a change to its corners or its growth shows in all three
    /// sprites.
    /// </summary>
    static readonly Shape PlayShape = Fill("M33 22 L78 50 L33 78 Z").Grown(9);
    /// <summary>
    /// The tip is at the left, at x = 30. Forward and Down are this same stroke mirrored and
    /// turned, so the three keep one weight.
    /// </summary>
    static readonly Shape BackShape = Stroke("M62 18 L30 50 L62 82", 19);
    static readonly Shape CrossShape = Stroke("M24 24 L76 76 M76 24 L24 76", 19);
    static readonly Shape SparkleShape = Fill("M50 3 Q55 45 97 50 Q55 55 50 97 Q45 55 3 50 Q45 45 50 3 Z").Grown(1.5f);

    static readonly Shape HeartShape =
        Fill("M50 86 C22 66 9 52 9 36 C9 12 42 9 50 33 C58 9 91 12 91 36 C91 52 78 66 50 86 Z").Grown(3);

    static readonly Shape ShoeShape = Fill(
        "M14 16 C26 22 34 36 44 50 C52 61 62 64 72 61 C82 68 94 73 96 82 C90 86 74 86 60 85 C48 84 42 62 26 52 L21 86 L16 86 "
        + "C16 66 13 56 8 44 C4 34 8 22 14 16 Z").Grown(2);

    static readonly Shape WingShape = Fill(
        "M12 72 C6 40 36 30 60 24 C74 21 86 16 94 10 C96 26 88 36 76 41 L87 41 C84 54 74 59 62 60 L72 63 C66 73 56 74 46 73 "
        + "L52 78 C38 90 16 88 12 72 Z").Grown(2);

    public static readonly Sprite Play = Plain(PlayShape);
    public static readonly Sprite Skip = Plain(PlayShape.Scaled(0.86f).Moved(-12, 0) | Box(72, 17, 16, 66, 8));
    public static readonly Sprite Back = Plain(BackShape);
    public static readonly Sprite Forward = Plain(BackShape.Mirrored());
    public static readonly Sprite Down = Plain(BackShape.Turned(-90));
    public static readonly Sprite Close = Plain(CrossShape);
    public static readonly Sprite Check = Plain(Stroke("M17 53 L40 75 L83 27", 19));
    public static readonly Sprite Dot = Plain(Circle(50, 50, 46));
    public static readonly Sprite Ring = Plain(Circle(50, 50, 43).Rim(10));
    public static readonly Sprite Sparkle = Plain(SparkleShape);
    public static readonly Sprite Heart = Plain(HeartShape);
    /// <summary>
    /// Shrinking comes before the rim, so the line is traced 4 inside the edge of the solid Heart.
    /// </summary>
    public static readonly Sprite HeartOutline = Plain(HeartShape.Grown(-4).Rim(9));
    public static readonly Sprite Shoe = Plain(ShoeShape);
    public static readonly Sprite Wing = Plain(WingShape);
    public static readonly Sprite Search = Plain(Circle(42, 42, 27).Rim(13) | Stroke("M64 64 L85 85", 16));
    public static readonly Sprite Video = Plain(Box(4, 16, 92, 68, 18) - PlayShape.Scaled(0.5f));
    public static readonly Sprite Mail = Plain(Box(6, 18, 88, 64, 13) - Stroke("M18 32 L50 56 L82 32", 8));
    public static readonly Sprite Picture = Plain(
        Box(10, 16, 80, 68, 12).Rim(9) | Fill("M14 78 L38 48 L54 66 L65 55 L86 78 Z") | Circle(67, 36, 8));
    /// <summary>
    /// The tooth reaches from y = 4 down to 28, past the disc's top edge at 16, so no gap shows
    /// between them. Without the outer brackets the hole would be cut from the teeth alone and the
    /// disc would fill it.
    /// </summary>
    public static readonly Sprite Settings = Plain((Circle(50, 50, 34) | Box(39, 4, 22, 24, 6).Around(8)) - Circle(50, 50, 15));

    /// <summary>
    /// The doorway runs down to y = 108, below the walls, which end near 90. Its lower rounded
    /// corners therefore fall outside the house and the door stays open at the bottom.
    /// </summary>
    public static readonly Sprite Home =
        Plain((Fill("M50 14 L88 48 H77 V84 H23 V48 H12 Z").Grown(6)) - Box(40, 58, 20, 50, 8));

    /// <summary>
    /// The wedge opens the ring first. The round end and the arrowhead are joined afterwards, since
    /// the wedge would otherwise cut into them as well.
    /// </summary>
    public static readonly Sprite Retry =
        Plain((Circle(50, 52, 31).Rim(16) - Fill("M50 52 L78 0 L110 0 L110 52 Z")) | Circle(81, 53, 8)
            | Fill("M56 6 L83 29 L50 39 Z").Grown(3));

    /// <summary>
    /// The keyhole's two parts are joined in brackets and cut as one; without them the stroke would
    /// be added to the lock.
    /// </summary>
    public static readonly Sprite Lock =
        Plain((Box(16, 42, 68, 52, 14) | Box(32, 12, 36, 52, 18).Rim(12)) - (Circle(50, 63, 8) | Stroke("M50 66 V78", 8)));

    /// <summary>
    /// Each stem is 10 wide and ends flush with its note's right side: 36 + 5 = 25 + 16 and 82 + 5
    /// = 71 + 16.
    /// </summary>
    public static readonly Sprite Music = Plain(
        Circle(25, 76, 16) | Circle(71, 67, 16) | Stroke("M36 74 V24 M82 65 V14", 10)
            | Fill("M35 21 L83 11 V27 L35 37 Z").Grown(4));

    public static readonly Sprite Sound = Plain(
        Fill("M10 39 H26 L47 20 V80 L26 61 H10 Z").Grown(5) | Stroke("M65 36 Q75 50 65 64 M78 22 Q101 50 78 78", 9));

    public static readonly Sprite Vibration = Plain(
        (Box(29, 8, 42, 84, 11) - Box(37, 19, 26, 56, 3))
            | Stroke("M17 28 L8 39 L17 50 L8 61 L17 72 M83 28 L92 39 L83 50 L92 61 L83 72", 7));

    public static readonly Sprite Globe = Plain(
        Circle(50, 50, 40).Rim(9) | Stroke("M50 10 C24 30 24 70 50 90 C76 70 76 30 50 10 M14 37 H86 M14 63 H86", 7));

    public static readonly Sprite Person = Plain(
        Circle(50, 12, 9) | Stroke("M56 6 Q68 6 66 22", 6) | Stroke("M50 18 V28", 6)
        | Fill("M41 27 H59 L55 43 C62 50 68 58 72 67 Q50 74 28 67 C32 58 38 50 45 43 Z").Grown(1.5f)
        | Stroke("M41 28 L29 39 L42 46 M59 28 L70 38 L80 29", 5) | Stroke("M45 68 L48 95 L43 96 M56 68 L58 81 L54 95 L59 96", 6));

    public static readonly Sprite Shop = Plain(
        (Fill("M23 38 H77 L82 86 H18 Z").Grown(7) | Stroke("M35 34 C35 2 65 2 65 34", 9))
            - HeartShape.Scaled(0.38f).Moved(0, 14));

    public static readonly Sprite Endless =
        Plain(Stroke("M50 50 C36 24 9 30 9 50 C9 70 36 76 50 50 C64 24 91 30 91 50 C91 70 64 76 50 50", 13));

    public static readonly Sprite Dice = Plain(Box(10, 10, 80, 80, 20) - (Circle(50, 50, 8) | Circle(31, 31, 8).Around(4)));

    public static readonly Sprite Hand = Plain(
        Stroke("M40 13 V58", 17) | Stroke("M56 44 V60 M70 48 V62 M83 54 V66", 15) | Box(33, 54, 57, 42, 20)
            | Stroke("M17 59 L42 84", 16));

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so Play gets the name "Play"
    /// and renaming a field renames its sprite.
    /// </summary>
    static Sprite Plain(Shape shape, [CallerMemberName] string name = "") => new(shape) { Name = name };
}
