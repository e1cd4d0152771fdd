/*
 * Turns region rules and privacy parameters into the flags that the privacy popups read, and
 * stores the player's choices in the save. HoldBackUntilInit comes first and acts on a stored
 * opt-out before the parameters can be read; Init then settles the flags and either passes the
 * opt-out to the SDKs or lifts the hold. Later changes go through SetIsDoNotSellOrShare, which
 * saves first and then tells the SDKs.
 */
namespace VelvetDune.Game.Platform;

/// <summary>Decides which privacy screens apply where the player lives, and keeps the choices made on them.</summary>
public sealed class PrivacySettingService : Singleton<PrivacySettingService>
{
    public bool IsShowAccountDelete { get; private set; }
    public bool IsShowDoNotSell { get; private set; }
    public bool IsShowAgeVerifyOptin { get; private set; }
    public bool IsShowAgeVerifyOptout { get; private set; }

    public bool IsDoNotSell => Table.Row.IsDoNotSell;
    /// <summary>
    /// The stored choice alone is not enough: it takes effect only while do_not_sell_enable is not
    /// 0.
    /// </summary>
    public bool IsDoNotSellInForce => IsDoNotSell && IsChoicePassedOn;
    public bool IsPlayDisableByShareMyData => IsDoNotSell && Params.GetBool("do_not_sell_cannot_play");

    public int CurrentAge => Table.Row.Age;
    /// <summary>
    /// An age of 0 means that none has been entered, which is why SetAge refuses it.
    /// </summary>
    public bool IsSetAge => CurrentAge > 0;
    public bool IsVaildAge => IsValidateAge(CurrentAge);

    public int ShownPrivacyPopupVersion => Table.Row.ShownPrivacyPopupVersion;

    private static PlayerPrivacySettingDAO Table => BD.M.Player.PlayerPrivacySetting;
    private static PrivacySettingParamService Params => PrivacySettingParamService.I;
    private static bool IsChoicePassedOn => Params.GetBool("do_not_sell_enable");

    /// <summary>
    /// Remote configuration starts before the master data say whether the choice counts, so until <see cref="Init"/> it does.
    /// </summary>
    public void HoldBackUntilInit()
    {
        if (IsDoNotSell) RemoteConfigService.I.SetShareMyData(false);
    }

    public void Init(string? countryCode, string? regionCode)
    {
        var hasDataRights = Applies("gdpr") || Applies("ccpa");
        var protectsChildren = Applies("coppa");
        IsShowAccountDelete = IsShowPopup("account_delete", hasDataRights);
        IsShowDoNotSell = IsShowPopup("do_not_sell", hasDataRights);
        IsShowAgeVerifyOptin = IsShowPopup("age_verify_optin", protectsChildren);
        IsShowAgeVerifyOptout = IsShowPopup("age_verify_optout", protectsChildren);

        // A stored opt-out that does not count must undo what HoldBackUntilInit did, or crash
        // reports and remote event collection would stay off. Without an opt-out, nothing was held
        // back and no SDK is told anything.
        if (IsDoNotSellInForce) TellSdks(share: false);
        else if (IsDoNotSell) RemoteConfigService.I.SetShareMyData(true);

        bool Applies(string rule) =>
            RegionService.I.IsMatchRegion(rule, countryCode, regionCode) && Params.GetBool($"{rule}_enable");
    }

    /// <summary>
    /// The force parameter shows the popup everywhere. With force at 0 and is_show at 1, it appears
    /// only where isRegion is true.
    /// </summary>
    public bool IsShowPopup(string name, bool isRegion) =>
        Params.GetBool($"{name}_popup_is_show_force") || (isRegion && Params.GetBool($"{name}_popup_is_show"));

    public void SetIsDoNotSellOrShare(bool notSell)
    {
        Table.Row.IsDoNotSell = notSell;
        Table.SaveAll();
        // The choice is saved even when it is not passed on, so a later Init can still apply it
        // once the parameter is on.
        if (IsChoicePassedOn) TellSdks(share: !notSell);
    }

    public bool IsValidateAge(int age) => age >= Params.GetInt("age_verify_min");

    /// <summary>Stores any age above 0, and answers whether it is old enough.</summary>
    public bool SetAge(int age)
    {
        // False can also follow a save: an age that is above 0 but below the minimum is stored all
        // the same.
        if (age <= 0) return false;

        Table.Row.Age = age;
        Table.SaveAll();
        return IsValidateAge(age);
    }

    public void SetShownPrivacyPopupVersion(int version)
    {
        Table.Row.ShownPrivacyPopupVersion = version;
        Table.SaveAll();
    }

    public string GetAccountDataDeletionRequestID() => PlayerService.I.UserId;

    public void OpenContactUsMailer() => OpenMailer("cs_mail");

    public void OpenDeleteAllMyDataMailer() => OpenMailer("delete_all_my_data_mail");

    public void OpenMailer(string mailAddress, string subject, string body) => SupportMail.Open(
        mailAddress, subject.Replace("{bundle_id}", Phone.Facts.PackageId), body.Replace("{user_id}", PlayerService.I.UserId));

    private void OpenMailer(string mail) =>
        OpenMailer(Params.GetString($"{mail}_address"), Params.GetString($"{mail}_subject"), Params.GetString($"{mail}_body"));

    /// <summary>
    /// The four SDKs are switched together, so that none goes on collecting after the others have
    /// stopped.
    /// </summary>
    private static void TellSdks(bool share)
    {
        AdService.I.SetShareMyData(share);
        RemoteConfigService.I.SetShareMyData(share);
        AttributionService.I.SetShareMyData(share);
        AnalyticsService.I.SetShareMyData(share);
    }
}
