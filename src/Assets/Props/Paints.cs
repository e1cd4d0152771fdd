/*
 * Holds the fixed colours with which the pick-ups and the shared pieces are painted. Each is made
 * once from a hex number that reads red, green, blue, so a new number here recolours whatever uses
 * the name. Tokens and PickUps import the names with a static using, while Parts writes Paints.Ink
 * in full. In-between shades are derived where they are needed, with Lighter and Darker.
 */
namespace VelvetDune.Assets.Props;

/// <summary>The toy box's paints. They are stronger than any ground, so that what can be taken stands out.</summary>
internal static class Paints
{
    public static readonly Color White = Color.Hex(0xFFFFFF), Cream = Color.Hex(0xFFF3DC), Ink = Color.Hex(0x38204E);
    public static readonly Color Red = Color.Hex(0xF23D4C), Wine = Color.Hex(0xB8234A), Orange = Color.Hex(0xFF8A24);
    public static readonly Color Gold = Color.Hex(0xFFC21F), Lemon = Color.Hex(0xFFE85C), Amber = Color.Hex(0xE8940F);
    public static readonly Color Lime = Color.Hex(0x9BE33F), Green = Color.Hex(0x3DBE4A), Pine = Color.Hex(0x178A52);
    public static readonly Color Mint = Color.Hex(0x6FF0C4), Teal = Color.Hex(0x14BFC2), Ice = Color.Hex(0x9BE4FF);
    public static readonly Color Blue = Color.Hex(0x2E9BF5), Navy = Color.Hex(0x2B4FC0), Violet = Color.Hex(0x8E4BE0);
    public static readonly Color Pink = Color.Hex(0xFF5FA8), Blush = Color.Hex(0xFFB3CF), Tan = Color.Hex(0xE3A04F);
    public static readonly Color Wood = Color.Hex(0xB5652E), Cocoa = Color.Hex(0x6E3A28);
    public static readonly Color Silver = Color.Hex(0xD9DEF0), Steel = Color.Hex(0x7C86AD);
}
