/*
 * Models things carried on the back, each passed as a recipe to `Slung`, which hangs it on the
 * back's socket, smooths it and tilts it by the given degrees. Recipes are drawn upright with -z
 * pointing away from the wearer, so a part meant to lie on top of another needs a lower z. Where a
 * shape is easier to draw lying down, as in `Guitar` or the egg in `FryingPan`, a turn of -90
 * degrees about x sends its +y outwards. `Plumage` borrows `Slung` for a tail of feathers.
 */
using static VelvetDune.Assets.Characters.Pigments;

namespace VelvetDune.Assets.Characters;

/// <summary>What is carried on the back, where the player sees it all through a stage.</summary>
internal static class Packs
{
    /// <summary>With an egg in it.</summary>
    public static Wear FryingPan(uint color) => Slung(-35, pan => pan
        .Dyed(color).Lathe(default, [new(0, 0), new(0.8f, 0), new(1, 0.3f), new(0.9f, 0.3f), new(0.76f, 0.1f), new(0, 0.1f)],
            14, new(-90, 0, 0))
        .Dyed(Leather).Capsule(new(0, 1, -0.25f), new(0, 2, -0.25f), 0.13f, 6)
        .Dyed(White).Dome(new(0, 0, -0.1f), new(0.62f, 0.08f, 0.52f), 9, new(-90, 0, 0))
        .Dyed(Lava).Dome(new(0.1f, 0.05f, -0.15f), new(0.26f, 0.18f, 0.26f), 10, new(-90, 0, 0)));

    /// <summary>
    /// Plate, panel and star are placed at z = -0.1, -0.18 and -0.22, each farther out so that it
    /// is not buried in the one below.
    /// </summary>
    public static Wear Shield(uint color, uint rim) => Slung(8, shield =>
    {
        // Corners run round the outline in order from the bottom point. The left half repeats the
        // right with x negated, so a change on one side belongs on the other too.
        Vector2[] kite = [new(0, -1.15f), new(0.6f, -0.6f), new(0.82f, 0.1f), new(0.82f, 0.75f), new(0, 0.95f),
            new(-0.82f, 0.75f), new(-0.82f, 0.1f), new(-0.6f, -0.6f)];
        // The panel is the same outline shrunk towards the origin, which lies inside it: a corner
        // at 0.82 moves to 0.67 and leaves a rim of about 0.15. `Flat` overrides the smoothing set
        // by `Slung`, for hard edges.
        shield.Flat().Dyed(rim).Extrude(new(0, 0, -0.1f), kite, 0.2f, 0.05f)
            .Extrude(new(0, 0.05f, -0.22f), Outline.Star(4, 0.62f, 0.2f), 0.12f)
            .Dyed(color).Extrude(new(0, 0, -0.18f), [.. kite.Select(corner => corner * 0.82f)], 0.1f);
    });

    /// <summary>
    /// The cloth's straight side lies on the shaft's axis, from 1.58 to 2.22, which keeps it below
    /// the gold tip at 2.25. The corner at 0.7 between two at 1.1 cuts the swallowtail.
    /// </summary>
    public static Wear Pennant(uint color) => Slung(-24, lance => lance.At(new(0.2f, 0, 0), shaft => shaft
        .Dyed(Leather).Cylinder(new(0, -1.2f, 0), new(0, 2.3f, 0), 0.06f, 5)
        .Dyed(Gold).Cone(new(0, 2.25f, 0), new(0, 2.7f, 0), 0.13f, 0, 5)
        .Dyed(color).Extrude(new(0, 1.9f, 0),
            [new(0, 0.32f), new(1.1f, 0.4f), new(0.7f, 0.1f), new(1.1f, -0.1f), new(0, -0.32f)], 0.04f)));

    /// <summary>
    /// Parts overlap where they join: the ring reaches down to 1.27 and the shaft up to 1.3, both
    /// arms start on the shaft's axis, and the flukes begin just before the arms end.
    /// </summary>
    public static Wear Anchor(uint color) => Slung(-25, anchor => anchor.Dyed(color).At(new(0, 0, -0.16f), iron => iron
        .Cylinder(new(0, -1, 0), new(0, 1.3f, 0), 0.14f, 6).Capsule(new(-0.55f, 0.9f, 0), new(0.55f, 0.9f, 0), 0.12f, 6)
        .Torus(new(0, 1.55f, 0), 0.28f, 0.1f, 10, 4, new(90, 0, 0))
        .MirrorX(side => side.Tube(Spline.Through(2, new(0, -1, 0), new(0.6f, -0.82f, 0), new(0.9f, -0.35f, 0)), 0.15f)
            .Cone(new(0.87f, -0.42f, 0), new(1.05f, 0.15f, 0), 0.28f, 0, 5))));

    /// <summary>
    /// One rocket is modelled and mirrored. The fin's root at 0.35 is inside the tank's radius of
    /// 0.4. The flame comes last in the rocket, so that its glow and gradient do not reach the
    /// tank, nose or fin.
    /// </summary>
    public static Wear Jetpack(uint color, uint trim) => Slung(0, pack => pack
        .Dyed(Iron).Box(new(0, 0.1f, -0.1f), new(0.9f, 0.9f, 0.45f), 0.08f)
        .MirrorX(side => side.At(new(0.55f, 0.2f, -0.42f), new(-6, 0, 0), rocket => rocket
            .Dyed(color).Cylinder(new(0, -0.55f, 0), new(0, 0.9f, 0), 0.4f, 10)
            .Dyed(trim).Lathe(default, [new(0.42f, 0.9f), new(0.3f, 1.3f), new(0, 1.7f)], 10)
            .Extrude(default, [new(0.35f, 0.1f), new(0.35f, -0.55f), new(0.85f, -0.8f), new(0.8f, -0.3f)], 0.1f)
            .Glow().Gradient(Dye.Of(Orange), Dye.Of(Lemon))
            .Lathe(default, [new(0, -1.6f), new(0.3f, -0.85f), new(0.2f, -0.55f)], 7))));

    /// <summary>
    /// After the turn, z runs up the neck and y points outwards. The two round halves of the body
    /// overlap, so their tops differ, 0.16 and 0.15, and the sound hole lies at 0.17; faces sharing
    /// one plane would flicker.
    /// </summary>
    public static Wear Guitar(uint color) => Slung(-42, guitar => guitar.At(new(0, -0.2f, -0.16f), new(-90, 0, 0), body => body
        .Dyed(color).Cylinder(new(0, -0.14f, -0.3f), new(0, 0.16f, -0.3f), 0.68f, 12, 0.05f)
        .Cylinder(new(0, -0.14f, 0.42f), new(0, 0.15f, 0.42f), 0.5f, 12, 0.05f).Box(new(0, 0.1f, 2.3f), new(0.36f, 0.14f, 0.45f))
        .Dyed(Chestnut).Box(new(0, 0.12f, 1.35f), new(0.2f, 0.14f, 1.6f)).Disc(new(0, 0.17f, 0.25f), 0.22f, 10)
        .Box(new(0, 0.17f, -0.42f), new(0.5f, 0.06f, 0.12f))));

    /// <summary>
    /// The shade is a scrambled fraction from 0 up to 1, worked out from the facet's position, so
    /// the pattern looks random yet comes out the same each time. Below 0.1 a facet gets the glint,
    /// below 0.25 white, and otherwise the ball's colour at 0.41 to 0.9 strength; a shade of 0.5
    /// gives 0.575. The painter has to be set before the sphere is added.
    /// </summary>
    public static Wear MirrorBall(uint color, uint glint) => Slung(0, ball => ball.Flat().Glow(0.3f)
        .PaintFaces(facet => (MathF.Abs(MathF.Sin(facet.X * 37 + facet.Y * 91 + facet.Z * 53) * 99) % 1) switch
        {
            < 0.1f => Dye.Of(glint),
            < 0.25f => Dye.Of(White),
            var shade => Dye.Of(color, 0.25f + shade * 0.65f),
        })
        .Sphere(new(0, 0.1f, -0.55f), 0.75f, 22));

    /// <summary>
    /// The stripe shares the board's centre but is slightly thicker and longer, so it breaks
    /// through on both faces and at the ends. The fin is turned about y to point away from the
    /// back.
    /// </summary>
    public static Wear Surfboard(uint color, uint stripe) => Slung(-48, board => board
        .Dyed(color).Ellipsoid(new(0, 0.45f, -0.1f), new(0.56f, 1.9f, 0.12f), 12)
        .Dyed(stripe).Ellipsoid(new(0, 0.45f, -0.1f), new(0.17f, 1.92f, 0.15f), 8)
        .Extrude(new(0, -0.9f, -0.15f), [new(0, 0.3f), new(0, -0.2f), new(0.45f, -0.3f)], 0.07f, 0, new(0, 90, 0)));

    /// <summary>Behind a round shield.</summary>
    public static Wear Axe(uint color, uint plank) => Slung(-38, axe => axe
        .Dyed(Leather).Cylinder(new(0, -1.2f, -0.05f), new(0, 2.1f, -0.05f), 0.09f, 6)
        .Dyed(Steel).Flat().MirrorX(side => side.Extrude(new(0, 1.65f, -0.05f),
            [new(0, -0.14f), .. Outline.Arc(new(0.1f, 0), 0.65f, -45, 45, 4), new(0, 0.14f)], 0.1f))
        .At(new(0, 0, -0.15f), new(-90, 0, 0), shield => shield.Smooth(70)
            .Dome(new(0, 0.08f, 0), new(0.24f), 8).Torus(default, 0.8f, 0.08f, 12, 4)
            .Dyed(Leather).Disc(default, 0.8f, 12, new(180, 0, 0))
            .Wedges(Dye.Of(color), Dye.Of(plank)).Lathe(default, [new(0.8f, 0), new(0, 0.16f)], 12)));

    /// <summary>From the outer band in, with a cloud at each foot.</summary>
    public static Wear Rainbow(params uint[] colors) => Slung(0, sky =>
    {
        // The index sets the radius, so the order of the arguments is the order of the bands.
        // Without colours just the clouds remain.
        foreach (var (i, color) in colors.Index())
        {
            // The step equals a band's width, so bands touch without gaps: 1.85 to 1.71, then 1.71
            // to 1.57. The inner radius stays above zero for up to 13 colours.
            var radius = 1.85f - i * 0.14f;
            // The inner arc runs backwards, from 180 to 0, so that the outline goes once round the
            // band and does not cross itself.
            sky.Dyed(color).Glow(0.35f).Extrude(new(0, 0.6f, -0.12f),
                [.. Outline.Arc(default, radius, 0, 180, 10), .. Outline.Arc(default, radius - 0.14f, 180, 0, 10)], 0.12f);
        }
        // The balls stand at x = 0.55, 1.05 and 1.55 with radii 0.28, 0.35 and 0.42, and the
        // largest covers the outer band's foot at 1.85.
        sky.Dyed(White).Smooth().MirrorX(side => side.Repeat(3, new(0.5f, 0.1f, 0), (cloud, i) =>
            cloud.Sphere(new(0.55f, 0.3f, -0.12f), 0.28f + 0.07f * i, 7)));
    });

    /// <summary>
    /// The bowl's lower end at 1.18 overlaps the handle, which stops at 1.3.
    /// </summary>
    public static Wear Spoon(uint color) => Slung(-32, spoon => spoon
        .Dyed(color).Cone(new(0, -1.1f, -0.08f), new(0, 1.3f, -0.08f), 0.16f, 0.08f, 6)
        .Ellipsoid(new(0, 1.8f, -0.08f), new(0.44f, 0.62f, 0.13f), 10));

    /// <summary>
    /// The knot is dyed darker to stand out from the loops. A loop is turned on an upright axis and
    /// then laid over by 72 degrees, so it points sideways and a little up.
    /// </summary>
    public static Wear Bow(uint color) => Slung(0, bow => bow.Smooth().Dyed(color, 0.85f).Sphere(new(0, 0, -0.15f), 0.24f, 7)
        .Dyed(color).MirrorX(side => side
            .Lathe(new(0, 0, -0.15f), [new(0.1f, 0), new(0.42f, 0.8f), new(0.3f, 1), new(0, 1)], 7, new(0, 8, -72))
            .Tuft(new(0.1f, -0.1f, -0.12f), new(0.35f, -0.6f, -0.15f), new(0.65f, -1, -0.2f), 0.18f)));

    /// <summary>
    /// Each ring's centre line comes within 0.12 of the middle, less than the shaft's radius of
    /// 0.15, so the two grips join the shaft.
    /// </summary>
    public static Wear WindUpKey(uint color) => Slung(0, key => key.Dyed(color).Cylinder(default, new(0, 0.45f, -0.9f), 0.15f, 7)
        .MirrorX(side => side.Torus(new(0.58f, 0.45f, -0.85f), 0.46f, 0.15f, 10, 5, new(-50, 0, 0))));

    /// <summary>Modelled upright, its outer side towards -z, then tilted as on a strap.</summary>
    public static Wear Slung(float tilt, Action<MeshBuilder> model) =>
        Wear.On(Socket.Back, back => back.Smooth(65).At(new(0, 0, -0.04f), new(0, 0, tilt), model));
}
