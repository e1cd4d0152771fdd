namespace VelvetDune.Assets.Arenas;

/// <summary>Small things that dress up more than one arena.</summary>
internal static class Trimming
{
    private const float PennantWidth = 0.8f;

    private static readonly Tone[] Festive = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White, Palette.Pink, Palette.Green];

    extension(MeshBuilder b)
    {
        public MeshBuilder Flag(Vector3 foot, float height, Color color) => b.At(foot, flag => flag
            .Paint(Palette.Cream.Base).Cylinder(Vector3.Zero, new(0, height, 0), 0.08f, sides: 5)
            .Paint(Palette.Yellow.Base).Sphere(new(0, height, 0), 0.2f, sides: 6)
            .Paint(color).Extrude(new(0, height - 0.75f, 0), [new(0, -0.5f), new(1.7f, 0.05f), new(0, 0.5f)], 0.06f));

        public MeshBuilder Bunting(Vector3 from, Vector3 to, float sag)
        {
            var count = (int)(Vector3.Distance(from, to) / PennantWidth);
            var knots = Enumerable.Range(0, count + 1).Select(i => (float)i / count)
                .Select(t => Vector3.Lerp(from, to, t) + Vector3.Down * (4 * sag * t * (1 - t))).ToArray();
            b.Paint(Palette.Cream.Base).Tube(knots, 0.035f, sides: 3);
            for (var i = 0; i < count; i++)
            {
                var tip = (knots[i] + knots[i + 1]) / 2 + Vector3.Down * PennantWidth;
                b.Paint(Festive[i % Festive.Length].Base).Polygon(knots[i], knots[i + 1], tip).Polygon(knots[i + 1], knots[i], tip);
            }
            return b;
        }

        public MeshBuilder Balloons(Vector3 foot, float height) => b.At(foot, bunch => bunch.Radial(5, (balloon, i) =>
        {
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

        public MeshBuilder FloorStar(Vector3 centre, float radius, Color color) =>
            b.Paint(color).Extrude(centre, Outline.Star(5, radius, radius * 0.48f), 0.004f, euler: new(90, 0, 0));
    }
}
