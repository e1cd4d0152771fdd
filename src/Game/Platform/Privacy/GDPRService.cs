/*
 * Compares the phone's time zone with a fixed list to tell whether the GDPR screens apply, and
 * opens support mails worded by the word table. It never looks at the country that RegionService
 * finds, so the two can disagree.
 */
namespace VelvetDune.Game.Platform;

/// <summary>Knows whether the phone keeps European time, and what the data-sharing popup shown there needs.</summary>
public sealed class GDPRService : Singleton<GDPRService>
{
    private static readonly string[] GdprTimeZoneNames =
    [
        "Europe/Vienna", "Europe/Brussels", "Europe/Sofia", "Europe/Zagreb", "Asia/Famagusta", "Asia/Nicosia", "Europe/Prague",
        "Europe/Copenhagen", "Europe/Tallinn", "Europe/Helsinki", "Europe/Paris", "Europe/Berlin", "Europe/Athens",
        "Europe/Budapest", "Europe/Dublin", "Europe/Rome", "Europe/Riga", "Europe/Vilnius", "Europe/Luxembourg", "Europe/Malta",
        "Europe/Amsterdam", "Europe/Warsaw", "Europe/Lisbon", "Atlantic/Azores", "Atlantic/Madeira", "Europe/Bucharest",
        "Europe/Bratislava", "Europe/Ljubljana", "Europe/Madrid", "Atlantic/Canary", "Africa/Ceuta", "Europe/Stockholm",
        "Europe/Vaduz", "Atlantic/Reykjavik", "Europe/Oslo", "Europe/London", "Europe/Zurich",
    ];

    /// <summary>
    /// Read once, when the service is created, so a time zone changed later in the run goes
    /// unnoticed. The match is exact, case included.
    /// </summary>
    public bool IsGDPRTimeZone { get; } = GdprTimeZoneNames.Contains(CommonNativePlugin.GetTimeZoneNeme());

    public IReadOnlyList<GdprPartnerLinkDTO> GetGDPRPartnerLinks() => BD.M.Game.GdprPartnerLink.Values;

    public void OpenContactUsMailer() => OpenMailer("cs_mail");

    /// <summary>
    /// The name is a key prefix: this one reads delete_all_my_data_mail_adress, _subject and _body.
    /// </summary>
    public void OpenDeleteAllMyDataMailer() => OpenMailer("delete_all_my_data_mail");

    // The word table spells its address keys with one d.
    private static void OpenMailer(string mail) => SupportMail.Open(
        WordService.I.GetWord($"{mail}_adress"), WordService.I.GetWord($"{mail}_subject"), WordService.I.GetWord($"{mail}_body"));
}
