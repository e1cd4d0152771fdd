namespace VelvetDune.Game.Platform;

/// <summary>Asks for agreement to the terms and the privacy policy, in the words meant for the player's region.</summary>
public sealed class PrivacyPolicyConsentPopup : PrivacyPopup
{
    public const string TemplateName = nameof(PrivacyPolicyConsentPopup) + "And";

    public static string GetTextString(bool isFirstDisplay, string key, string? countryCode, string? regionCode)
    {
        var stem = isFirstDisplay ? key : key + "_update";
        string[] mostLocalFirst = [$"{stem}_{countryCode}_{regionCode}", $"{stem}_{countryCode}", stem];
        return mostLocalFirst.Select(Text).FirstOrDefault(text => text != "", "");
    }

    public void Init(bool isFirstDisplay, string? countryCode, string? regionCode)
    {
        SetTexts(Local("title"), Local("desc"), Local("btn"));

        string Local(string part) => GetTextString(isFirstDisplay, $"privacy_policy_popup_{part}", countryCode, regionCode);
    }
}
