namespace VelvetDune.Assets.Worlds;

/// <summary>The pieces of the stage map, one for each world.</summary>
internal static class Islands
{
    public static readonly Island[] All =
    [
        new("Dunes", new(0xFBC08C, 0xF2A578, 0x9A52A8, 0xFFE6C4), side: -1, () => []),
        new("Meadow", new(0x8FDB5E, 0x74C64E, 0xB9744A, 0xFFEBB8), side: 1, () => []),
        new("Frost", new(0xF1F7FF, 0xD3E6FB, 0x74B4EE, 0xDDF4FF), side: -1, () => []),
        new("Candy", new(0xFFB9D8, 0xFF9CC8, 0x8A4C36, 0xFFF0D6), side: 1, () => []),
        new("Moon", new(0xA79FDA, 0x8F86C9, 0x4C4488, 0xCFC9EE), side: -1, () => []),
    ];
}
