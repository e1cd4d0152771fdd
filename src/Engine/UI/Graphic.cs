namespace VelvetDune.Engine.UI;

/// <summary>A widget that is drawn. A node has at most one.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether touches stop here, however clear it is, and go no further down.</summary>
    public bool IsTouchTarget { get; set; }

    internal abstract void Draw(in Brush brush);

    internal virtual bool Catches(Vector2 screenPoint) => IsTouchTarget && Node.Covers(screenPoint);
}
