/*
 * Shows the settings button again each time a config popup closes. A click opens the popup and
 * hides the button; the popup's OnHide then calls Show, which does nothing outside a GDPR time
 * zone.
 */
using R3;

namespace VelvetDune.Game.Platform;

/// <summary>The popup host's own settings button, offered only in a GDPR time zone.</summary>
public sealed class SettingPanel : Component
{
    public required Button SettingBtn { get; init; }

    public void Show()
    {
        if (GDPRService.I.IsGDPRTimeZone) Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void ShowConfigPopup() =>
        BXPopupManager.Required.Open<ConfigPopup>(Popup.ConfigPopup).OnHide.Subscribe(_ => Show()).AddTo(this);

    public void ShowGDPRConfigPopup()
    {
        // The bottom banner is away only while this popup is up, so the OnHide handler must bring
        // it back.
        AdService.I.HideBannerBottom();
        BXPopupManager.Required.Open<GDPRConfigPopup>(Popup.GDPRConfigPopup).OnHide.Subscribe(_ =>
        {
            AdService.I.ShowBannerBottom();
            Show();
        }).AddTo(this);
    }

    protected override void Start() => SettingBtn.OnClick.Subscribe(_ =>
    {
        BXVibrateManager.I?.PlayVibrate(VibrateType.Medium);
        ShowConfigPopup();
        Hide();
    }).AddTo(this);
}
