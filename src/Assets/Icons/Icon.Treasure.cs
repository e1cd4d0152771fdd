/*
 * Draws the icons for prizes and money, each a list of layers painted from back to front over a
 * shared outline. Depth comes from that order and from flat shapes in darker or lighter tones laid
 * a few units apart, so moving a layer in the list or shifting one of a pair changes the relief.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Icons;

// What the player wins and spends.
public static partial class Icon
{
    /// <summary>
    /// The lighter disc is the dark one cut by a circle 4 lower, which leaves a dark crescent at
    /// the top and makes the face look sunken. The dark star, 3 below the light one, makes that one
    /// look raised.
    /// </summary>
    public static readonly Sprite Coin = Draw(() =>
    [
        Solid(Circle(50, 48, 42), Yellow),
        Flat(Circle(50, 46, 30), Yellow.Dark),
        Flat(Circle(50, 46, 30) & Circle(50, 50, 30), Color.Hex(0xF7A81B)),
        Flat(Shape.Star(50, 50, 19, 9.5f).Grown(3), Yellow.Dark),
        Flat(Shape.Star(50, 47, 19, 9.5f).Grown(3), Yellow.Light),
        Gloss(Line("M17 34 Q22 20 35 14", 4)),
    ]);

    public static readonly Sprite Diamond = Draw(() =>
    [
        Solid(Polygon(28, 16, 72, 16, 91, 40, 50, 88, 9, 40).Grown(2), Blue),
        Flat(Polygon(50, 89, 67, 40, 92, 40), Blue.Dark),
        Flat(Polygon(50, 89, 33, 40, 67, 40), Color.Hex(0x67D2FF)),
        Flat(Polygon(33, 40, 50, 15, 67, 40), Color.Hex(0xDDF8FF)),
        Flat(Polygon(8, 40, 28, 15, 33, 40), Color.Hex(0xB9F0FF)),
        Flat(Polygon(92, 40, 72, 15, 67, 40), Blue.Base),
        Flat(Shape.Star(30, 31, 13, 3.5f, 4), Color.White),
    ]);

    /// <summary>
    /// The lid comes after the bow and covers its knot at y = 33; the dark strip from 54 reads as
    /// the shadow under the lid's lower edge at 53.
    /// </summary>
    public static readonly Sprite Gift = Draw(() =>
    [
        Solid(Box(17, 46, 66, 44, 7), Pink),
        Flat(Box(17, 54, 66, 8), Pink.Dark),
        Inlay(Box(41, 54, 18, 36), Yellow),
        Solid(BowLoop, Yellow),
        Solid(BowLoop.Mirrored(), Yellow),
        Flat(Oval(33, 21, 7, 3.5f).Turned(35, 33, 21) + Oval(67, 21, 7, 3.5f).Turned(-35, 67, 21), Yellow.Dark),
        Solid(Box(10, 32, 80, 21, 6), Pink),
        Inlay(Box(39, 32, 22, 21), Yellow),
    ]);

    public static readonly Sprite Key = Draw(() =>
    [
        Solid((Circle(50, 24, 23) + Box(43, 40, 14, 60, 6) + Box(50, 70, 22, 10, 3) + Box(50, 86, 22, 10, 3) - Circle(50, 21, 9))
            .Turned(-42), Yellow),
        Gloss(Line("M15 30 Q16 19 26 14", 3.5f)),
    ]);

    public static readonly Sprite Trophy = Draw(() =>
    [
        Solid(Line("M28 21 H11 Q9 47 36 50 M72 21 H89 Q91 47 64 50", 7), Apricot),
        Solid(Figure("M24 9 H76 V30 Q76 56 57 61 V68 L66 78 H34 L43 68 V61 Q24 56 24 30 Z"), Yellow),
        Solid(Box(25, 76, 50, 15, 5), Plum),
        Flat(Shape.Star(51, 33, 12, 6).Grown(2), Yellow.Dark),
        Gloss(Line("M31 17 V34", 4)),
    ]);

    public static readonly Sprite Star = Draw(() =>
    [
        Solid(Shape.Star(50, 52, 39, 20).Grown(6), Yellow),
        Gloss(Line("M48 19 L41 35 L24 38", 4)),
    ]);

    public static readonly Sprite Crown = Draw(() =>
    [
        Solid(Polygon(14, 30, 34, 48, 50, 20, 66, 48, 86, 30, 78, 74, 22, 74).Grown(3), Yellow),
        Solid(Circle(14, 28, 7) + Circle(50, 16, 8) + Circle(86, 28, 7), Yellow),
        Solid(Box(17, 72, 66, 14, 6), Apricot),
        Inlay(Polygon(50, 46, 58, 56, 50, 66, 42, 56).Grown(1.5f), Red),
    ]);

    /// <summary>
    /// The left loop starts and ends at (50, 33), on the mirror axis, so its mirror image meets it
    /// there.
    /// </summary>
    private static Shape BowLoop => Figure("M50 33 C44 4 18 2 19 19 C20 32 36 34 50 33 Z");
}
