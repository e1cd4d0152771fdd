namespace VelvetDune.Engine.UI;

/// <summary>A widget that the player works. One that may not be used still swallows its touches.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is shown and neither it nor any group above it is muted.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node.Running<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>Eases a value towards its goal in real time, so that controls answer even while the game stands still.</summary>
    protected static float Approach(float value, float goal, float rate) =>
        MathF.Abs(goal - value) < 1e-3f ? goal : float.Lerp(value, goal, 1 - MathF.Exp(-rate * Time.UnscaledDelta));
}
