namespace VelvetDune.Engine.Rendering;

/// <summary>The backdrop of a place and the light that falls on it. The defaults are a clear afternoon.</summary>
public sealed record Sky
{
    public static Sky Default { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x3F8FF0);
    public Color Middle { get; init; } = Color.Hex(0x86C8FA);

    /// <summary>Also the colour of the haze, so that far ground melts into the sky.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xE2F3FB);

    /// <summary>Towards the sun that lights things and casts their shadows.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.55f, 0.8f, -0.35f);

    /// <summary>What a face turned to the sun is multiplied by.</summary>
    public Color Sunlight { get; init; } = Color.Hex(0xFFFAEE);

    /// <summary>What an upward face in the shade is multiplied by.</summary>
    public Color Shade { get; init; } = Color.Hex(0xA6ADDB);

    /// <summary>What a downward face is multiplied by: light thrown back by the ground.</summary>
    public Color Bounce { get; init; } = Color.Hex(0x9C8496);

    public Color RimLight { get; init; } = Color.Hex(0xFFF1DC);

    /// <summary>Towards the sun painted on the sky, which may hang in view while the light comes over the shoulder.</summary>
    public Vector3 GlowDirection { get; init; } = new(-0.2f, 0.25f, 1);

    public Color Glow { get; init; } = Color.Hex(0xFFF6D8);

    /// <summary>The painted sun's radius in degrees; 0 leaves only its glow.</summary>
    public float SunRadius { get; init; } = 2.5f;

    /// <summary>Brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Where the haze begins and where it hides everything. Both stretch as a camera climbs.</summary>
    public float HazeStart { get; init; } = 35;

    public float HazeEnd { get; init; } = 220;
}
