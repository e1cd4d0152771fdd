namespace VelvetDune.Game.Shell;

/// <summary>A message with up to two answers. It comes up by itself, without <see cref="BasePopup.Show"/>.</summary>
public sealed class CommonPopup : BasePopup
{
    public required Label BaseTitle { get; init; }
    public required Label Description { get; init; }
    public required Label YesTxt { get; init; }
    public required Label NoTxt { get; init; }

    /// <summary>A message whose only way out is its yes button.</summary>
    public static CommonPopup Notice(string title, string description, string yesText = "OK")
    {
        var popup = BXPopupManager.Required.Create<CommonPopup>(Popup.Common);
        popup.Init(title, description, yesText);
        popup.HideCloseBtn();
        return popup;
    }

    public void Init(string title, string description) => (BaseTitle.Text, Description.Text) = (title, description);

    public void Init(string title, string description, string yesText)
    {
        Init(title, description);
        YesTxt.Text = yesText;
        YesBtn?.Node.SetActive(true);
    }

    public void Init(string title, string description, string yesText, string noText)
    {
        Init(title, description, yesText);
        NoTxt.Text = noText;
        NoBtn?.Node.SetActive(true);
        HideCloseBtn();
    }

    public void HideCloseBtn() => CloseBtn?.Node.SetActive(false);
}
