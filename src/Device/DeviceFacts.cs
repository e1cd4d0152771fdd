using System.Globalization;
using System.Runtime.InteropServices;

namespace VelvetDune.Device;

/// <summary>What the phone says about itself. A new record is the same on every machine, which suits tests.</summary>
public sealed record DeviceFacts
{
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);
    public string PackageId { get; init; } = "game.velvetdune";
    public string OperatingSystem { get; init; } = "Unknown";
    public string Model { get; init; } = "Desktop";

    /// <summary>Language and country, such as "fr-FR"; empty when the system names none.</summary>
    public string Locale { get; init; } = "";

    /// <summary>The IANA id, such as "Europe/Paris".</summary>
    public string TimeZoneId { get; init; } = "Etc/UTC";

    /// <summary>The locale's two-letter country; empty when it has none.</summary>
    public string Country => Locale.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    public static DeviceFacts FromSystem() => new()
    {
        OperatingSystem = RuntimeInformation.OSDescription,
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        Locale = SystemLocale(),
        TimeZoneId = IanaId(TimeZoneInfo.Local),
    };

    // The environment comes first because the runtime knows no cultures on a machine without ICU. The current culture is
    // the game's own from its first line, so the system's is asked for where the game leaves it alone.
    private static string SystemLocale() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split('.', '@')[0].Replace('_', '-')
        ?? CultureInfo.InstalledUICulture.Name;

    private static string IanaId(TimeZoneInfo zone) =>
        !zone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out var id) ? id : zone.Id;
}
