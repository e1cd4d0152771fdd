namespace VelvetDune.Game.UI;

/// <summary>A button that opens another screen, with a badge for when something is waiting there.</summary>
public sealed class MenuButtonView : Widget
{
    public required Button Button { get; init; }
    public required Image Noti { get; init; }

    public void Init(bool isShown, Func<bool> hasNews)
    {
        Node.SetActive(isShown);
        Noti.Node.SetActive(isShown && hasNews());
    }

    /// <summary>The knock and the dip that answer a tap.</summary>
    public Tween PlayTapFeedback()
    {
        BXVibrateManager.I?.PlayVibrate(VibrateType.Medium);
        return Button.Punch();
    }

    public void HideNoti() => Noti.Node.SetActive(false);
}
