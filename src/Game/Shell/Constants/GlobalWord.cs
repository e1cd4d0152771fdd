/*
 * Keeps fixed texts in the build as constants, so showing one needs no table, unlike WordService,
 * which looks its texts up in the database. The members at the end are computed instead: the key
 * comes from the phone settings, and the policy pages go through UrlOpener.
 */
namespace VelvetDune.Game.Shell;

/// <summary>Texts that are needed before master data has arrived, or when it cannot.</summary>
public static class GlobalWord
{
    public const string MasterNone = "none";
    public const string OutGameEnvironmentKey = "outgame";
    public const string LevelTitle = "Level.";

    public const string FailDownloadMasterdataTitle = "Error";
    public const string FailDownloadMasterdataWord = "Network is unstable...";

    public const string NetworkErrorTitle = "通信エラー";
    /// <summary>
    /// The line breaks belong to the text and split it into three lines.
    /// </summary>
    public const string NetworkErrorDesc = "通信に失敗しました\n通信状況の良いところで\nお試しください";

    public const string ForceUpdateTitle = "Notice";
    public const string ForceUpdateDesc = "Please update to the latest version from the store";
    public const string ForceUpdateOkText = "OK";

    public const string PopupGameVersionUpdateTitle = "新しいデータがあります";
    public const string PopupGameVersionUpdateDesc = "新しいデータがあるため、タイトル画面に移動します";
    public const string PopupGameVersionUpdateYes = "OK";

    public const string ConfirmationOfTermsPopupDescription = "You can start playing if you agree to the following items.";

    /// <summary>
    /// A property, because settings are read at run time; it cannot serve where C# demands a
    /// constant, such as an attribute argument.
    /// </summary>
    public static string ATTRIBUTION_API_KEY => Phone.Settings.AttributionKey;
    public static string TermsURL => UrlOpener.PolicyPage("wdz/terms.html");
    public static string PrivacyPolicyURL => UrlOpener.PolicyPage("wdz/privacy.html");
}
