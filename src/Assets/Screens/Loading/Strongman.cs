/*
 * Paints a figure that is symmetrical about x = 190 into one sprite. The parts are listed from
 * back to front as pairs of shape and tone; one pass outlines them all, a second shades them one
 * by one, and the muscles and the face go on top. Most shapes are drawn as a left half that Both
 * completes.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Screens;

/// <summary>The hero of the title picture, fully grown and showing it.</summary>
internal static class Strongman
{
    private const float Middle = 190;

    /// <summary>
    /// Static fields are initialised in textual order, so Skin has to stay above Sprite, whose
    /// painting reads it.
    /// </summary>
    private static readonly Tone Skin = new(0xFFCFA3, 0xFFAE7A, 0xDE7750);

    public static readonly Sprite Sprite = Pen.Paint(Middle * 2, 360, pen =>
    {
        (Shape Shape, Tone Tone)[] parts =
        [
            (Both(Figure("M146 258 Q126 284 134 296 Q122 312 134 332 H156 Q168 312 162 298 Q182 282 184 258 Z")), Skin),
            (Both(Figure("M132 326 H158 Q164 340 160 350 H106 Q102 332 132 326 Z")), White),
            (Both(Figure("M130 112 Q102 78 74 112 Q82 94 72 72 L40 70 Q8 104 16 146 Q20 162 46 162 Q88 178 126 158 Z")), Skin),
            (Both(Box(32, 26, 56, 52, 20)), Skin),
            (Both(Line("M40 82 L72 82", 12)), Plum),
            (Both(Figure("M191 84 H166 Q156 100 138 104 Q104 104 108 136 Q110 150 122 156 Q128 196 156 228 H191 Z")), Skin),
            (Both(Figure("M191 222 H154 Q140 244 136 268 L178 276 L191 256 Z")), Blue),
            (Box(150, 216, 80, 14, 6), White),
            (Box(160, 34, 60, 70, 26) + Both(Circle(159, 68, 7)), Skin),
            (Figure("M159 58 Q150 28 172 24 L176 10 L190 21 L204 8 L208 24 Q230 28 221 58 L213 45 Q190 50 167 44 Z"), Night),
        ];
        // The wide outlines all go down before any part is shaded, so they show only around the
        // whole figure. The thinner ones in the next loop do cross earlier parts and set them
        // apart.
        foreach (var (shape, _) in parts)
            pen.Outline(shape, 6);
        foreach (var (shape, tone) in parts)
        {
            pen.Outline(shape, 3);
            // The relief is 8 deep, but flatter on low parts: the belt is 14 high and gets 14 / 4
            // = 3.5.
            pen.Emboss(shape, tone, MathF.Min(8, shape.Path.TightBounds.Height / 4));
        }

        PaintMuscles(pen);
        PaintFace(pen);
    });

    /// <summary>
    /// Mirroring sends x to 380 - x, so 146 lands on 234. Halves that meet in the middle are drawn
    /// to 191, one past the axis, so that they overlap without a seam.
    /// </summary>
    private static Shape Both(Shape left) => left + left.Mirrored(Middle);

    private static void PaintMuscles(Pen pen)
    {
        pen.Fill(Both(Line("M190 122 V150 Q166 170 138 150 M136 120 Q140 134 130 146 M74 112 Q70 126 60 132", 4.5f)), Skin.Dark);
        pen.Fill(Both(Line("M170 180 H183 M172 197 H183 M76 144 Q92 152 104 144", 4.5f)), Skin.Dark);
        pen.Fill(Both(Line("M66 40 H86 M66 52 H87 M68 64 H84", 3)), Ink);
        var shine = Line("M86 110 Q96 102 106 104 M148 122 Q160 116 174 119 M30 108 Q26 118 26 128", 5);
        pen.Fill(Both(shine), Cream.Light.WithAlpha(0.7f));
    }

    private static void PaintFace(Pen pen)
    {
        // The grin isn't mirrored: its corners lie at y 78 and 77, a little uneven.
        var grin = Figure("M175 78 Q190 82 205 77 Q203 92 190 92 Q177 92 175 78 Z");
        pen.Outline(grin, 2.5f);
        pen.Fill(grin, Color.White);
        pen.Fill(Both(Oval(179, 66, 3.6f, 5) + Line("M171 54 L184 57", 4)), Ink);
    }
}
