/*
 * Builds large attachments for the back, shoulders, hands and chest, each as a Wear made from
 * colours and a modelling callback. Packs.Slung or Wear.On chooses where the callback's local
 * space sits, and the callback chains shapes on a MeshBuilder. Dye, smoothing and glow are set
 * before the shapes they apply to, so the order within a chain matters. Calls such as At, MirrorX
 * and Repeat hand a nested callback its own placement. Two-part pieces are joined with +, and both
 * striped canes come from the Cane helper.
 */
using static VelvetDune.Assets.Characters.Face;
using static VelvetDune.Assets.Characters.Pigments;

namespace VelvetDune.Assets.Characters;

/// <summary>What makes a boss loom: things that rise over the shoulders, and things in place of hands.</summary>
internal static class Armoury
{
    /// <summary>Arches from the small of the back, over one shoulder, to above the head.</summary>
    public static Wear ScorpionTail(uint color, uint venom) => Packs.Slung(0, tail =>
    {
        // The curve swings out to x = 1.3 to clear the shoulder and then comes back in over the
        // head.
        var spine = Spline.Through(3,
            new(0, -0.9f, 0), new(0.5f, -0.1f, -0.7f), new(1.3f, 1.3f, -0.6f), new(0.6f, 2.4f, -0.1f));
        // Overlapping balls shrink along the tail and alternate in shade, so the segments can be
        // told apart. Joint 10 has radius 0.42 - 0.12 = 0.3; the radius would reach zero at joint
        // 35, which limits how finely the spine can be divided.
        foreach (var (i, joint) in spine.Index())
            tail.Smooth().Dyed(color, i % 2 == 0 ? 1 : 0.7f).Sphere(joint, 0.42f - i * 0.012f, 6);
        // The sting's root lies inside the venom ball, about 0.11 from its centre, which hides the
        // join.
        tail.Dyed(venom).Glow(0.4f).Sphere(new(0.1f, 2.5f, 0.1f), 0.4f, 8)
            .Tuft(new(0, 2.55f, 0.1f), new(-0.6f, 2.5f, 0.3f), new(-0.95f, 1.95f, 0.5f), 0.26f);
    });

    /// <summary>
    /// Each weight spans x from 1.15 to 2.15 and so swallows the end of the bar at 1.5.
    /// </summary>
    public static Wear Barbell(uint color) => Packs.Slung(0, back => back.At(new(0, 0.85f, 0), new(0, 0, 10), bar => bar
        .Dyed(Steel).Cylinder(new(-1.5f, 0, 0), new(1.5f, 0, 0), 0.08f, 6)
        .Dyed(color).MirrorX(end => end.Sphere(new(1.65f, 0, 0), 0.5f, 12))));

    /// <summary>
    /// The flame's base repeats the last point of the pipe, so the two must be moved together.
    /// </summary>
    public static Wear Exhausts(uint color, uint flame) => Packs.Slung(0, back => back.MirrorX(side => side
        .Repeat(2, new(0.42f, -0.25f, 0), pipe => pipe
            .Dyed(color).Tube([new(0.1f, -0.2f, 0.1f), new(0.45f, 0.3f, -0.3f), new(0.95f, 1.55f, -0.15f)], 0.15f, 0.19f)
            .Dyed(flame).Glow().Cone(new(0.95f, 1.55f, -0.15f), new(1.2f, 2.15f, -0.08f), 0.15f, 0, 5))));

    /// <summary>
    /// Each jaw bows out to x = 1 and returns to 0.35, which leaves the mirrored tips 0.7 apart,
    /// like a claw about to close.
    /// </summary>
    public static Wear Pincers(uint color) => Wear.On(Socket.Hands, claw => claw.Smooth(80).Dyed(color)
        .Ellipsoid(new(0, 0.1f, 0), new(0.95f, 1, 1.1f), 8)
        .MirrorX(side => side.Tuft(new(0.45f, 0.1f, 0), new(1, -0.9f, 0), new(0.35f, -1.9f, 0), 0.7f)));

    /// <summary>
    /// The tines start at or below the shaft's top at 1.7, so no gap shows between wood and metal.
    /// </summary>
    public static Wear Pitchfork(uint color) => Packs.Slung(-30, fork => fork.At(new(0, 0, -0.1f), shaft => shaft
        .Dyed(Leather).Cylinder(new(0, -1.4f, 0), new(0, 1.7f, 0), 0.09f, 6)
        .Dyed(color).Cone(new(0, 1.6f, 0), new(0, 2.9f, 0), 0.11f, 0, 5)
        .MirrorX(side => side.Tuft(new(0, 1.7f, 0), new(0.42f, 1.95f, 0), new(0.46f, 2.8f, 0), 0.11f))));

    public static Wear CandyCanes(uint color, uint stripe) =>
        Packs.Slung(0, back => back.MirrorX(side => side.At(default, new(0, 0, -26), cane => cane.Cane(color, stripe, 0.17f))));

    /// <summary>Bursts out of the shoulders: icicles, straw, crystals.</summary>
    public static Wear Shards(uint color, float length) => Wear.On(Socket.Shoulders, shoulder =>
    {
        for (var shard = 0; shard < 6; shard++)
        {
            // Two rings of three: yaws 42, 90 and 138, first at pitch 35 and then at 68. The
            // middle shard of each ring has the full length and the others 0.65 of it, so a length
            // of 1 reaches 2 and 1.65 times outwards.
            var outwards = At(90 + (shard % 3 - 1) * 48, shard < 3 ? 35 : 68);
            shoulder.Flat().Dyed(color, 1 - shard % 2 * 0.12f)
                .Cone(outwards * 0.6f, outwards * (1 + length * (shard % 3 == 1 ? 1 : 0.65f)), 0.4f, 0, 5);
        }
    });

    public static Wear Epaulettes(uint color) =>
        Wear.On(Socket.Shoulders, shoulder => shoulder.At(new(0.3f, 0.75f, 0), new(0, 0, -20), pad => pad
            .Dyed(color).Dome(new(0, 0.15f, 0), new(1, 0.36f, 0.9f), 10)
            .Wedges(Dye.Of(color), Dye.Of(color, 0.72f)).Lathe(default, [new(1.14f, -0.45f), new(0.98f, 0.17f)], 18)));

    /// <summary>Down the middle of the chest and the belly.</summary>
    public static Wear Buttons(params uint[] colors) => Wear.On(Socket.Chest, chest =>
    {
        // Each button sits lower and further back, following the belly: the third is at y = -0.86
        // and z = 0.7. Without colours nothing is added.
        foreach (var (i, color) in colors.Index())
            chest.Smooth().Dyed(color).Sphere(new(0, 0.1f - i * 0.48f, 0.92f - i * 0.11f), 0.17f, 7);
    });

    /// <summary>
    /// The clapper's centre is just below the bell's mouth, so its lower half shows.
    /// </summary>
    public static Wear Cowbell(uint color) => Wear.On(Socket.Chest, chest => chest.Smooth(40)
        .Dyed(color).Cone(new(0, -0.3f, 1.05f), new(0, 0.32f, 0.95f), 0.3f, 0.17f, 6)
        .Dyed(Coal).Sphere(new(0, -0.34f, 1.08f), 0.1f, 5));

    /// <summary>The crank and the chute of a slot machine.</summary>
    public static Wear Crank(uint color) => Wear.On(Socket.Chest, chest => chest.Smooth(40)
        .Dyed(color).Cylinder(new(0, -0.05f, 0.6f), new(0, -0.05f, 1.05f), 0.42f, 10, 0.05f)
        .Dyed(color, 0.6f).Box(new(0, -0.05f, 1.1f), new(0.68f, 0.17f, 0.2f), 0.04f, new(0, 0, 25)));

    /// <summary>A tyrant's collar, standing up behind the head.</summary>
    public static Wear HighCollar(uint color, uint edge) => Wear.On(Socket.Back, collar =>
    {
        // The ten columns are tied to Point: u * 10 is a whole number at each column, so columns
        // fall alternately on a peak and a valley of the cosine. Another count would blur the
        // points.
        collar.Smooth().Dyed(color).Sheet(10, 1, Point).Dyed(edge).Glow();
        // Ribs at u = 0, 0.2, up to 1 land on the peaks, where the cosine is 1 and the reach is
        // 0.2 + 1.25 + 0.25 = 1.7. The valleys reach 1.2.
        for (var rib = 0; rib <= 5; rib++) collar.Sphere(Point(rib / 5f, 1), 0.13f, 5);

        // u fans the collar over 62.5 degrees to either side and v climbs from the neck to the
        // edge. The term in |u - 0.5| brings the upper corners forward around the head.
        static Vector3 Point(float u, float v) => new Vector3(0, 0.35f, 0.1f - v * 0.1f + v * 0.5f * MathF.Abs(u - 0.5f))
            + Quaternion.Euler(0, 0, 125 * (u - 0.5f)) * Vector3.Up * (0.2f + v * (1.25f + 0.25f * float.CosPi(u * 10)));
    });

    /// <summary>A crook and an ankh, crossed.</summary>
    public static Wear Regalia(uint color, uint stripe) =>
        Packs.Slung(34, back => back.At(default, new(0, 180, 0), crook => crook.At(new(0, 0, 0.28f), shaft =>
            shaft.Cane(color, stripe, 0.12f))))
        + Packs.Slung(-38, ankh => ankh.Dyed(color).At(new(0, 0, -0.1f), staff => staff
            .Cylinder(new(0, -1.2f, 0), new(0, 2, 0), 0.12f, 6).Box(new(0, 1.85f, 0), new(0.9f, 0.22f, 0.2f))
            .Torus(new(0, 2.35f, 0), 0.34f, 0.11f, 10, 4, new(90, 0, 0))));

    /// <summary>Wound around the neck, with one end flying.</summary>
    public static Wear Scarf(uint color, uint stripe) => Outfits.Yoke(color, 4.6f) + Wear.On(Socket.Chest, chest => chest
        .Smooth(80).Bands(Dye.Of(color), Dye.Of(stripe)).At(default, default, new(1, 1, 0.5f), flat => flat.Tube(
            Spline.Through(2, new(0.25f, 0.8f, 0.8f), new(0.4f, 0.5f, 1.7f), new(0.4f, 0, 2), new(0.45f, -0.55f, 1.9f)), 0.17f)));

    /// <summary>
    /// The stem climbs from y = -1.2 to 7 * 0.42 - 1.2 = 1.74. The hook's centre is as far to the
    /// side as its radius, 0.45, so the arc begins at x = 0, straight above the stem. Change both
    /// numbers together or the cane kinks.
    /// </summary>
    private static MeshBuilder Cane(this MeshBuilder back, uint color, uint stripe, float radius) => back
        .Bands(Dye.Of(color), Dye.Of(stripe)).Tube(
        [
            .. Enumerable.Range(0, 8).Select(step => new Vector3(0, step * 0.42f - 1.2f, -0.14f)),
            .. Outline.Arc(new(0.45f, 2.1f), 0.45f, 180, -30, 6).Select(point => new Vector3(point, -0.14f)),
        ], radius);
}
