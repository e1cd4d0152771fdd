/*
 * Pairs each world with the soil colours and ground decal of its map piece. Making the list is
 * cheap on meshes, because an Island builds its land only when first asked; Prepare starts that
 * work early for the islands about to be shown.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>The colours of an island, from the top down.</summary>
internal sealed record Soil(Color Top, Color Patch, Color Cliff, Color Beach);

/// <summary>The pieces of the stage map, one for each world.</summary>
internal static class Islands
{
    public static readonly Island[] All =
    [
        new(Dunes.World, Soil(0xFDC896, 0xF5AE80, 0x9A52A8, 0xFFE6C4),
            (b, _) => b.Paint(0xE59672).Ripple(0.2f, 1.3f, 0.14f).Ripple(-0.35f, 0.8f, 0.12f)),
        new(Meadow.World, Soil(0x9CE06A, 0x83D058, 0xB9744A, 0xFFEBB8),
            (b, i) => b.Paint(i % 3 == 0 ? 0xFFB8D6u : 0xFFFFFFu).Petals(5, 0.36f).Paint(0xFFD23E).Spot(0, 0, 0.3f, layer: 1)),
        new(Frost.World, Soil(0xF6FCFF, 0xC4E4FF, 0x6FB0EE, 0xDDF4FF),
            (b, _) => b.Paint(0x9CD0FA).Petals(6, 0.16f)),
        new(Candy.World, Soil(0xFFC6E0, 0xFFA6CE, 0x8A4C36, 0xFFF0D6), Sprinkle),
        new(Moon.World, Soil(0xB0AAF0, 0x9892E0, 0x443E8C, 0xC4BEF0),
            (b, _) => b.Paint(0xD4D0FC).Spot(0, 0, 1.1f, sides: 10).Paint(0x7C76CA).Spot(0, 0.08f, 0.82f, layer: 1, sides: 10)),
    ];

    /// <summary>
    /// Returns without waiting, as each island builds on a pool thread. Names that match no island
    /// are passed over.
    /// </summary>
    public static void Prepare(IEnumerable<string> names)
    {
        foreach (var island in All.IntersectBy(names, island => island.Name))
            island.Prepare();
    }

    private static Soil Soil(uint top, uint patch, uint cliff, uint beach) =>
        new(Color.Hex(top), Color.Hex(patch), Color.Hex(cliff), Color.Hex(beach));

    /// <summary>
    /// The index picks both turn and colour, so neighbours differ: 5 gives 335 degrees and, as 5 %
    /// 4 is 1, Lemon.
    /// </summary>
    private static void Sprinkle(MeshBuilder b, int index)
    {
        Color[] colors = [Paints.White, Paints.Lemon, Paints.Mint, Paints.Blue];
        b.At(Vector3.Zero, new(0, index * 67, 0), b => b
            .Paint(colors[index % colors.Length]).Patch(Outline.RoundedRectangle(new(2, 0.65f), 0.3f, steps: 2)));
    }
}
