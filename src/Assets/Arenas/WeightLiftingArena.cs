/*
 * Sets up the weight-lifting scene, with the lift at the origin and a gate at z = 10. Arena.Model
 * receives Floor and Trimmings as callbacks that draw into a MeshBuilder, and the static venue
 * holds the results. Build lets the venue put itself up under a new root, adds the barbell and the
 * player's points, and returns the battle field wired to them.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>A lifting platform before a curtained gate. The hero comes down the carpet and lifts facing -z.</summary>
internal static class WeightLiftingArena
{
    private const float GateZ = 10, PlatformHalf = 3.6f, BarAhead = 0.8f;

    private static readonly Venue Venue = new()
    {
        Land = Color.Hex(0x3E9C9A),
        Floor = Arena.Model(Floor),
        Trimmings = Arena.Model(Trimmings),
        Stands =
        [
            Grandstand.Curve(Palette.Green, Palette.Cream, Vector3.Zero, GateZ, blocks: 3, bearing: -55),
            Grandstand.Curve(Palette.Green, Palette.Cream, Vector3.Zero, GateZ, blocks: 3, bearing: 55),
        ],
    };

    public static IEnumerable<Lazy<Mesh>> Meshes => [.. Venue.Meshes, Barbell.Mesh];

    public static WeightLiftingBattleField Build()
    {
        var root = new Node("Weight Lifting");
        var barbell = root.AddChild(Barbell.Build(toss: new(0, 1.5f, -4)));
        // One plate radius up, the bar's plates just touch y = 0.
        barbell.Node.LocalPosition = new(0, Barbell.PlateRadius, -BarAhead);
        return root.Add(new WeightLiftingBattleField
        {
            WinEffectsContainer = Venue.PutUp(root),
            PlayerEnterPoint = root.Point("Player Enter", 0, 0, 5.5f),
            PlayerStandPoint = root.Point("Player Stand", 0, 0, 0),
            Dumbbell = barbell,
        });
    }

    private static void Floor(MeshBuilder b)
    {
        // Eight boards of 0.45 span 3.6, half the platform's width, with centres from -1.575 to
        // 1.575.
        const int boards = 8;
        const float board = 0.45f;
        // Surfaces that overlap are given slightly different heights, so that they don't flicker
        // through one another.
        b.Patch(new(0, -0.02f, GateZ / 2), 3.2f, GateZ + 2, Palette.Plum.Dark);
        // Runs from z = 3.5 to 10.5, starting just past the platform's rim at 3.25.
        b.MirrorX(edge => edge.Patch(new(1.6f, -0.01f, GateZ / 2 + 2), 0.16f, GateZ - 3, Palette.Yellow.Base));
        // Larger by 0.25 on each side and 0.01 lower than the dark slab, so only a border shows.
        b.Paint(Palette.Yellow.Base).Extrude(new(0, -0.02f, -0.6f), Platform(0.25f), 0.03f, euler: new(90, 0, 0));
        b.Paint(Palette.Night.Light).Extrude(new(0, -0.01f, -0.6f), Platform(0), 0.03f, euler: new(90, 0, 0));
        // The blend runs 0, 0.6, 0.4, 0.2 and repeats, so touching planks differ.
        b.Repeat(boards, new(board, 0, 0), (plank, i) =>
            plank.Patch(new(-(boards - 1) * board / 2, 0.015f, -0.6f), board, 2 * PlatformHalf,
                Color.Lerp(Palette.Sand.Base, Palette.Sand.Dark, i * 3 % 4 / 5f)));
        b.FloorStar(new(0, 0.025f, -2.8f), 1, Palette.Apricot.Base);

        // The rim widens the corner radius too, which keeps the border even round the corners.
        static Vector2[] Platform(float rim) => Outline.RoundedRectangle(new(2 * (PlatformHalf + rim)), 0.6f + rim);
    }

    private static void Trimmings(MeshBuilder b)
    {
        // Nine folds 0.42 apart run from -1.68 to 1.68; their radius of 0.3 makes them overlap
        // into a closed curtain.
        b.At(new(0, 0, GateZ - 0.3f), gate => gate
            .Repeat(9, new(0.42f, 0, 0), fold => fold
                .Gradient(Palette.Night.Base, Palette.Plum.Base)
                .Cylinder(new(-1.68f, 0, 0), new(-1.68f, 5.4f, 0), 0.3f, sides: 6))
            .Wedges(Palette.Yellow.Base, Palette.Apricot.Base).Disc(new(0, 5.7f, 0.35f), 2.4f, sides: 20, euler: new(-90, 0, 0))
            .Paint(Palette.Cream.Base).Torus(new(0, 5.7f, 0.35f), 2.4f, 0.14f, sides: 20, euler: new(90, 0, 0))
            .Extrude(new(0, 6.8f, 0), Outline.Star(5, 1, 0.5f), 0.3f, bevel: 0.1f)
            .Box(new(0, 5.5f, -0.1f), new(5.2f, 0.6f, 1), bevel: 0.15f)
            .MirrorX(side => side.Cylinder(new(2.1f, 0, -0.2f), new(2.1f, 5.3f, -0.2f), 0.34f)));

        b.MirrorX(side => side
            .Trophy(new(3.5f, 0, 7.6f), height: 2.4f)
            .Repeat(4, new(0, 0.26f, 0), (pile, i) =>
                Barbell.Plate(pile, new(3.6f, 0.13f, 4.6f), 0.8f - 0.1f * i, Barbell.Colors[i])));
    }
}
