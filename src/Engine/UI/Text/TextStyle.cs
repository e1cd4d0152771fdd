namespace VelvetDune.Engine.UI;

/// <summary>How a label's letters look. <see cref="Size"/> is in canvas units; the other measures are shares of it.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public float Outline { get; init; }

    /// <summary>How far the outline is drawn down below the letters, which makes them stand off the screen.</summary>
    public float Drop { get; init; }

    /// <summary>Extra room after each letter, which a thick outline needs.</summary>
    public float Tracking { get; init; }

    public Color OutlineColor { get; init; }

    public Color LinkColor { get; init; } = Color;

    public float LineHeight { get; init; } = 1.2f;
}
