namespace VelvetDune.Game.UI;

/// <summary>A side button that offers one boost for the rest of the attempt.</summary>
public sealed class RewardButtonView : Widget
{
    public required Button Button { get; init; }
    public required Image AdImage { get; init; }
    public required RectNode UsedOverlay { get; init; }
    public Label? NoticeText { get; init; }
    public required Label TitleText { get; init; }

    public bool IsActive => Button.Node.ActiveSelf;

    /// <summary>The video mark is settled when the button comes up, and stays as it is.</summary>
    public void Show(bool skipAd)
    {
        if (IsActive)
            return;
        Button.Node.SetActive(true);
        AdImage.Node.SetActive(!skipAd);
    }

    public void Hide() => Button.Node.SetActive(false);

    public void SetNoticeText(string text) => NoticeText?.Text = text;

    public void SetIsAlreadyUsed(bool isUsed)
    {
        Button.Interactable = !isUsed;
        UsedOverlay.SetActive(isUsed);
    }

    public Observable<Unit> OnClickAsObservable() => Button.OnClick;

    public void ShowTutorial(Action? onClick) =>
        TutorialOverlay.I?.PointAt(Button, [TitleText.Node], Parameters.Required.Data.TutorialHandSizeReward, onClick);
}
