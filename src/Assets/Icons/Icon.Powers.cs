/*
 * Draws the icons for upgrades, buffs and foes, each as a list of layers that Draw outlines
 * together and paints from back to front. Shapes used more than once are private members: the arm
 * serves two icons, and the horn and eye socket are described for the left side and mirrored about
 * x = 50.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Icons;

// Upgrades, buffs and foes.
public static partial class Icon
{
    /// <summary>
    /// The pale sector is centred on the dial at (50, 53.5) and spans about 120 degrees, from one
    /// hand to the other, so it has to change with them.
    /// </summary>
    public static readonly Sprite Clock = Draw(() =>
    [
        Solid(Box(44, 12, 12, 12) + Box(44, 9, 12, 14, 3).Turned(45, 50, 55), Grey),
        Solid(Box(37, 6, 26, 10, 4), Red),
        Solid(Circle(50, 55, 36), Blue),
        Solid(Circle(50, 53.5f, 23.5f), White),
        Flat(Figure("M50 53.5 V33 A20.5 20.5 0 0 1 68 63.5 Z"), Apricot.Light),
        Inked(Line("M50 38 V53.5 L61 60", 5.5f)),
    ]);

    public static readonly Sprite Muscle = Draw(Arm);

    public static readonly Sprite Size = Draw(() =>
        [.. Arm(), Solid(Polygon(77, 9, 90, 24, 82, 24, 82, 33, 72, 33, 72, 24, 64, 24).Grown(1.5f), Green)]);

    /// <summary>
    /// Palm, fingers and thumb stay separate solid layers of one red, because the thin line that
    /// Solid puts round each piece is what parts them; joined with + they would merge.
    /// </summary>
    public static readonly Sprite Power = Draw(() =>
    [
        Solid(Box(28, 70, 46, 21, 6), White),
        Solid(Box(15, 28, 72, 46, 19), Red),
        Solid(Box(70, 19, 18, 32, 9), Red),
        Solid(Box(52, 12, 18, 39, 9), Red),
        Solid(Box(33, 9, 19, 42, 9), Red),
        Solid(Box(14, 14, 19, 37, 9), Red),
        Solid(Figure("M10 50 Q10 41 20 41 H49 Q58 42 57 51 Q56 60 44 60 H36 Q34 72 24 69 Q10 63 10 50 Z"), Red),
        Gloss(Line("M21 21 V27 M40 16 V23 M59 19 V25", 3.5f)),
    ]);

    /// <summary>
    /// The white tips are cut from the horseshoe before the turn, so the cut stays square to its
    /// legs.
    /// </summary>
    public static readonly Sprite Magnet = Draw(() =>
    [
        Solid(Horseshoe.Turned(30), Red),
        Solid((Horseshoe & Box(0, 0, 100, 36)).Turned(30), White),
        Gloss(Line("M24 45 V55 Q25 66 33 72", 4).Turned(30)),
    ]);

    public static readonly Sprite Speed = Draw(() =>
    [
        Solid(Polygon(44, 9, 73, 9, 58, 38, 81, 38, 34, 89, 44, 55, 21, 55).Grown(2.5f), Yellow),
        Gloss(Line("M48 16 L33 46", 4)),
    ]);

    public static readonly Sprite Scooter = Draw(() =>
    [
        Solid(Line("M77 72 L67 15", 8), Grey),
        Solid(Line("M55 14 H79", 10), Red),
        Solid(Line("M20 69 H56 Q62 54 74 52", 11), Blue),
        Solid(Circle(21, 76, 14) + Circle(78, 76, 14), Plum),
        Inlay(Circle(21, 75, 6.5f) + Circle(78, 75, 6.5f), Yellow),
    ]);

    public static readonly Sprite Skull = Draw(() =>
    [
        Solid(Horn + Horn.Mirrored(), Red),
        Solid(Oval(50, 48, 35, 31) + Box(30, 60, 40, 30, 9), White),
        Inked(Socket + Socket.Mirrored()),
        Inked(Polygon(50, 62, 54, 69, 46, 69).Grown(1.5f)),
        Inked(Line("M43 80 V90 M57 80 V90", 3.5f)),
    ]);

    private static Shape Horseshoe => Figure("M19 21 H38 V54 A12 12 0 0 0 62 54 V21 H81 V54 A31 31 0 0 1 19 54 Z").Grown(2);

    private static Shape Horn => Figure("M20 42 Q3 30 11 7 Q18 22 36 22 Z");

    private static Shape Socket => Figure("M25 42 L45 50 Q44 62 34 61 Q22 59 25 42 Z");

    /// <summary>
    /// Only the silhouette is solid, so creases and shine add nothing to the outline. Size appends
    /// its arrow after these layers and so paints it over the arm.
    /// </summary>
    private static Layer[] Arm() =>
    [
        Solid(Figure("M8 78 C8 56 13 34 24 16 C30 7 46 7 52 14 C57 21 53 31 45 32 L36 33 C36 42 37 50 36 57"
            + " C44 38 72 36 80 54 C90 54 93 60 93 70 C93 82 88 86 78 87 C56 93 34 91 18 88 Q8 86 8 78 Z"), Apricot),
        Flat(Line("M36 57 L33 65 M48 72 Q62 79 76 69 M39 25 L36 33", 3.5f), Apricot.Dark),
        Gloss(Line("M49 53 Q58 46 68 51", 4)),
    ];
}
