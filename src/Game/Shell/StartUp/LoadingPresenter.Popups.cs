namespace VelvetDune.Game.Shell;

// The questions that start-up may have to ask, and the notices at which it stops for good.
public sealed partial class LoadingPresenter
{
    private static PrivacySettingService Privacy => PrivacySettingService.I;
    private static PrivacySettingManager PrivacyPopups => BXPopupManager.Required.PrivacySetting;

    private async Task ShowPrivacyPolicyPopup()
    {
        var shown = Privacy.ShownPrivacyPopupVersion;
        var current = PrivacySettingParamService.I.GetInt("privacy_policy_popup_version");
        if (PlayerService.I.IsAgreeServiceTerms || (shown != 0 && shown >= current)) return;

        var popup = PrivacyPopups.Create<PrivacyPolicyConsentPopup>(PrivacyPolicyConsentPopup.TemplateName);
        popup.Init(isFirstDisplay: shown == 0, RegionService.I.CountryCode, RegionService.I.RegionCode);
        popup.CloseEvent += () =>
        {
            PlayerService.I.SetAgreeServiceTerms(true);
            Privacy.SetShownPrivacyPopupVersion(current);
        };
        popup.Show();
        await UntilHidden(popup);
    }

    private async Task ShowAgeVerificationPopup()
    {
        if (Privacy.IsShowAgeVerifyOptin) await UntilHidden(PrivacyPopups.Open<AgeVerificationPopup>());
    }

    private async Task ShowGDPRConfigPopup()
    {
        if (GDPRService.I.IsGDPRTimeZone && !PlayerService.I.IsShareMyData)
            await UntilHidden(BXPopupManager.Required.Open<GDPRConfigPopup>(Popup.GDPRConfigPopup));
    }

    private async Task ShowDoNotSellPopup()
    {
        if (Privacy.IsPlayDisableByShareMyData) await UntilHidden(PrivacyPopups.Open<DoNotSellPopup>());
    }

    /// <summary>The terms by themselves. Start-up has no need to ask: its consent popup covers them.</summary>
    public async Task ShowConfirmationOfTermsPopup()
    {
        if (!GDPRService.I.IsGDPRTimeZone || PlayerService.I.IsAgreeServiceTerms) return;

        var popup = BXPopupManager.Required.Open<ConfirmationOfTermsPopup>(Popup.ConfirmationOfTermsPopup);
        popup.YesEvent += () => PlayerService.I.SetAgreeServiceTerms(true);
        await UntilHidden(popup);
    }

    private static CommonPopup ShowOfflinePopup() =>
        CommonPopup.Notice(GlobalWord.FailDownloadMasterdataTitle, GlobalWord.FailDownloadMasterdataWord);

    private static void ShowForceUpdateAppPopup() =>
        CommonPopup.Notice(GlobalWord.ForceUpdateTitle, GlobalWord.ForceUpdateDesc, GlobalWord.ForceUpdateOkText).YesEvent =
            () => UrlOpener.Open(VersionService.I.ForceUpdateLink);

    private static void ShowFailurePopup() => ShowOfflinePopup().YesEvent += Application.Quit;

    // Each of these popups has one way out. Waiting until it is gone keeps the next from opening over it.
    private FrameWait UntilHidden(BasePopup popup) => Wait.Until(() => popup.IsDestroyed, Lifetime);
}
