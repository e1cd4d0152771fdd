namespace VelvetDune.Game.Platform;

/// <summary>A popup whose title, text and one button are worded by the privacy parameters.</summary>
public abstract class PrivacyPopup : BasePopup
{
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Label CloseBtnText { get; init; }

    protected static PrivacySettingService Privacy => PrivacySettingService.I;

    protected bool CanClose { set => CloseBtn?.Interactable = value; }

    protected static string Text(string key) => PrivacySettingParamService.I.GetString(key);

    protected void SetTexts(string title, string desc, string closeButton) =>
        (Title.Text, Desc.Text, CloseBtnText.Text) = (title, desc, closeButton);
}
