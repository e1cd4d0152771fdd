namespace VelvetDune.Game.UI;

/// <summary>Keeps a panel's anchors clear of the screen's notch and rounded corners.</summary>
public sealed class SafeAreaBounds : Widget
{
    private const float ReachIntoNotch = 41;

    public void ApplySafeArea()
    {
        var min = Screen.SafeArea.Min / Screen.Size;
        var max = (Screen.SafeArea.Max + new Vector2(0, ReachIntoNotch)) / Screen.Size;
        Node.AnchorMin = Vector2.Clamp(Node.AnchorMin, min, max);
        Node.AnchorMax = Vector2.Clamp(Node.AnchorMax, min, max);
    }

    protected override void Awake() => ApplySafeArea();
}
