namespace VelvetDune.Engine.UI;

/// <summary>Fades, greys or mutes a whole branch of widgets at once.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>From 0, in colour, to 1, fully grey.</summary>
    public float Grey { get; set; }

    /// <summary>When false, the controls below still swallow touches but do not act on them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through the branch.</summary>
    public bool BlocksTouches { get; set; } = true;
}

/// <summary>Shows, and lets the finger reach, only that part of a branch which lies inside this upright rectangle.</summary>
public sealed class Mask : Widget
{
    public float CornerRadius { get; init; }
}
