namespace VelvetDune.Game.UI;

/// <summary>The tab of one category of skins.</summary>
public sealed class SkinTabButton : Widget
{
    public required Image MainColor { get; init; }
    public required Button Btn { get; init; }
    public required Label Text { get; init; }

    /// <summary>Shows the tab as open or shut by more than its colour.</summary>
    public required Action<bool> SetOpen { get; init; }

    public void Init(Action onClick, Color mainColor, Color textColor, string text)
    {
        Btn.OnClick.Subscribe(_ => onClick()).AddTo(this);
        (MainColor.Color, Text.Color, Text.Text) = (mainColor, textColor, text);
    }
}
