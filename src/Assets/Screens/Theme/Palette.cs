namespace VelvetDune.Assets.Screens;

/// <summary>One hue in the three shades that a painted surface needs: lit, plain and shaded.</summary>
public readonly record struct Tone(Color Light, Color Base, Color Dark)
{
    public Tone(uint light, uint plain, uint dark) : this(Color.Hex(light), Color.Hex(plain), Color.Hex(dark))
    {
    }
}

/// <summary>Every colour that a screen or an icon may use. Plum and apricot are the game's own.</summary>
public static class Palette
{
    /// <summary>The outline of everything: a plum so deep that it stands in for black.</summary>
    public static readonly Color Ink = Color.Hex(0x2E1240);

    public static readonly Color Dimmer = Color.Hex(0x1A063A, 0.82f);

    public static readonly Tone Plum = new(0xB56BDB, 0x8743B5, 0x5B2785);
    public static readonly Tone Night = new(0x5E3080, 0x47205F, 0x351649);
    public static readonly Tone Apricot = new(0xFFC583, 0xFF9A4D, 0xD9622F);
    public static readonly Tone Cream = new(0xFFFCF4, 0xFFF1DC, 0xEFCBA6);
    public static readonly Tone Sand = new(0xF9E2C4, 0xF1D2AE, 0xDDB088);
    public static readonly Tone Green = new(0xA4EE55, 0x55C832, 0x2B8E2E);
    public static readonly Tone Yellow = new(0xFFEC70, 0xFFC526, 0xE0860F);
    public static readonly Tone Red = new(0xFF8C82, 0xF2474F, 0xB42445);
    public static readonly Tone Blue = new(0x8FE6FF, 0x38B3F5, 0x2272CF);
    public static readonly Tone Pink = new(0xFFB0D6, 0xFF6FB0, 0xCC3C87);
    public static readonly Tone Grey = new(0xCFC9D6, 0xA8A1B3, 0x787087);
    public static readonly Tone White = new(0xFFFFFF, 0xFFFFFF, 0xD5CBE8);
}
