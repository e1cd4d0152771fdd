/*
 * Draws signs for buttons, mostly white and of one piece. Sign wraps a single shape as a white
 * solid layer, and signs that need other colours or more layers go through Draw. The arrow is
 * described once, pointing up, and turned for the other directions; the tick and the magnifier are
 * shared in the same way.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Icons;

// White signs, which stand on a button of any colour.
public static partial class Icon
{
    public static readonly Sprite Close = Sign(() => Line("M25 24 L75 74 M75 24 L25 74", 22));
    public static readonly Sprite Check = Sign(() => Tick);
    public static readonly Sprite Plus = Sign(() => Line("M50 19 V79 M20 49 H80", 22));
    public static readonly Sprite Minus = Sign(() => Line("M20 49 H80", 22));
    /// <summary>
    /// A negative angle turns anticlockwise, so the upward arrow points left; (50, 49) is about its
    /// middle, which keeps it in place.
    /// </summary>
    public static readonly Sprite Back = Sign(() => Arrow.Turned(-90, 50, 49));
    public static readonly Sprite Next = Sign(() => Arrow.Turned(90, 50, 49));
    public static readonly Sprite Down = Sign(() => Arrow.Turned(180, 50, 49));
    public static readonly Sprite Play = Sign(() => Polygon(30, 20, 80, 49, 30, 78).Grown(8));
    public static readonly Sprite Upgrade = Draw(() => [Solid(Arrow, Green)]);

    /// <summary>
    /// The operators run from left to right, so the hole is cut from teeth and disc together. The
    /// teeth start inside the disc, 18 from the centre against its 32, and leave no gap.
    /// </summary>
    public static readonly Sprite Gear =
        Sign(() => Box(40, 7, 20, 24, 5).Around(8, 50, 49) + Circle(50, 49, 32) - Circle(50, 49, 14));

    public static readonly Sprite Retry =
        Sign(() => Line("M77 63 A30 30 0 1 1 68 28", 17) + Polygon(85, 13, 87, 45, 55, 42).Grown(3));

    public static readonly Sprite Sound = Sign(() =>
        Polygon(11, 38, 26, 38, 46, 19, 46, 79, 26, 60, 11, 60).Grown(4) + Line("M63 37 Q71 49 63 61 M77 23 Q97 49 77 75", 9));

    public static readonly Sprite Music =
        Sign(() => Line("M38 72 V22 L80 13 V64 M38 31 L80 22", 10) + Oval(27, 75, 16, 13) + Oval(69, 67, 16, 13));

    public static readonly Sprite Bell = Sign(() =>
        Figure("M15 72 Q25 62 25 42 A25 27 0 0 1 75 42 Q75 62 85 72 Z").Grown(3) + Circle(50, 13, 7) + Circle(50, 79, 12));

    public static readonly Sprite Vibration = Draw(() =>
    [
        Solid(Box(30, 10, 40, 78, 9), White),
        Inlay(Box(36, 19, 28, 52, 3), Plum),
        Solid(Line("M17 27 l-7 11 l7 11 l-7 11 l7 11 M83 27 l7 11 l-7 11 l7 11 l-7 11", 6), White),
    ]);

    /// <summary>
    /// Both marks centre on (41, 40), the middle of the lens, and must move with it.
    /// </summary>
    public static readonly Sprite ZoomIn = Magnifier("M29 40 H53 M41 28 V52");
    public static readonly Sprite ZoomOut = Magnifier("M29 40 H53");

    private static Shape Tick => Line("M18 52 L40 74 L82 24", 21);

    private static Shape Arrow => Polygon(50, 13, 84, 50, 63, 50, 63, 84, 37, 84, 37, 50, 16, 50).Grown(4);

    private static Sprite Sign(Func<Shape> shape) => Draw(() => [Solid(shape(), White)]);

    private static Sprite Magnifier(string mark) => Draw(() =>
    [
        Solid(Circle(41, 41, 34) + Line("M62 62 L82 81", 19), White),
        Solid(Circle(41, 40, 21), Blue),
        Flat(Line(mark, 7.5f), Color.White),
    ]);
}
