/*
 * Paints the sky, the sun, a cloud and the desert as separate sprites, so that each can be placed
 * by itself. The desert is built from back to front: Dune fills the ground under a crest line, and
 * each nearer dune covers the foot of what was painted before it. The shapes of sky and dunes run
 * past their canvas, so that their own edges stay out of the picture.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Screens;

/// <summary>The painted layers of the title picture, wide enough for a 3:4 screen.</summary>
internal static class SunsetArt
{
    /// <summary>
    /// Factors above 1 brighten a colour, red the most and blue the least, so a rim is lighter and
    /// warmer than its slope.
    /// </summary>
    private static readonly Color RimLight = new(1.35f, 1.25f, 1.15f);

    public static readonly Sprite Sky = Pen.Paint(32, 64, pen => pen.Shade(Box(-2, -1, 36, 66),
        Hex(0x2A1250), Hex(0x4E1F7C), Hex(0x8A359A), Hex(0xDB5A8E), Hex(0xFF9668), Hex(0xFFC877), Hex(0xFFC877), Hex(0xFFC877)));

    public static readonly Sprite Sun = Pen.Paint(520, 520, pen =>
    {
        // The two halos overlap: the outer ring has an alpha of 0.12, and inside radius 220 both
        // add up to 1 - 0.88 * 0.8, about 0.3.
        pen.Fill(Circle(260, 260, 250), Yellow.Light.WithAlpha(0.12f));
        pen.Fill(Circle(260, 260, 220), Yellow.Light.WithAlpha(0.2f));
        pen.Shade(Circle(260, 260, 190), Hex(0xFFFBE0), Hex(0xFFE58A), Hex(0xFFB35C));
    });

    public static readonly Sprite Cloud = Pen.Paint(300, 80, pen => pen.Shade(
        Box(4, 48, 292, 28, 14) + Circle(126, 42, 34) + Circle(176, 48, 26) + Circle(80, 54, 22) + Circle(216, 56, 17),
        Hex(0xF68CAE), Hex(0xFFC7A0)));

    public static readonly Sprite Dunes = Pen.Paint(900, 480, pen =>
    {
        Dune(pen, "M-9 70 Q90 60 190 18 Q300 96 450 104 Q600 100 720 40 Q810 84 909 92", Hex(0xF7906F), Hex(0xFFB877),
            "M190 18 Q150 80 210 110 T160 260 H-9 V0 Z M720 40 Q760 90 700 130 T760 260 H909 V0 Z", Hex(0xD9648A));
        // The feet of the palms, at y 172 and 190, lie below the next crest, which runs near y 150
        // there, so the dune painted next hides them.
        pen.Fill(Palm.Moved(700, 172) + Palm.Mirrored(0).Turned(-6, 0, 0).Moved(178, 190), Hex(0x7B2F86));
        Dune(pen, "M-9 130 Q120 128 260 170 T560 176 Q740 130 909 150", Hex(0xC9548E), Hex(0x9A3E96));
        Dune(pen, "M-9 300 Q170 262 290 192 Q450 124 610 192 Q730 246 909 236", Hex(0xFFBE73), Hex(0xEE6F4E),
            "M560 160 Q640 226 540 270 T560 400 H909 V150 Z", Hex(0xD25668));
        pen.Fill(Oval(450, 190, 112, 13), Hex(0xE0744E));
        pen.Fill(Line("M170 290 q40 -4 80 -24 M230 300 q40 -6 76 -26 M690 268 q40 10 90 8", 4), Cream.Base.WithAlpha(0.35f));
        Dune(pen, "M-9 280 Q150 270 330 330 T680 318 Q800 290 909 300", Hex(0x9A48B4), Hex(0x5B2785));
        Dune(pen, "M-9 410 Q160 340 380 400 T909 370", Hex(0x5E2A88), Hex(0x351649));
    });

    private static Shape Palm
    {
        get
        {
            var frond = Figure("M0 0 Q26 -26 58 4 Q28 -8 0 4 Z");
            var side = frond.Turned(-42, 0, 0) + frond.Turned(-2, 0, 0) + frond.Turned(40, 0, 0);
            // The origin is the foot of the trunk, so Moved takes the spot where the palm stands.
            // The fronds are moved to the trunk's top, whose middle is at (16, -112).
            return (side + side.Mirrored(0)).Moved(16, -112) + Figure("M-8 0 Q-6 -60 12 -112 H20 Q6 -60 8 0 Z");
        }
    }

    private static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>A dune under the given crest, with a rim of sunlight and, if it has one, a flank in shade.</summary>
    private static void Dune(Pen pen, string crest, Color top, Color foot, string? flank = null, Color shade = default)
    {
        // A crest has to run from x = -9 to the right edge, because the path is closed by going
        // down to 490 and back to -9.
        var dune = Figure(crest + " V490 H-9 Z");
        pen.Fill(dune, top * RimLight);
        // The slope lies 4 lower than the first fill, which leaves a strip of it bare as the rim.
        // The flank is cut to this lowered shape, so its path may overshoot the crest without
        // touching rim or sky.
        pen.Shade(dune.Moved(0, 4), top, foot, foot);
        if (flank is not null)
            pen.Fill(dune.Moved(0, 4) & Figure(flank), shade);
    }
}
