/*
 * Draws the icons for menu screens and for marks on buttons as stacks of layers. Each field gives
 * Draw a function that lists its layers from back to front. Draw lays the outlines of the solid
 * layers first and then paints the list in order, so a later layer covers an earlier one.
 * Coordinates are on the 100 x 100 grid, with y pointing down.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Icons;

// The doors to other screens, and the marks that explain a button.
public static partial class Icon
{
    public static readonly Sprite Video = Draw(() =>
    [
        Solid(Box(8, 17, 84, 64, 14), White),
        Inlay(Box(23, 24, 54, 46, 7), Plum),
        Inked(Sprockets + Sprockets.Mirrored()),
        Flat(Polygon(44, 36, 62, 46, 44, 56).Grown(3), Color.White),
    ]);

    public static readonly Sprite Shirt = Draw(() =>
    [
        Solid(Figure("M34 14 Q50 24 66 14 L91 31 L81 49 L72 44 V86 H28 V44 L19 49 L9 31 Z").Grown(2.5f), Blue),
        Solid(Line("M36 14 Q50 32 64 14", 5), White),
        Inlay(Shape.Star(50, 55, 13, 6.5f).Grown(2), Yellow),
    ]);

    /// <summary>
    /// Eight wedges of 45 degrees fill the wheel, clockwise from the top. Each is a hair wider than
    /// that (16.6 across for 40 up is just over 22.5 degrees a side), so no dark slit shows between
    /// them. Cutting them at radius 31 leaves a ring of the inked disc of 33.
    /// </summary>
    public static readonly Sprite Wheel = Draw(() =>
    [
        Solid(Circle(50, 51, 40), Yellow),
        Inked(Circle(50, 50, 33)),
        .. new[] { Red, White, Blue, White, Green, White, Pink, White }.Select((tone, sector) =>
            Flat((Circle(50, 50, 31) & Polygon(50, 50, 33.4f, 10, 66.6f, 10)).Turned(sector * 45), tone.Base)),
        Solid(Circle(50, 50, 7), Yellow),
        Solid(Polygon(42, 8, 58, 8, 50, 23).Grown(2), White),
    ]);

    public static readonly Sprite Missions = Draw(() =>
    [
        Solid(Box(15, 13, 70, 78, 10), Apricot),
        Inlay(Box(23, 22, 54, 59, 4), White),
        Solid(Box(35, 7, 30, 16, 6), Plum),
        Flat(Line("M30 39 l5 5 l9 -11 M30 61 l5 5 l9 -11", 5), Green.Base),
        Flat(Line("M53 40 H70 M53 62 H70", 5), Plum.Base),
    ]);

    /// <summary>
    /// The red header is the page itself cut off at y = 39, so both share their rounded corners.
    /// Days run three to a row: day 4 falls in column 1, row 1, at (42, 65), and is the marked one.
    /// </summary>
    public static readonly Sprite Calendar = Draw(() =>
    [
        Solid(Box(11, 16, 78, 74, 11), White),
        Solid(Box(11, 16, 78, 74, 11) & Box(0, 0, 100, 39), Red),
        Solid(Box(27, 7, 9, 19, 4.5f) + Box(64, 7, 9, 19, 4.5f), Grey),
        .. Enumerable.Range(0, 6).Select(day =>
            Flat(Box(22 + day % 3 * 20, 48 + day / 3 * 17, 15, 12, 3), day == 4 ? Apricot.Base : Plum.Light)),
    ]);

    /// <summary>
    /// The shackle comes before the body, which hides its ends below y = 42.
    /// </summary>
    public static readonly Sprite Lock = Draw(() =>
    [
        Solid(Line("M32 48 V31 A18 18 0 0 1 68 31 V48", 11), Grey),
        Solid(Box(16, 42, 68, 48, 12), Yellow),
        Inked(Circle(50, 60, 8) + Box(46, 60, 8, 18, 4)),
    ]);

    public static readonly Sprite Alert = Draw(() =>
    [
        Solid(Polygon(50, 17, 85, 79, 15, 79).Grown(8), Yellow),
        Inked(Line("M50 33 V55", 10) + Circle(50, 70, 5.5f)),
    ]);

    public static readonly Sprite Done = Draw(() => [Solid(Tick, Green)]);

    /// <summary>A gloved hand; its fingertip is at <see cref="HandTip"/>.</summary>
    public static readonly Sprite Hand = Draw(() =>
    [
        Solid((Box(31, 4, 17, 56, 8.5f) + Box(46, 31, 15, 30, 7.5f) + Box(59, 35, 14, 30, 7) + Box(71, 41, 13, 26, 6.5f)
            + Box(31, 48, 53, 33, 15) + Line("M19 52 L41 72", 16)).Turned(-20), White),
        Flat(Line("M47.5 38 V51 M60 41 V52 M72 46 V54", 2.6f).Turned(-20), Ink),
        Solid(Box(37, 78, 42, 12, 5).Turned(-20), Apricot),
    ]);

    /// <summary>The pivot that puts the hand's fingertip on a point.</summary>
    public static Vector2 HandTip => new(0.25f, 0.9f);

    private static Shape Sprockets => Box(12.5f, 27, 6, 8, 2) + Box(12.5f, 43, 6, 8, 2) + Box(12.5f, 59, 6, 8, 2);
}
