/*
 * Draws a bug and two pencils as stacks of layers, the pencils sharing one drawing that differs
 * only in its tone, so that one pivot fits both.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Icons;

// The developer's own tools.
public static partial class Icon
{
    public static readonly Sprite Bug = Draw(() =>
    [
        Solid(Line("M14 38 L30 47 M86 38 L70 47 M11 60 H89 M17 83 L32 72 M83 83 L68 72 M36 10 L44 24 M64 10 L56 24", 3), Night),
        Solid(Circle(50, 32, 16), Night),
        Solid(Oval(50, 60, 28, 29), Red),
        Inked(Line("M50 33 V87", 3) + Circle(37, 53, 5) + Circle(63, 53, 5) + Circle(39, 71, 4) + Circle(61, 71, 4)),
    ]);

    public static readonly Sprite GreenPencil = Pencil(Green), YellowPencil = Pencil(Yellow);

    /// <summary>The pivot that puts a pencil's lead on a point.</summary>
    public static Vector2 PencilTip => new(0.12f, 0.88f);

    /// <summary>
    /// Each layer is described upright, then turned by -45 about (50, 50). The lead at (50, -4)
    /// starts above the grid and lands near (12, 12), which PencilTip gives as (0.12, 0.88), with y
    /// measured from the bottom.
    /// </summary>
    private static Sprite Pencil(Tone tone) => Draw(() =>
    [
        Solid(Box(38, 76, 24, 20, 7).Turned(-45), Pink),
        Solid(Polygon(50, -4, 62, 22, 38, 22).Turned(-45), Sand),
        Solid(Box(38, 22, 24, 58).Turned(-45), tone),
        Inked(Polygon(50, -4, 55, 7, 45, 7).Turned(-45)),
        Gloss(Line("M56 28 V72", 3).Turned(-45)),
    ]);
}
