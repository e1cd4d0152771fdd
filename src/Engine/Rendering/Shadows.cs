namespace VelvetDune.Engine.Rendering;

public enum ShadowQuality { Off, Hard, Soft }

/// <summary>The sun's shadows, for every camera.</summary>
public static class Shadows
{
    public static ShadowQuality Quality { get; set; } = ShadowQuality.Soft;
}
