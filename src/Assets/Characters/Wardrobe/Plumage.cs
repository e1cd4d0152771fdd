/*
 * Models wings and tails in two main ways. `Wings` takes a recipe for the right wing alone,
 * mirrors it and sets both at the shoulder blades; `Tail` hands its recipe a builder already
 * smoothed and dyed, on a socket that wags. `Sickles` and `PeacockTrain` are fans instead, fixed
 * to the back, with a loop that turns one feather to a new angle each time. Thin parts that
 * overlap are set at slightly different depths, which keeps their faces from flickering.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>Wings and tails.</summary>
internal static class Plumage
{
    /// <summary>
    /// Two flat ellipsoids, the lower one a little darker so that it reads as a separate wing.
    /// </summary>
    public static Wear BeeWings(uint color) => Wings(wing => wing.Dyed(color).Glow(0.35f)
        .Ellipsoid(new(0.95f, 0.75f, 0), new(1.15f, 0.52f, 0.07f), 10, new(0, 0, 40))
        .Dyed(color, 0.9f).Ellipsoid(new(0.75f, -0.1f, 0), new(0.78f, 0.36f, 0.07f), 10, new(0, 0, -12)));

    public static Wear Feathers(uint color, uint tips) => Wings(wing =>
    {
        // Works from the top feather down, tilting them 56, 37, 18, -1 and -20 degrees.
        for (var feather = 0; feather < 5; feather++)
        {
            // Half the feather's length, used as both centre and radius, so the root stays at the
            // pivot and the tip is at twice this: 2.6 for the first feather, 1.24 for the last.
            var length = 1.3f - feather * 0.17f;
            // Colours alternate, starting and ending with `color`, and each feather lies 0.03
            // farther back than the one before.
            wing.Dyed(feather % 2 == 0 ? color : tips).Glow(0.25f)
                .At(new(0.1f, 0.1f, -0.03f * feather), new(0, 0, 56 - feather * 19), quill => quill
                    .Ellipsoid(new(length, 0, 0), new(length, 0.28f, 0.1f), 7));
        }
        // Covers the place where the quills meet.
        wing.Dyed(color).Ellipsoid(new(0.45f, 0.35f, -0.1f), new(0.65f, 0.45f, 0.18f), 8, new(0, 0, 35));
    });

    public static Wear BatWings(uint bone, uint skin) => Wings(wing =>
    {
        // The arm ends and the fingers start here, and the skin's last corner repeats it.
        var wrist = new Vector3(0.9f, 1.65f, 0);
        // These tips are also corners of the skin below; move them together or the bones leave its
        // edge.
        Vector3[] fingers = [new(2.5f, 1.45f, 0), new(2.05f, 0.45f, 0), new(1.15f, -0.15f, 0)];
        // Between the finger tips the outline dips towards the wrist, at (1.45, 0.5) and (1.95,
        // 1.1), which gives the scalloped edge.
        wing.Dyed(skin).Flat()
            .Extrude(default, [new(0, 0), new(0.6f, 0.22f), new(1.15f, -0.15f), new(1.45f, 0.5f), new(2.05f, 0.45f),
                new(1.95f, 1.1f), new(2.5f, 1.45f), new(0.9f, 1.65f)], 0.05f);
        // The arm, then a claw that rises from the wrist to a point.
        wing.Dyed(bone).Smooth(80).Cone(default, wrist, 0.16f, 0.11f, 5)
            .Cone(wrist, wrist + new Vector3(-0.1f, 0.45f, 0), 0.13f, 0, 5);
        foreach (var tip in fingers) wing.Cone(wrist, tip, 0.1f, 0.04f, 5);
    });

    /// <summary>
    /// The turn of -105 degrees lays the upright shape backwards and 15 degrees down. The spike,
    /// 0.16 wide at 1.5, plugs the body's open end, 0.15 wide at 1.55.
    /// </summary>
    public static Wear Sting(uint color, uint band) => Tail(color, tail => tail.At(new(0, 0, 0.1f), new(-105, 0, 0), end => end
        .Bands(Dye.Of(band), Dye.Of(color))
        .Lathe(default, [new(0.35f, 0), new(0.6f, 0.3f), new(0.72f, 0.65f), new(0.66f, 1), new(0.45f, 1.35f), new(0.15f, 1.55f)])
        .Dyed(Pigments.White).Cone(new(0, 1.5f, 0), new(0, 2.1f, 0), 0.16f, 0, 6)));

    /// <summary>A cockerel's tail, one feather of each colour.</summary>
    public static Wear Sickles(params uint[] colors) => Packs.Slung(0, back =>
    {
        // Centres the fan on any number of feathers: three stand at -25, 0 and 25 degrees, four at
        // -37.5 to 37.5. The `2f` keeps the half step that integer division would drop. A feather
        // is widest about two thirds along.
        foreach (var (i, color) in colors.Index())
            back.Smooth(80).Dyed(color).At(new(0, -0.9f, 0), new(0, 0, (i - (colors.Length - 1) / 2f) * 25), feather => feather
                .At(default, default, new(1.25f, 1, 0.8f), flat => flat.Tube(
                    Spline.Through(3, new(0, 0, 0.1f), new(0, 0.8f, -0.6f), new(0, 1.8f, -1), new(0, 1.9f, -2)),
                    along => 0.04f + 0.3f * float.SinPi(along * along * 0.8f + along * 0.2f), 5)));
    });

    /// <summary>One lock of each colour.</summary>
    public static Wear Ponytail(params uint[] colors) => Tail(Pigments.White, tail => tail
        .Wedges([.. colors.Select(color => Dye.Of(color))]).Tube(
            Spline.Through(3, new(0, 0, 0.1f), new(0, 0.25f, -0.9f), new(0, -0.6f, -1.7f), new(0, -0.9f, -2.7f)),
            along => 0.06f + 0.45f * float.SinPi(along), colors.Length * 2));

    /// <summary>
    /// The fin begins at z = -1.7, before the tail's end at -1.9, and is turned about y so that it
    /// points backwards.
    /// </summary>
    public static Wear FishTail(uint color) => Tail(color, tail => tail
        .Tube(Spline.Through(2, new(0, 0.1f, 0.3f), new(0, -0.2f, -0.9f), new(0, 0, -1.9f)), 0.55f, 0.16f, 8)
        .Extrude(new(0, 0, -1.7f), [new(0, 0), new(0.4f, -0.55f), new(0.95f, -0.75f), new(0.6f, 0.05f), new(1.1f, 1.1f),
            new(0.4f, 0.7f)], 0.18f, 0.06f, new(0, 90, 25)));

    public static Wear LizardTail(uint color, uint plates) => Tail(color, tail =>
    {
        // Kept in a variable because the plates stand on the same points that the tube follows.
        var spine = Spline.Through(2, new(0, 0.1f, 0.3f), new(0, -0.5f, -1), new(0.2f, -0.8f, -2.2f), new(0.7f, -0.5f, -3.2f));
        // The tube takes the colour set by `Tail`; the new dye is for the plates.
        tail.Tube(spine, 0.62f, 0.08f, 8).Dyed(plates);
        // Skips the point at the root and needs at least six points in `spine`. Plates shrink from
        // 1.02 high and 0.36 wide to 0.5 and 0.2.
        for (var i = 1; i < 6; i++)
            tail.Cone(spine[i], spine[i] + new Vector3(0, 1.15f - i * 0.13f, -0.25f), 0.4f - i * 0.04f, 0, 5);
    });

    /// <summary>Spread like a fan behind the shoulders.</summary>
    public static Wear PeacockTrain(uint color, uint ring, uint eye) => Wear.On(Socket.Back, back =>
    {
        // Shared centre of the feather's head, ring and eye, which are extruded 0.03, 0.06 and
        // 0.09 deep so that each shows through the last.
        var heart = new Vector2(0, 2.25f);
        // Nine feathers from -80 to 80 degrees. Odd ones are darker and 0.04 farther out; `& 1`
        // gives 1 for negative odd numbers too, where `% 2` gives -1.
        for (var feather = -4; feather <= 4; feather++)
            back.Smooth().At(new(0, -0.4f, -0.2f - 0.04f * (feather & 1)), new(-6, 0, feather * 20), quill => quill.Flat()
                .Dyed(color, feather % 2 == 0 ? 1 : 0.82f)
                .Extrude(default, [default, .. Outline.Arc(heart, 0.43f, -10, 190, 7)], 0.03f)
                .Dyed(ring).Extrude(default, Outline.Arc(heart, 0.29f, 0, 360, 10), 0.06f)
                .Dyed(eye).Extrude(default, Outline.Arc(heart, 0.18f, 0, 360, 8), 0.09f));
    });

    /// <summary>The right wing is modelled flat, from its root towards +x.</summary>
    private static Wear Wings(Action<MeshBuilder> model) =>
        Wear.On(Socket.Back, back => back.Smooth().MirrorX(side => side.At(new(0.15f, 0.15f, -0.08f), new(-18, 20, 0), model)));

    /// <summary>
    /// In this socket a point follows the wagging bone by -z / 2, from 0 to 1. Recipes therefore
    /// start at z above 0, where the root stays still with the body, and swing fully from z = -2.
    /// </summary>
    private static Wear Tail(uint color, Action<MeshBuilder> model) =>
        Wear.On(Socket.Tail, tail => model(tail.Smooth(80).Dyed(color)));
}
