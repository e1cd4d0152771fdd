/*
 * Asks a region host for the player's country and region and matches them against the region
 * table. Init stores the answer once; IsMatchRegion works only on the codes handed to it, so
 * callers choose which to test. A failed lookup gives empty or null codes instead of throwing, and
 * those still match a "*" pattern.
 */
using System.Text.Json;

namespace VelvetDune.Game.Platform;

/// <summary>Finds the player's country and region once a boot, and tells which privacy rules reach there.</summary>
public sealed class RegionService : Singleton<RegionService>
{
    private const string Any = "*";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);
    private static readonly RegionPair Failed = new("", "");

    public readonly record struct RegionPair(string? CountryCode, string? RegionCode);

    public string? CountryCode { get; private set; }
    public string? RegionCode { get; private set; }

    public async Task Init(CancellationToken token) => (CountryCode, RegionCode) = await GetCurrentRegion(token);

    public async Task<RegionPair> GetCurrentRegion(CancellationToken token)
    {
        // Without a host, the phone's own country stands in and the region stays empty, so an
        // entry like US_CA cannot match but US_* can.
        if (Phone.Settings.RegionHost == "") return new RegionPair(Phone.Facts.Country, "");

        var body = await Http.Get(Phone.Settings.RegionHost + "api/gkeae", Patience, token);
        return body is null ? Failed : Parse(body);
    }

    /// <summary>
    /// With "US_CA,FR_*", US and CA match the first entry, FR with any region matches the second,
    /// and US with NY matches neither. A keyword without a row matches nowhere.
    /// </summary>
    public bool IsMatchRegion(string regionKeyword, string? countryCode, string? regionCode) =>
        GetRegionPairs(regionKeyword).Any(pair => Covers(pair.CountryCode, countryCode) && Covers(pair.RegionCode, regionCode));

    /// <summary>Reads entries such as "US_CA,FR_*". One without an underscore is left out.</summary>
    public IEnumerable<RegionPair> GetRegionPairs(string keyword) =>
        (BD.M.Game.Region.Values.FirstOrDefault(row => row.Keyword == keyword)?.Params ?? "")
            .Split(',')
            .Select(entry => entry.Split('_'))
            .Where(parts => parts.Length >= 2)
            .Select(parts => new RegionPair(parts[0], parts[1]));

    /// <summary>
    /// The comparison is exact, so case counts, and so does a space after a comma in the table.
    /// </summary>
    private static bool Covers(string? pattern, string? code) => pattern == Any || pattern == code;

    private static RegionPair Parse(byte[] body)
    {
        try
        {
            var reply = JsonElement.Parse(body);
            if (reply.ValueKind != JsonValueKind.Object) return default;

            // Both properties must be there; if one is missing, the other is dropped too.
            return reply.TryGetProperty("c", out var country) && reply.TryGetProperty("r", out var region)
                ? new RegionPair(TextOf(country), TextOf(region))
                : Failed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    private static string? TextOf(JsonElement value) => value.ValueKind == JsonValueKind.Null ? null : value.ToString();
}
