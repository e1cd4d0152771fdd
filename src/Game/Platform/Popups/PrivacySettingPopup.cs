/*
 * Wires each button of the privacy menu to its action and hides those whose rule does not apply to
 * the player. Init reads flags that PrivacySettingService settles in its own Init, so that must
 * have run first, or the three buttons that depend on them stay hidden. Init also keeps the
 * player's id for the copy button to use later.
 */
using R3;

namespace VelvetDune.Game.Platform;

/// <summary>The way to the policy pages and to each privacy choice that applies where the player lives.</summary>
public sealed class PrivacySettingPopup : BasePopup
{
    public required Button PrivacyPolicyBtn { get; init; }
    public required Button TermsOfUseBtn { get; init; }
    public required Button AccountDeleteBtn { get; init; }
    public required Button DoNotSellBtn { get; init; }
    public required Button AgeVerificationBtn { get; init; }
    public required Button ContactUsBtn { get; init; }
    public required Label UserIdLabel { get; init; }
    public required Button CopyUserIdBtn { get; init; }

    /// <summary>The id that the player quotes when asking for their data, shown wherever they live.</summary>
    private string _userId = "";

    /// <summary>
    /// Call it once per popup, as PrivacySettingManager.Open does before Show: each call subscribes
    /// every button again, so after a second one a click would act twice.
    /// </summary>
    public override void Init()
    {
        var (privacy, popups) = (PrivacySettingService.I, BXPopupManager.Required.PrivacySetting);
        var hasContact = PrivacySettingParamService.I.GetBool("privacy_setting_contact_us_btn_enable");
        _userId = privacy.GetAccountDataDeletionRequestID();
        UserIdLabel.Text = AccountDeletePopup.PlayerIdText(_userId);
        Offer(TermsOfUseBtn, true, () => UrlOpener.Open(GlobalWord.TermsURL));
        Offer(PrivacyPolicyBtn, true, () => UrlOpener.Open(GlobalWord.PrivacyPolicyURL));
        Offer(AccountDeleteBtn, privacy.IsShowAccountDelete, () => popups.Open<AccountDeletePopup>());
        Offer(DoNotSellBtn, privacy.IsShowDoNotSell, () => popups.Open<DoNotSellPopup>());
        Offer(AgeVerificationBtn, privacy.IsShowAgeVerifyOptout, () => popups.Open<AgeVerificationPopup>());
        Offer(ContactUsBtn, hasContact, privacy.OpenContactUsMailer);
        Offer(CopyUserIdBtn, true, CopyIdfa);
    }

    public override void Show(Action? callback = null)
    {
        base.Show(callback);
        AnalyticsService.I.SendEvent(AnalyticsService.OpenPrivacyPopup);
    }

    /// <summary>
    /// Copies the player's user id, not an advertising id, whatever the name says.
    /// </summary>
    public void CopyIdfa() => Clipboard.Copy(_userId);

    /// <summary>
    /// A hidden button is subscribed as well, and the subscription ends with the popup.
    /// </summary>
    private void Offer(Button button, bool applies, Action act)
    {
        button.Node.SetActive(applies);
        button.OnClick.Subscribe(_ => act()).AddTo(this);
    }
}
