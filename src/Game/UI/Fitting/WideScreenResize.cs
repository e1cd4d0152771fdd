namespace VelvetDune.Game.UI;

/// <summary>On a screen wider than the reference, makes its canvas keep the reference height instead of the width.</summary>
public sealed class WideScreenResize : Widget
{
    public float WideScreenJudgeRate { get; init; } = GlobalParameter.ScreenSize.Y / GlobalParameter.ScreenSize.X;

    protected override void Awake()
    {
        if (Node.Get<Canvas>() is { } canvas && WideScreenJudgeRate > Screen.Size.Y / Screen.Size.X)
            canvas.MatchWidthOrHeight = 1;
    }
}
