/*
 * Adds small set pieces and floor markings to MeshBuilder as extension methods, so that model code
 * can chain them with the builder's own shapes. Each call draws into the builder it is made on and
 * returns a MeshBuilder for the next link. Standing pieces are mostly modelled round the origin
 * and moved to their foot by At, whereas the traffic cone adds the foot to its own coordinates.
 * Nothing is kept between calls; the constants and the colour list are the only shared data.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>Small things that dress up more than one arena.</summary>
internal static class Trimming
{
    /// <summary>
    /// Also how far a pennant's tip hangs below its string, so a change here alters the shape as
    /// well as the number.
    /// </summary>
    private const float PennantWidth = 0.8f;

    /// <summary>
    /// Balloons indexes this directly with 0 to 4, so it needs at least five tones; Bunting wraps
    /// round and takes any length above zero.
    /// </summary>
    private static readonly Tone[] Festive =
        [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White, Palette.Pink, Palette.Green];

    extension(MeshBuilder b)
    {
        public MeshBuilder Flag(Vector3 foot, float height, Color color) => b.At(foot, flag => flag
            .Paint(Palette.Cream.Base).Cylinder(Vector3.Zero, new(0, height, 0), 0.08f, sides: 5)
            .Paint(Palette.Yellow.Base).Sphere(new(0, height, 0), 0.2f, sides: 6)
            .Paint(color).Extrude(new(0, height - 0.75f, 0), [new(0, -0.5f), new(1.7f, 0.05f), new(0, 0.5f)], 0.06f));

        public MeshBuilder Bunting(Vector3 from, Vector3 to, float sag)
        {
            // The cast drops any part pennant and the rest are spread out to fill the span: a
            // distance of 10 gives 12 pennants, each about 0.83 wide. The ends must be at least
            // 0.8 apart, as a count of zero makes the division below yield NaN.
            var count = (int)(Vector3.Distance(from, to) / PennantWidth);
            // The drop 4 * sag * t * (1 - t) is a parabola: nothing at either end, exactly sag at
            // t = 0.5.
            var knots = Enumerable.Range(0, count + 1).Select(i => (float)i / count)
                .Select(t => Vector3.Lerp(from, to, t) + Vector3.Down * (4 * sag * t * (1 - t))).ToArray();
            b.Paint(Palette.Cream.Base).Tube(knots, 0.035f, sides: 3);
            for (var i = 0; i < count; i++)
            {
                var tip = (knots[i] + knots[i + 1]) / 2 + Vector3.Down * PennantWidth;
                // The same triangle is wound both ways, so that it has a face towards either side.
                b.Paint(Festive[i % Festive.Length].Base).Polygon(knots[i], knots[i + 1], tip)
                    .Polygon(knots[i + 1], knots[i], tip);
            }
            return b;
        }

        public MeshBuilder Balloons(Vector3 foot, float height) => b.At(foot, bunch => bunch.Radial(5, (balloon, i) =>
        {
            // For i from 0 to 4 the extra height is 0, 0.55, 1.1, 0 and 0.55, which staggers
            // neighbours.
            var at = new Vector3(0, height + i % 3 * 0.55f, 0.62f);
            balloon.Paint(Palette.Cream.Base).Tube([Vector3.Zero, at], 0.02f, sides: 3)
                .Gradient(Festive[i].Base, Festive[i].Light).Ellipsoid(at, new(0.5f, 0.6f, 0.5f), sides: 10);
        }));

        /// <summary>A flat ring of paint on the floor.</summary>
        public MeshBuilder Ring(Vector3 centre, float inner, float outer, Color color) =>
            b.Paint(color).Lathe(centre, [new(outer, 0), new(inner, 0)], sides: 48);

        /// <summary>A flat rectangle of paint on the floor.</summary>
        public MeshBuilder Patch(Vector3 centre, float width, float length, Color color) =>
            b.Paint(color).Ground(centre, new(width, length), 1, 1);

        /// <summary>A chequered band on the floor, lying along x.</summary>
        public MeshBuilder FinishLine(Vector3 centre, int squares, float size)
        {
            // Integer division picks the column and the remainder one of three rows. Three being
            // odd, the parity of i flips between rows and between columns alike, which gives the
            // chequers.
            for (var i = 0; i < squares * 3; i++)
            {
                var place = centre + new Vector3(i / 3 - (squares - 1) / 2f, 0, i % 3 - 1) * size;
                b.Patch(place, size, size, i % 2 == 0 ? Palette.White.Base : Palette.Ink);
            }
            return b;
        }

        /// <summary>An arrowhead of paint on the floor, pointing along z.</summary>
        public MeshBuilder Chevron(Vector3 tip, float size, Color color) => b.Paint(color).At(tip, default, new(size),
            chevron => chevron.MirrorX(half => half.Polygon(Vector3.Zero, new(1, 0, -0.8f), new(1, 0, -1.4f), new(0, 0, -0.6f))));

        /// <summary>A mast with a bank of lamps, which look along -z.</summary>
        public MeshBuilder Floodlight(Vector3 foot, float height) => b.At(foot, mast => mast
            .Paint(Palette.Grey.Base).Cone(Vector3.Zero, new(0, height, 0), 0.25f, 0.15f, sides: 6)
            .At(new(0, height, 0), new(-20, 0, 0), bank => bank
                .Paint(Palette.Night.Base).Box(Vector3.Zero, new(2.9f, 1.9f, 0.5f), bevel: 0.15f)
                .Paint(Palette.Cream.Light).Glow().Repeat(6, Vector3.Zero, (lamp, i) =>
                    lamp.Disc(new((i % 3 - 1) * 0.88f, (i / 3 - 0.5f) * 0.84f, -0.27f), 0.36f, sides: 10,
                        euler: new(-90, 0, 0)))));

        public MeshBuilder TrafficCone(Vector3 foot) => b
            .Paint(Palette.Apricot.Dark).Box(foot + new Vector3(0, 0.04f, 0), new(0.75f, 0.08f, 0.75f))
            .Bands(Palette.Apricot.Base, Palette.White.Base)
            .Lathe(foot, [new(0.3f, 0), new(0.21f, 0.4f), new(0.15f, 0.65f), new(0.05f, 1), new(0, 1)], sides: 8);

        // Modelled one unit tall, then scaled evenly, so height widens it too. The profile ends at
        // 0.92, below the rim at 1, to hollow the top.
        public MeshBuilder Trophy(Vector3 foot, float height) => b.At(foot, Vector3.Zero, new Vector3(height), cup => cup
            .Paint(Palette.Night.Base).Box(new(0, 0.09f, 0), new(0.42f, 0.18f, 0.42f), bevel: 0.02f)
            .Gradient(Palette.Yellow.Dark, Palette.Yellow.Light).Glow(0.2f)
            .Lathe(Vector3.Zero,
                [new(0.16f, 0.18f), new(0.05f, 0.27f), new(0.05f, 0.42f), new(0.22f, 0.58f), new(0.3f, 1), new(0, 0.92f)], 14)
            .MirrorX(handle => handle.Torus(new(0.31f, 0.76f, 0), 0.13f, 0.03f, sides: 10, tubeSides: 5, euler: new(90, 0, 0))));

        // Outlines stand upright in x and y, so the quarter turn lays the star flat.
        public MeshBuilder FloorStar(Vector3 centre, float radius, Color color) =>
            b.Paint(color).Extrude(centre, Outline.Star(5, radius, radius * 0.48f), 0.004f, euler: new(90, 0, 0));
    }
}
