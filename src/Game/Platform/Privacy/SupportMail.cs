namespace VelvetDune.Game.Platform;

/// <summary>A mail for the player to send, with the facts about the phone filled into its body.</summary>
internal static class SupportMail
{
    public static void Open(string address, string subject, string body) => UrlOpener.OpenMail(address, subject, body
        .Replace("{os_name}", Phone.Facts.OperatingSystem)
        .Replace("{app_version}", Phone.Facts.AppVersion)
        .Replace("{model}", Phone.Facts.Model)
        .Replace("{idfa}", CommonNativePlugin.GetAndroidADID()));
}
