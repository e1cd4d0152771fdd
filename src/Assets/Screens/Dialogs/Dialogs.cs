/*
 * Ties each popup's resource path to the method that builds it. The managers' own PathOf methods
 * name most of the popups, and Add turns each name into a full resource path before it reaches the
 * store.
 */
namespace VelvetDune.Assets.Screens;

/// <summary>Registers the popups of the shell and of the privacy settings.</summary>
public static class Dialogs
{
    public static void Register()
    {
        Add(BXPopupManager.PathOf(Popup.Common), SettingsDialogs.Message);
        Add(BXPopupManager.PathOf(Popup.ConfigPopup), SettingsDialogs.Settings);
        Add(BXPopupManager.PathOf(Popup.GDPRConfigPopup), SettingsDialogs.DataSharing);
        Add(BXPopupManager.PathOf(Popup.ConfirmationOfTermsPopup), SettingsDialogs.Terms);
        Add(PartnerLinkCell.TemplatePath, SettingsDialogs.PartnerLink);

        // Consent is keyed by its own TemplateName, but the four below by class name, so renaming
        // one of those classes changes its path.
        Add(PrivacySettingManager.PathOf(PrivacyPolicyConsentPopup.TemplateName), PrivacyDialogs.Consent);
        Add(PrivacySettingManager.PathOf(nameof(AgeVerificationPopup)), PrivacyDialogs.Age);
        Add(PrivacySettingManager.PathOf(nameof(DoNotSellPopup)), PrivacyDialogs.DoNotSell);
        Add(PrivacySettingManager.PathOf(nameof(AccountDeletePopup)), PrivacyDialogs.AccountDelete);
        Add(PrivacySettingManager.PathOf(nameof(PrivacySettingPopup)), PrivacyDialogs.Menu);

        // This path goes to the store as it stands, without the BXResource.PathOf step in Add.
        ResourceStore.AddTemplate(FullScreenButton.TemplatePath, PopupHost.Shield);
    }

    private static void Add<T>(string path, Template<T> template) where T : Component =>
        ResourceStore.AddTemplate(BXResource.PathOf(path), template);
}
