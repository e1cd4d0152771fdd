namespace VelvetDune.Assets.Characters;

/// <summary>The passes that a character's view fades in over its body.</summary>
public static class Overlays
{
    public static Material Damage { get; } = Material.Overlay(Color.White);

    public static Material Strain { get; } = Material.Overlay(Color.Hex(0xFF1E1E));

    /// <summary>Not a pass but a whole surface: a boss who is still to be met.</summary>
    public static Material Unmet { get; } =
        new() { Color = Color.Hex(0x140A22), UsesVertexColors = false, Hazed = false, Rim = 0.14f };

    public static Material Invincible { get; } = Material.Overlay(Color.Hex(0xFF9400));

    public static Material InvincibleShine { get; } = new()
    {
        Color = Color.White.WithAlpha(0.26f),
        Blend = BlendMode.Additive,
        Shimmer = true,
        Unlit = true,
        UsesVertexColors = false,
    };
}
