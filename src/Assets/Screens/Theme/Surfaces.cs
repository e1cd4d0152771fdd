/*
 * Paints the sprites from which widgets are built, in coordinates that run downwards from the top
 * left. Those without a choice of tone are static fields, while the toned ones go through Once,
 * which paints on the first request and keeps the result. Raised and Hollow give the shared look:
 * a block with a lip at its foot, or a pit with a shadow under its upper edge. White shapes take
 * their colour from a later tint.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Screens;

/// <summary>The painted shapes that widgets are made of. Those in a tone are made once for each.</summary>
public static class Surfaces
{
    private const float Stroke = 4;

    /// <summary>
    /// Tones compare by value, so two equal tones share one sprite, and the name keeps a slab and a
    /// knob of the same tone apart. Nothing is removed, and there is no lock, so use it from one
    /// thread.
    /// </summary>
    private static readonly Dictionary<(string, Tone), Sprite> Made = [];

    /// <summary>A plum frame round a cream sheet.</summary>
    public static readonly Sprite Panel = Pen.Paint(200, 200, pen =>
    {
        // The frame ends at 189, and its copy 6 lower with an outline of 5 reaches exactly 200,
        // the height of the picture.
        var (frame, sheet) = (Box(5, 5, 190, 184, 42), Box(20, 20, 160, 146, 28));
        pen.Outline(frame.Moved(0, 6), 5);
        pen.Outline(frame, 5);
        pen.Emboss(frame, Plum, 10);
        pen.Outline(sheet, 3, Plum.Dark);
        pen.Fill(sheet, Cream.Dark);
        // The lighter fill sits 7 lower and is clipped to the sheet, which leaves a dark strip
        // along the top.
        pen.Inside(sheet, () => pen.Fill(sheet.Moved(0, 7), Cream.Base));
    }, 72);

    /// <summary>A hollow in a panel, which holds a list or a picture.</summary>
    public static readonly Sprite Well = Pen.Paint(80, 80, pen => Hollow(pen, Box(0, 0, 80, 80, 22), Sand), 32);

    /// <summary>The dark groove of a bar, a switch or a counter.</summary>
    public static readonly Sprite Groove = Pen.Paint(68, 64, pen =>
    {
        pen.Fill(Box(0, 0, 68, 64, 32), Ink);
        // An inset of 5 takes 5 off the corner radius too, 32 to 27, which keeps the border
        // equally wide round the bends.
        Hollow(pen, Box(5, 5, 58, 54, 27), Night);
    }, 32);

    public static readonly Sprite Field = Pen.Paint(64, 64, pen =>
    {
        pen.Fill(Box(0, 0, 64, 64, 20), Ink);
        Hollow(pen, Box(Stroke, Stroke, 56, 56, 16), White);
    }, 26);

    public static readonly Sprite Card = Pen.Paint(80, 80, pen =>
    {
        pen.Fill(Box(0, 0, 80, 80, 22), Night.Base);
        pen.Fill(Box(3, 3, 74, 74, 19), Cream.Dark);
        // This fill is 7 shorter than the one beneath, so a darker strip stays visible at the
        // foot.
        pen.Fill(Box(3, 3, 74, 67, 19), Cream.Light);
    }, 32);

    // White shapes, to be tinted.
    public static readonly Sprite Rounded = Pen.Paint(64, 64, pen => pen.Fill(Box(0, 0, 64, 64, 22), Color.White), 26);
    public static readonly Sprite Capsule = Pen.Paint(68, 64, pen => pen.Fill(Box(0, 0, 68, 64, 32), Color.White), 32);
    /// <summary>
    /// The edge of 6 straddles the box, 3 to each side, so it reaches the picture's border with a
    /// corner of 22 and matches Rounded.
    /// </summary>
    public static readonly Sprite Frame = Pen.Paint(64, 64, pen => pen.Fill(Box(3, 3, 58, 58, 19).Edge(6), Color.White), 26);
    public static readonly Sprite Disc = Pen.Paint(100, 100, pen => pen.Fill(Circle(50, 50, 49.5f), Color.White));
    public static readonly Sprite Ring = Pen.Paint(100, 100, pen => pen.Fill(Circle(50, 50, 43).Edge(13), Color.White));
    public static readonly Sprite Sparkle = Pen.Paint(100, 100, pen => pen.Fill(Star(50, 50, 46, 12, 4).Grown(2), Color.White));

    public static readonly Sprite Glow = Pen.Paint(100, 100, pen =>
        pen.Radiate(Circle(50, 50, 50), Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.15f), Clear));

    /// <summary>
    /// One wedge of about 15 degrees is repeated every 30, so rays and gaps are about equally wide.
    /// </summary>
    public static readonly Sprite Rays = Pen.Paint(100, 100, pen => pen.Radiate(
        Polygon(50, 50, 43.5f, 0, 56.5f, 0).Around(12), Color.White, Color.White.WithAlpha(0.6f), Clear));

    public static readonly Sprite StickRing = Pen.Paint(100, 100, pen =>
    {
        pen.Fill(Circle(50, 50, 48), Ink.WithAlpha(0.25f));
        pen.Fill(Circle(50, 50, 47).Edge(3), Color.White.WithAlpha(0.85f));
        pen.Fill(Polygon(50, 10, 55, 16, 45, 16).Grown(1).Around(4), Color.White.WithAlpha(0.7f));
    });

    /// <summary>
    /// White without alpha, so a fade does not drift towards black. As a property it also works for
    /// the fields above, which are set before a field declared here would be.
    /// </summary>
    private static Color Clear => Color.White.WithAlpha(0);

    /// <summary>The thick, glossy block of a button or a tile.</summary>
    public static Sprite Slab(Tone tone) => Once(nameof(Slab), tone, () => Pen.Paint(104, 104, pen =>
    {
        // The box ends at 97; the outline's copy 3 lower and the stroke of 4 fill the height of
        // 104 exactly. Change these numbers together, or the foot is cut off.
        Raised(pen, Box(Stroke, Stroke, 96, 93, 24), tone, 10);
        pen.Shade(Box(11, 11, 82, 38, 17), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.1f));
        pen.Fill(Oval(21, 18, 7, 4).Turned(-35, 21, 18), Color.White.WithAlpha(0.85f));
    }, 38));

    /// <summary>A slab that is open at the bottom, to stand on a panel's edge.</summary>
    public static Sprite Tab(Tone tone) => Once(nameof(Tab), tone, () => Pen.Paint(80, 70, pen =>
        pen.Inside(Box(0, 0, 80, 70), () => Raised(pen, Box(Stroke, Stroke, 72, 100, 22), tone, 10)), new Insets(32, 32, 32, 8)));

    public static Sprite Knob(Tone tone) => Once(nameof(Knob), tone, () => Pen.Paint(100, 100, pen =>
    {
        // The same sum holds here: 48.5 + 43 + 3 + 5.5 = 100.
        Raised(pen, Oval(50, 48.5f, 44, 43), tone, 10, outline: 5.5f);
        pen.Fill(Oval(29, 22, 9, 4.5f).Turned(-38, 29, 22), Color.White.WithAlpha(0.8f));
    }));

    /// <summary>What fills a groove.</summary>
    public static Sprite Bar(Tone tone) => Once(nameof(Bar), tone, () => Pen.Paint(68, 64, pen =>
    {
        pen.Emboss(Box(0, 0, 68, 64, 32), tone, 11);
        pen.Fill(Box(16, 10, 36, 12, 6), Color.White.WithAlpha(0.45f));
    }, 32));

    public static Sprite Ribbon(Tone tone) => Once(nameof(Ribbon), tone, () => Pen.Paint(260, 108, pen =>
    {
        // Only the left end is described. Mirroring about 130, half the width, gives the right
        // one, so x 7 becomes 253.
        var (tail, fold) = (Polygon(7, 33, 70, 33, 70, 100, 7, 100, 24, 66).Grown(2), Polygon(44, 80, 72, 80, 72, 102));
        foreach (var end in new[] { tail, tail.Mirrored(130) })
        {
            pen.Outline(end, Stroke);
            pen.Shade(end, Color.Lerp(tone.Base, tone.Dark, 0.4f), tone.Dark);
        }

        pen.Outline(fold, 1);
        pen.Outline(fold.Mirrored(130), 1);
        // The band is painted last because it has to cover the inner ends of the tails and the
        // tops of the folds.
        Raised(pen, Box(42, Stroke, 176, 80, 16), tone, 9);
        pen.Shade(Box(50, 11, 160, 30, 10), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.08f));
    }, new Insets(90, 50)));

    /// <summary>
    /// The second outline, 3 lower, thickens the foot. The shape needs room for the outline all
    /// round, and 3 more below.
    /// </summary>
    private static void Raised(Pen pen, Shape shape, Tone tone, float lip, float outline = Stroke)
    {
        pen.Outline(shape.Moved(0, 3), outline);
        pen.Outline(shape, outline);
        pen.Emboss(shape, tone, lip);
    }

    private static void Hollow(Pen pen, Shape shape, Tone tone)
    {
        pen.Fill(shape, tone.Dark);
        pen.Inside(shape, () => pen.Fill(shape.Moved(0, 6), tone.Base));
    }

    /// <summary>
    /// Paints only when the pair is missing, and the assignment returns the new sprite. Each caller
    /// must pass a name of its own, or two shapes would share an entry.
    /// </summary>
    private static Sprite Once(string name, Tone tone, Func<Sprite> make) =>
        Made.TryGetValue((name, tone), out var sprite) ? sprite : Made[(name, tone)] = make();
}
