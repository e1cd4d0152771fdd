using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Palette;

namespace VelvetDune.Assets.Screens;

/// <summary>The painted layers of the title picture, wide enough for a 3:4 screen.</summary>
internal static class SunsetArt
{
    public static readonly Sprite Sky = Pen.Paint(32, 64, pen => pen.Shade(Box(-2, -1, 36, 66),
        Hex(0x2A1250), Hex(0x4E1F7C), Hex(0x8A359A), Hex(0xDB5A8E), Hex(0xFF9668), Hex(0xFFC877), Hex(0xFFC877), Hex(0xFFC877)));

    public static readonly Sprite Sun = Pen.Paint(520, 520, pen =>
    {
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
        pen.Fill(Palm.Moved(700, 172) + Palm.Mirrored(0).Turned(-6, 0, 0).Moved(178, 190), Hex(0x7B2F86));
        Dune(pen, "M-9 130 Q120 128 260 170 T560 176 Q740 130 909 150", Hex(0xC9548E), Hex(0x9A3E96));
        Dune(pen, "M-9 300 Q190 262 330 192 Q450 150 570 192 Q720 250 909 236", Hex(0xFFBE73), Hex(0xEE6F4E),
            "M500 170 Q600 226 520 270 T560 400 H909 V150 Z", Hex(0xD25668));
        pen.Fill(Figure("M372 180 Q450 170 528 180 Q560 240 640 300 H260 Q340 240 372 180 Z"), Plum.Dark.WithAlpha(0.22f), blur: 9);
        pen.Fill(Line("M170 290 q40 -4 80 -24 M230 300 q40 -6 76 -26 M690 268 q40 10 90 8", 4), Cream.Base.WithAlpha(0.35f));
        Dune(pen, "M-9 280 Q150 270 330 330 T680 318 Q800 290 909 300", Hex(0x9A48B4), Hex(0x5B2785));
        Dune(pen, "M-9 410 Q160 340 380 400 T909 370", Hex(0x5E2A88), Hex(0x351649));
    });

    public static readonly Sprite Hero = Pen.Paint(340, 330, pen =>
    {
        var half = Figure("M171 64 H152 Q142 82 120 86 Q104 80 94 92 Q78 66 56 94 Q62 74 54 56 Q70 54 72 38 Q70 18 48 18"
            + " Q26 18 26 42 Q2 80 10 122 Q14 138 40 138 Q76 150 104 136 Q112 170 138 200 Q112 228 112 258 Q96 280 106 306"
            + " Q82 310 82 326 H128 Q132 316 128 304 Q142 286 138 268 Q160 256 171 232 Z");
        var body = half + half.Mirrored(170) + Box(148, 26, 44, 52, 21) + Figure("M149 44 Q142 16 166 18 L172 6 L180 18 L194 14 L191 44 Z");
        var muscles = Line("M170 102 V134 Q150 150 124 132 M94 94 Q100 108 96 118 M58 96 Q54 108 46 112 M152 160 H163 M154 176 H163", 3.5f);
        pen.Outline(body, 2.5f, Cream.Light);
        pen.Shade(body, Plum.Dark, Night.Base, Night.Dark);
        pen.Fill(muscles, Plum.Base);
        pen.Fill(muscles.Mirrored(170), Plum.Base);
        pen.Inside(body, () =>
        {
            pen.Shade(Figure("M100 196 H240 V250 L170 238 L100 250 Z"), Red.Base, Red.Dark);
            pen.Fill(Box(100, 194, 140, 9), Cream.Base);
        });
        pen.Fill(Figure("M152 44 H188 V50 Q180 60 170 50 Q160 60 152 50 Z"), Apricot.Light);
        pen.Fill(Figure("M160 62 H180 Q170 74 160 62 Z"), Cream.Light);
    });

    private static Shape Palm
    {
        get
        {
            var frond = Figure("M0 0 Q26 -26 58 4 Q28 -8 0 4 Z");
            var side = frond.Turned(-42, 0, 0) + frond.Turned(-2, 0, 0) + frond.Turned(40, 0, 0);
            return (side + side.Mirrored(0)).Moved(16, -112) + Figure("M-8 0 Q-6 -60 12 -112 H20 Q6 -60 8 0 Z");
        }
    }

    private static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>A dune under the given crest, with a rim of sunlight and, if it has one, a flank in shade.</summary>
    private static void Dune(Pen pen, string crest, Color top, Color foot, string? flank = null, Color shade = default)
    {
        var dune = Figure(crest + " V490 H-9 Z");
        pen.Fill(dune, Color.Lerp(top, Yellow.Light, 0.45f));
        pen.Shade(dune.Moved(0, 4), top, foot, foot);
        if (flank is not null)
            pen.Fill(dune.Moved(0, 4) & Figure(flank), shade);
    }
}
