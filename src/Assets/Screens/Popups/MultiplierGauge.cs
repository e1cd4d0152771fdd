/*
 * Paints the parts of a half-round dial and assembles them into a RouletteView. Build makes two
 * empty layers, for segments and for labels, and gives the view these along with functions that
 * create one segment or one label. The bezel lies between the layers, so it covers the segments'
 * outer edges but not the labels, and the needle lies over everything.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The dial of multipliers, with its needle.</summary>
public static class MultiplierGauge
{
    private const float Radius = 192, RimWidth = 22;

    /// <summary>
    /// The centre sits on the lower edge of the canvas, so only the upper half of the circle is
    /// painted. The radius stops half a unit short of the edge to leave room for smoothing.
    /// </summary>
    private static readonly Sprite HalfDisc = Pen.Paint(200, 100, pen => pen.Fill(Shape.Circle(100, 100, 99.5f), Color.White));

    private static readonly Sprite Halo = Pen.Paint(200, 100, pen => pen.Radiate(
        Shape.Circle(100, 100, 99.5f), [.. new[] { 0.1f, 0.1f, 0.1f, 0.15f, 0.3f, 1 }.Select(Color.White.WithAlpha)]));

    /// <summary>Lies over the segments, and is open where they show.</summary>
    private static readonly Sprite Bezel = Pen.Paint(2 * (Radius + RimWidth), Radius + 2 * RimWidth, pen =>
    {
        const float middle = Radius + RimWidth;
        // The opening has a radius of 188 against 192 for the segments, so the bezel laps over
        // their ends by 4.
        var dial = Dome(Radius - 4, 0);
        var hub = Shape.Circle(middle, middle, 78) & dial;
        // Painting only outside the dial keeps the opening transparent, and the segments show
        // through it.
        pen.Outside(dial, () =>
        {
            pen.Outline(Dome(middle - 5, RimWidth - 5), 5);
            pen.Emboss(Dome(middle - 5, RimWidth - 5), Palette.Plum, 6);
        });
        pen.Fill(dial.Edge(5), Palette.Ink);
        pen.Outline(hub, 3);
        pen.Fill(hub, Palette.Night.Base);

        // A half disc on a base that reaches down by the skirt. For the rim the base ends at 214 +
        // 17 = 231, and its outline of 5 just fits the canvas height of 236.
        static Shape Dome(float radius, float skirt) =>
            (Shape.Circle(middle, middle, radius) & Shape.Box(0, 0, 2 * middle, middle))
            + Shape.Box(middle - radius, middle - 12, 2 * radius, skirt + 12, MathF.Min(skirt, 10));
    });

    private static readonly Sprite Needle = Pen.Paint(64, 150, pen =>
    {
        var needle = Shape.Polygon(32, 8, 47, 118, 17, 118).Grown(2) + Shape.Circle(32, 118, 25);
        pen.Outline(needle, 5);
        pen.Emboss(needle, Palette.Cream, 5);
        pen.Outline(Shape.Circle(32, 116, 10), 3);
        pen.Emboss(Shape.Circle(32, 116, 10), Palette.Apricot, 3);
    });

    public static RouletteView Build()
    {
        var (cells, labels) = (Box(2 * Radius, Radius), Box(2 * Radius, Radius));
        var bezel = Surface(Bezel, Bezel.Size.X, Bezel.Size.Y);
        // The needle's round end is centred at y 118 of 150, so a pivot 32 above the lower edge
        // makes it turn about that point.
        var needle = Surface(Needle, 64, 150).Pivoted(new(0.5f, 32 / 150f)).At(Anchor.Bottom, 0, RimWidth + 4);
        return Box(Bezel.Size.X, Bezel.Size.Y).With(cells, bezel, labels, needle).Add(new RouletteView
        {
            RateCell = Cell,
            TextMagnification = () => Text("", Lettering.Heading, 72),
            CellParent = cells,
            LabelParent = labels,
            Arrow = needle.Node,
            DefaultItems =
            [
                new(20, 2, Color.Hex(0x9E55E9)), new(20, 3, Color.Hex(0x00C1EA)), new(20, 5, Color.Hex(0xD72121)),
                new(20, 3, Color.Hex(0xA6EA00)), new(20, 2, Color.Hex(0x9E55E9)),
            ],
        });
    }

    private static RouletteCell Cell()
    {
        // The halo is a child of the fill and starts hidden, ready to light up the segment.
        var (fill, on) = (Wedge(HalfDisc), Wedge(Halo).Named("On").Hidden());
        var edge = Surface(Surfaces.Capsule, 5, Radius).Docked(Anchor.Bottom).Tinted(Palette.Ink);
        return fill.With(on, edge).Node.Add(new RouletteCell { Fill = fill, On = on, Edge = edge.Node });
    }

    private static Image Wedge(Sprite sprite)
    {
        // Every wedge is a full half disc in size. The radial fill cuts the segment out of it, so
        // segments of any share can lie on the same spot.
        var wedge = Surface(sprite, 2 * Radius, Radius);
        (wedge.FillMethod, wedge.FillArc) = (FillMethod.Radial, FillArc.Gauge);
        return wedge;
    }
}
