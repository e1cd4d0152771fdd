/*
 * Describes the candy world as data: sky, floor, surroundings, masonry and props, with the models
 * that its floor and scenery need. The World field hands these model methods over as delegates,
 * which run only when a tile or mesh is first built. Floor decals are modelled within a radius of
 * about 1 and sized by Strew, while border and corner pieces are modelled at full size. Scenery
 * stands on the lake, below the floor, at the scale its belt gives it.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>The iced top of a cake, afloat in a lake of chocolate.</summary>
internal static class Candy
{
    /// <summary>
    /// This is also the drop of the surroundings, so the lake lies at y = -1.4 and the sponge has
    /// to reach down that far.
    /// </summary>
    private const float CakeHeight = 1.4f;

    private static readonly Color Chocolate = Color.Hex(0x7A4034), Caramel = Color.Hex(0xA8644A), Icing = Color.Hex(0xFFF6F0);
    private static readonly Color Strawberry = Color.Hex(0xFF86B4);
    /// <summary>
    /// Picked by a decal's seed modulo the length, so colours can be added freely, but the list
    /// must not be empty.
    /// </summary>
    private static readonly uint[] Sprinkles = [0xFFFFFF, 0x9FE3F5, 0xFFEE9A, 0xF78FBE, 0xC9B0F8];

    /// <summary>
    /// Static fields are set in the order they are written, so the colours passed in here must stay
    /// above. A belt's place in the list seeds its dice: moving one reshuffles its scenery. Eight
    /// checks to a tile is an even number, which keeps the pattern going across seams.
    /// </summary>
    public static readonly World World = new()
    {
        Name = "Candy",
        Sky = new()
        {
            Zenith = Color.Hex(0x58C8E8),
            Middle = Color.Hex(0xB8EEF0),
            Horizon = Color.Hex(0xFFD6E8),
            Sunlight = Color.Hex(0xFFFCF6),
            Shade = Color.Hex(0xC8A8DE),
            Bounce = Color.Hex(0xD0A0B4),
            HazeStart = 26,
            HazeEnd = 180,
        },
        Floor = new(Icing, floor => floor
            .Checks(8, Color.Hex(0xFFE6F4), Color.Hex(0xFCD6EC), Color.Hex(0xF8C4E4))
            .Strew(1, 1.5f, 2.1f, (b, _) => b.Doily())
            .Strew(48, 0.18f, 0.24f, (b, seed) => b
                .Paint(Sprinkles[seed % Sprinkles.Length]).Patch(Outline.RoundedRectangle(new(2, 0.7f), 0.25f, 1)))),
        Surroundings = new(Chocolate, CakeHeight, Piping, Candle,
        [
            new(Swirl, From: 3, To: 40, Spacing: 7, Scale: 1.8f) { MaxTurn = 20 },
            new(Marshmallow, From: 3.5f, To: 20, Spacing: 6, Scale: 1.1f),
            new(CandyCane, From: 3, To: 9, Spacing: 8, Scale: 1.3f) { CastsShadows = true, MaxTurn = 40 },
            new(b => Sundae(b, Paints.Mint), From: 11, To: 28, Spacing: 15, Scale: 5),
            new(b => Sundae(b, Strawberry), From: 30, To: 170, Spacing: 30, Scale: 12),
        ]),
        Masonry = new("Chocolate", [0x7E4630, 0x935538, 0x70392A, 0x894C34], Color.Hex(0xF2C078),
            b => b.Paint(Icing).Lathe(default, [new(0.5f, 0), new(0.58f, 0.2f), new(0.3f, 0.42f), new(0, 0.75f)], sides: 7)),
        Props = CandyProps.Family,
    };

    /// <summary>
    /// The scallops reach 0.8 + 0.2 = 1, the radius that Strew reserves.
    /// </summary>
    private static MeshBuilder Doily(this MeshBuilder b) => b
        .Paint(0xFFF4FA).Spot(0, 0, 0.8f, sides: 12).Radial(12, b => b.Spot(0, 0.8f, 0.2f, sides: 8))
        .Paint(0xF8C4E4).Radial(12, b => b.Spot(0, 0.76f, 0.07f, layer: 1)).Spot(0, 0, 0.5f, layer: 1, sides: 18);

    /// <summary>
    /// Dollops sit at x = -4/3, 0 and 4/3. The next piece starts its own 4/3 further on, so the
    /// spacing holds across joins as long as it is a third of the border length.
    /// </summary>
    private static MeshBuilder Piping(MeshBuilder b) => b.Sponge(new(0, 0, 0.6f), new(Surroundings.BorderLength, 1.2f))
        .Repeat(3, new(4f / 3, 0, 0), (b, i) => b
            .Smooth().Gradient(i == 1 ? Strawberry : Paints.Blush, i == 1 ? Paints.Blush : Icing)
            .Lathe(new(-4f / 3, -0.06f, 0.62f), [new(0.62f, 0), new(0.7f, 0.28f), new(0.36f, 0.6f), new(0, 0.95f)], sides: 7));

    /// <summary>
    /// The offset puts the block outside the field's corner, in the square that the 1.2 deep border
    /// pieces leave open.
    /// </summary>
    private static MeshBuilder Candle(MeshBuilder b) => b.At(new(-0.6f, 0, 0.6f), b => b.Sponge(default, new(1.2f))
        .Bands(Paints.Blue, Icing)
        .Lathe(default, [.. Enumerable.Range(0, 6).Select(i => new Vector2(0.42f, 0.5f * i)), new(0, 2.5f)], 8)
        .Glow().Gradient(Paints.Orange, Paints.Lemon)
        .Lathe(new(0, 2.55f, 0), [new(0, 0), new(0.32f, 0.3f), new(0, 1)], sides: 6));

    /// <summary>
    /// The extra 0.05 sinks the stack: it runs from 0.05 below the given top to 1.45 below it, just
    /// under the lake.
    /// </summary>
    private static MeshBuilder Sponge(this MeshBuilder b, Vector3 top, Vector2 size) =>
        b.Repeat(3, Vector3.Down * CakeHeight / 3, (b, i) => b
            .Paint(i == 1 ? Strawberry : Color.Hex(0xFFDC9A))
            .Box(top + Vector3.Down * (CakeHeight / 6 + 0.05f), new(size.X, CakeHeight / 3, size.Y)));

    /// <summary>
    /// Layer 1 lifts the strokes off the lake, whose surface would otherwise lie in the same plane.
    /// </summary>
    private static MeshBuilder Swirl(MeshBuilder b) =>
        b.Paint(Caramel).Ripple(0, 0.9f, 0.14f, layer: 1).Ripple(-0.4f, 0.5f, 0.1f, layer: 1);

    /// <summary>
    /// The cylinder leans, so it starts 0.3 down to keep its raised rim buried.
    /// </summary>
    private static MeshBuilder Marshmallow(MeshBuilder b) => b
        .Paint(Caramel).Spot(0, 0, 1.1f, layer: 2, sides: 10)
        .Gradient(Paints.Blush, Icing).Cylinder(new(0, -0.3f, 0), new(0.2f, 0.7f, 0), 0.7f, sides: 8, bevel: 0.16f);

    /// <summary>
    /// The shaft's last point is at 2.75 and the arc begins at (0, 3.3), one more step of 0.55, so
    /// the tube runs on evenly into the hook.
    /// </summary>
    private static MeshBuilder CandyCane(MeshBuilder b) => b
        .Paint(Caramel).Spot(0, 0, 0.7f, layer: 2, sides: 10)
        .Smooth(80).Bands(Paints.Red, Icing).Tube(
        [
            .. Enumerable.Range(0, 6).Select(i => new Vector3(0, 0.55f * i, 0)),
            .. Outline.Arc(new(0.7f, 3.3f), 0.7f, 180, -20, 5).Select(point => new Vector3(point, 0)),
        ], 0.27f);

    private static MeshBuilder Sundae(MeshBuilder b, Color flavour) => b
        .Paint(Caramel).Blob(seed: 2, radius: 1.45f, layer: 1)
        .Smooth().Gradient(flavour.Darker(0.12f), flavour.Lighter(0.3f))
        .Lathe(default, [new(1, 0), new(0.98f, 0.14f), new(0.8f, 0.24f), new(0.74f, 0.58f), new(0.5f, 0.88f)], sides: 12)
        .Paint(Icing).Surface(20, 2, (u, v) =>
        {
            // The icing runs from its top at v = 1 to a hem at v = 0 that dips five times around.
            // Twenty steps give each drip four, which catch both its lowest and highest points.
            // The top is at 0.28 + 0.82 = 1.1, and the cherry's underside at 1.03 sinks into it.
            float down = (1 - v) * (0.27f + 0.06f * float.CosPi(10 * u));
            return new(float.SinPi(down) * float.CosPi(2 * u) * 0.88f,
                0.28f + 0.82f * float.CosPi(down), float.SinPi(down) * float.SinPi(2 * u) * 0.88f);
        })
        .Paint(Paints.Red).Sphere(new(0, 1.18f, 0), 0.15f, sides: 6);
}
