/*
 * Models boss headgear, and one whole head, as Wear values built from simple solids. A public
 * method passes a modelling callback to OnCrown, OnHead, Hat or Wear.On; Wear.On runs it on a
 * fresh MeshBuilder and wraps the mesh in a Piece for a socket. Order within a chain matters,
 * because a dye or a smoothing setting holds for the shapes that come after it. Pumpkin joins its
 * shell to two results of Carving with Wear's plus operator, which lists the pieces of both.
 * Nothing is kept between calls.
 */
using static VelvetDune.Assets.Characters.Face;
using static VelvetDune.Assets.Characters.Hats;
using static VelvetDune.Assets.Characters.Headwear;
using static VelvetDune.Assets.Characters.Pigments;

namespace VelvetDune.Assets.Characters;

/// <summary>The heads of the bosses.</summary>
internal static class Villainy
{
    /// <summary>A pharaoh's striped headcloth, with a cobra and a plaited beard.</summary>
    public static Wear Nemes(uint color, uint stripe) => OnCrown(color, head => head.Smooth(50)
        .Tuft(At(0, 45), At(0, 48, 1.45f), At(0, 38, 1.65f), 0.2f)
        .Bands(Dye.Of(color), Dye.Of(stripe))
        .Tube([.. Enumerable.Range(0, 5).Select(step => At(0, -58 - step * 2, 0.95f + step * 0.17f))], 0.16f, 0.22f)
        .At(new(0, 0, -0.25f), default, new(1, 1, 0.55f), cloth => cloth.Lathe(default,
            [new(0, -0.9f), new(1.5f, -0.9f), new(1.85f, -0.55f), new(1.8f, -0.2f), new(1.66f, 0.15f), new(1.5f, 0.5f),
                new(1.3f, 0.85f), new(1, 1.2f), new(0.55f, 1.42f), new(0, 1.48f)], 12))
        .Dome(new(0, 0.5f, 0), new(0.98f, 0.75f, 0.98f), 12));

    /// <summary>In place of a head, with a candle in it.</summary>
    public static Wear Pumpkin(uint light) => Wear.On(Socket.Mask, head => head.Smooth()
        .Radial(9, (lobe, i) => lobe.Paint(Dye.Skin(i % 2 == 0 ? 0xFFFFFFu : 0xF0E0D0u))
            .Ellipsoid(new(0, 0.05f, 0.62f), new(0.62f, 1, 0.68f), 8)))
        + Carving(Chestnut, size: 1.35f, depth: 0.24f) + Carving(light, size: 0.95f, depth: 0.3f);

    /// <summary>On a pumpkin.</summary>
    public static Wear StrawHat(uint color, uint band) => Wear.On(Socket.Mask, hat => hat.Dyed(color)
        .At(new(0, 0.88f, -0.1f), new(-10, 0, 10), top => top
            .Tube(Spline.Through(2, default, new(0, 0.6f, 0), new(-0.3f, 1.15f, -0.1f)), 0.85f, 0.15f, 8)
            .Flat().Extrude(default, Outline.Star(11, 1.95f, 1.55f), 0.1f, 0, new(90, 0, 0))
            .Dyed(band).Smooth(60).Cone(default, new(0, 0.28f, 0), 0.92f, 0.78f, 8)));

    /// <summary>
    /// The crown widens from 0.76 to 0.86 over a height of 1.4, so at the band's top edge, 0.42 up,
    /// its radius is 0.79. The band's 0.81 just clears that; a smaller radius would sink into the
    /// crown. The band starts at 0.1, below the brim's top at 0.12, which leaves no gap.
    /// </summary>
    public static Wear TopHat(uint color, uint band) =>
        Hat(color, hat => hat.At(new(0, 0.1f, 0), new(4, 0, 10), top => top.Smooth(50)
            .Cylinder(default, new(0, 0.12f, 0), 1.35f, 14).Cone(default, new(0, 1.4f, 0), 0.76f, 0.86f, 14)
            .Dyed(band).Cylinder(new(0, 0.1f, 0), new(0, 0.42f, 0), 0.81f, 14)));

    public static Wear Bicorne(uint color, uint trim) => Hat(color, hat => hat.At(new(0, 0.12f, 0.05f), new(4, 0, 0), top =>
    {
        // Right half only, from the peak on the centre line round to the underside.
        Vector2[] half = [new(0, 1.25f), new(0.6f, 1.1f), new(1.1f, 0.55f), new(2, 0.1f), new(1.9f, -0.15f), new(0.8f, 0.02f)];
        // The mirrored half runs backwards so that the outline stays one continuous loop. Skip(1)
        // leaves out the peak, whose x is 0 and would otherwise appear twice: 6 points and 5
        // mirrored ones make 11.
        Vector2[] outline = [.. half, .. half.Skip(1).Reverse().Select(point => point with { X = -point.X })];
        // The trim reuses the outline 1.08 times larger but at half the depth, so it shows as an
        // edging: the tip at x = 2 moves out to 2.16.
        top.Smooth(40).Dome(default, new(0.88f, 0.6f, 0.88f), 10).Extrude(default, outline, 0.8f, 0.08f)
            .Dyed(trim).Extrude(new(0, 0.06f, 0), [.. outline.Select(point => point * 1.08f)], 0.4f)
            .Extrude(new(0, 0.65f, 0.4f), Outline.Star(6, 0.36f, 0.2f), 0.14f);
    }));

    /// <summary>
    /// The first two points lie in the same direction and the last is 14 round and 4 up from it,
    /// which gives the nose its bend.
    /// </summary>
    public static Wear Carrot(uint color) =>
        OnHead(color, face => face.Tuft(At(0, -12, 0.9f), At(0, -12, 1.6f), At(14, -8, 2.4f), 0.24f));

    /// <summary>
    /// Pads and tusks are made inside MirrorX and so come in pairs; the nose is added after it, on
    /// the centre line, and stays single.
    /// </summary>
    public static Wear Whiskers(uint color, uint tusks) => OnHead(color, face => face.MirrorX(side => side
        .Ellipsoid(At(19, -28, 1), new(0.44f, 0.32f, 0.36f), 8)
        .Dyed(tusks).Tuft(At(19, -34, 1.08f), new(0.4f, -1.25f, 1.25f), new(0.32f, -2, 1.4f), 0.18f))
        .Dyed(Coal).Ellipsoid(At(0, -12, 1.15f), new(0.2f, 0.13f, 0.14f), 6));

    public static Wear Longhorns(uint color) => OnCrown(color, head => head.MirrorX(side => side.Tube(
        Spline.Through(2, At(90, 38, 0.8f), new(1.5f, 0.7f, 0), new(2.2f, 0.95f, 0.2f), new(2.4f, 1.7f, 0.45f)),
        0.33f, 0.03f, 7)));

    public static Wear Brain(uint color) => OnCrown(color, head => head.MirrorX(side => side.At(new(0.42f, 1.1f, -0.15f), half =>
    {
        // The core is dyed at three quarters brightness so that the gaps between the folds read as
        // shadow. The full colour has to be set again before the folds are added.
        half.Dyed(color, 0.75f).Sphere(default, 0.8f, 8).Dyed(color);
        // Folds climb in steps of 12, from -12 to 60, while the fractional part of fold * 0.618
        // scatters them sideways between -10 and 190: folds 0, 1 and 2 fall at -10, 113.6 and
        // 37.2.
        for (var fold = 0; fold < 7; fold++)
            half.Ellipsoid(At(-10 + fold * 0.618f % 1 * 200, -12 + fold * 12, 0.6f), new(0.32f, 0.32f, 0.52f), 6,
                new(fold * 50, fold * 70, 0));
    })));

    /// <summary>The heap of sweets in a machine, under its lid.</summary>
    public static Wear Gumballs(uint lid, params uint[] colors) => OnCrown(lid, head => head.At(new(0, 1.25f, -0.2f), globe =>
    {
        globe.Dome(new(0, 0.82f, 0), new(0.66f, 0.36f, 0.66f), 10).Sphere(new(0, 1.25f, 0), 0.16f, 6)
            .Torus(new(0, -0.62f, 0), 0.92f, 0.17f, 12, 4).Dyed(Ice).Sphere(default, 0.88f, 8);
        // Turning by 137.5, the golden angle, keeps successive balls from lining up as they climb
        // from -26 to 41.2. Colours repeat in the order given, and at least one is needed, since
        // the remainder by a zero length throws.
        for (var ball = 0; ball < 15; ball++)
            globe.Dyed(colors[ball % colors.Length]).Sphere(At(ball * 137.5f, -26 + ball * 4.8f, 0.8f), 0.33f, 6);
    }));

    /// <summary>
    /// Pumpkin calls this twice, first large and shallow in a dark colour, then smaller and deeper
    /// in the light's colour, so the lit shape stands out in front with a dark rim around it.
    /// </summary>
    private static Wear Carving(uint color, float size, float depth) => Wear.On(Socket.Mask, face =>
    {
        // Size scales only x and y, so depth is the same whatever the size.
        face.Dyed(color).Glow().Flat().MirrorX(side => side.At(At(26, 10, 1.2f), new(-6, 24, 0), new(size, size, 1), eye => eye
            .Extrude(default, [new(-0.32f, -0.14f), new(0.2f, -0.12f), new(0.18f, 0.24f)], depth)));
        // Five teeth at -34, -17, 0, 17 and 34. The squared term lifts them from -24 in the middle
        // to -22 and -16 at the ends, which curves the grin, and the matching turn keeps each one
        // facing outwards.
        for (var tooth = -2; tooth <= 2; tooth++)
            face.At(At(tooth * 17, -24 + tooth * tooth * 2, 1.16f), new(20, tooth * 17, 0), new(size, size, 1), gap => gap
                .Extrude(default, [new(-0.22f, 0), new(0, -0.22f), new(0.22f, 0), new(0, 0.15f)], depth));
    });
}
