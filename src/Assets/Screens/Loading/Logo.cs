/*
 * Paints the two words of the title into one sprite, held in a static field. Word traces a text
 * and gives back a centred, tilted shape, and Letter paints such a shape as a block with depth and
 * a shaded face. Later strokes cover earlier ones, so the order of the calls in Sprite decides
 * what lies in front.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Screens;

/// <summary>The game's name as a picture.</summary>
public static class Logo
{
    private const float Width = 600;
    private const float Depth = 14;
    private const float Tilt = -4;

    public static readonly Sprite Sprite = Pen.Paint(Width, 380, pen =>
    {
        var (velvet, dune) = (Word("Velvet", 150, 156), Word("Dune", 226, 322));
        // Both words get their cream rim before any letter is painted, so the rim of one can't
        // cover the face of the other.
        foreach (var word in new[] { velvet, dune })
        {
            pen.Outline(word.Moved(0, Depth), 19, Cream.Base);
            pen.Outline(word, 19, Cream.Base);
        }

        pen.Fill((Box(100, 170, 380, 120) + Box(140, 100, 330, 80)).Turned(Tilt, Width / 2, 200), Ink);
        Letter(pen, dune, new(Yellow.Light, Apricot.Base, Apricot.Dark), "M0 262 Q110 222 230 258 T440 250 T620 236 V400 H0 Z");
        Letter(pen, velvet, new(Color.Hex(0xFFE3FA), Color.Hex(0xD98AF5), Plum.Base), "M0 128 Q150 92 290 114 T620 84 V200 H0 Z");
        pen.Fill(Star(92, 62, 24, 5, 4), Color.White);
        pen.Fill(Star(512, 204, 20, 4, 4), Color.White);
    });

    private static Shape Word(string text, float size, float baseline)
    {
        var word = new Shape(Lettering.Font.Trace(text, size));
        // Traced outlines don't start at a fixed x, so the measured middle is moved to 300: a word
        // with its middle at 210 shifts by 90.
        return word.Moved(Width / 2 - word.Path.TightBounds.MidX, baseline).Turned(Tilt, Width / 2, baseline);
    }

    /// <summary>Paints a word as thick blocks, with the shadow of a dune lying across their faces.</summary>
    private static void Letter(Pen pen, Shape word, Tone tone, string dune)
    {
        pen.Outline(word.Moved(0, Depth), 12);
        pen.Outline(word, 12);
        // Copies at offsets 14, 13 and so on down to 1 merge into the side of the block.
        for (var step = Depth; step > 0; step--)
            pen.Outline(word.Moved(0, step), 1, Color.Lerp(tone.Dark, Ink, 0.25f));
        pen.Outline(word, 1, Color.Lerp(tone.Light, Color.White, 0.6f));
        pen.Inside(word, () =>
        {
            pen.Shade(word.Moved(0, 4), tone.Light, Color.Lerp(tone.Light, tone.Base, 0.6f), tone.Base);
            // The dune path is in canvas coordinates, so it doesn't follow a word whose size or
            // baseline changes.
            pen.Shade(Figure(dune), tone.Base, tone.Dark);
        });
    }
}
