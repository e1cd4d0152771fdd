/*
 * Holds the shared palette as 0xRRGGBB constants with the top byte left at zero. Recipes pass them
 * wherever a `uint` colour is taken, so changing one recolours the pieces that name it, across
 * several classes.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>The colours that the whole cast is dressed from.</summary>
internal static class Pigments
{
    public const uint White = 0xFFF8EE, Ivory = 0xFFEFCB, Steel = 0xB4C0D2, Iron = 0x66708A, Coal = 0x2B2438, Basalt = 0x3D2A35;
    public const uint Red = 0xF0343E, Wine = 0xA81F45, Ginger = 0xE8722A, Orange = 0xFF9424, Lava = 0xFFB52E, Gold = 0xFFC531;
    public const uint Lemon = 0xFFE24A, Lime = 0x9BE04A, Leaf = 0x3DAA55, Mint = 0x7FE8C8, Teal = 0x12A5C4, Spark = 0x4DF3FF;
    public const uint Ice = 0xC4ECFF, Royal = 0x2F62E0, Night = 0x33366B, Plum = 0x7B3FB8, Pink = 0xFF6FAE, Blush = 0xFFC2DC;
    public const uint Straw = 0xF2CB72, Tan = 0xC98A4B, Leather = 0x7A4A2E, Chestnut = 0x5A2E22;
}
