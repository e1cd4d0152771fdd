using System.Text.Json;

namespace VelvetDune.Device;

/// <summary>What is supplied with a build: content/settings.json, under the keys of an optional second file.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>The address under which "master/..." lies, ending in "/". Empty: the bundled documents.</summary>
    public string ContentRoot { get; init; } = "";

    /// <summary>The address of the region service. Empty: answered from the system's locale.</summary>
    public string RegionHost { get; init; } = "";

    /// <summary>The address of the policy site. Empty: the bundled pages.</summary>
    public string PolicySite { get; init; } = "";

    /// <summary>The address of a time server. The game goes by the device's clock and never asks it.</summary>
    public string ServerTimeHost { get; init; } = "";

    public int MasterMask { get; init; } = 1;
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    public string AttributionKey { get; init; } = "";
    public string MediationSdkKey { get; init; } = "";
    public string BannerUnitId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardUnitId { get; init; } = "";
    public string RectangleBannerUnitId { get; init; } = "";

    /// <exception cref="DeviceException">A file is unreadable or holds a wrong key or value.</exception>
    public static Settings Load(string path, string? overridesPath = null)
    {
        var packaged = new Settings().Under(path);
        return overridesPath is null ? packaged : packaged.Under(overridesPath);
    }

    // A record would print its keys.
    public override string ToString() => nameof(Settings);

    private Settings Under(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.EnumerateObject().Aggregate(this, (settings, entry) => settings.With(entry))
                : throw new FormatException("it must hold one JSON object");
        }
        catch (Exception error) when (FileError.Is(error) || error is JsonException or FormatException)
        {
            var reason = error switch
            {
                JsonException json => $"line {json.LineNumber + 1} is not valid JSON",
                FileNotFoundException or DirectoryNotFoundException => "there is no such file",
                _ => error.Message.TrimEnd('.'),
            };
            throw new DeviceException($"Cannot use the settings file {path}: {reason}.", error);
        }
    }

    private Settings With(JsonProperty entry) => entry.Name switch
    {
        "contentRoot" => this with { ContentRoot = Address(entry) },
        "regionHost" => this with { RegionHost = Address(entry) },
        "policySite" => this with { PolicySite = Address(entry) },
        "serverTimeHost" => this with { ServerTimeHost = Address(entry) },
        "masterMask" => this with { MasterMask = Mask(entry) },
        "remoteConfig" => this with { RemoteConfig = Values(entry) },
        "attributionKey" => this with { AttributionKey = Text(entry) },
        "mediationSdkKey" => this with { MediationSdkKey = Text(entry) },
        "bannerUnitId" => this with { BannerUnitId = Text(entry) },
        "interstitialUnitId" => this with { InterstitialUnitId = Text(entry) },
        "rewardUnitId" => this with { RewardUnitId = Text(entry) },
        "rectangleBannerUnitId" => this with { RectangleBannerUnitId = Text(entry) },
        _ => throw Wrong(entry, "is not a setting"),
    };

    private static string Text(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : throw Wrong(entry, "must be a text");

    /// <summary>Empty, or an address that ends in "/" so that a path can be appended.</summary>
    private static string Address(JsonProperty entry) => Text(entry) switch
    {
        "" => "",
        var text when Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" =>
            text.TrimEnd('/') + "/",
        _ => throw Wrong(entry, "must be empty or an http or https address"),
    };

    private static int Mask(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var mask) && mask is >= 1 and <= 127
            ? mask
            : throw Wrong(entry, "must be a number from 1 to 127");

    private static Dictionary<string, string> Values(JsonProperty entry)
    {
        if (entry.Value.ValueKind != JsonValueKind.Object) throw Wrong(entry, "must be an object");

        var values = new Dictionary<string, string>();
        foreach (var value in entry.Value.EnumerateObject()) values[value.Name] = value.Value.ToString();
        return values;
    }

    private static FormatException Wrong(JsonProperty entry, string complaint) => new($"\"{entry.Name}\" {complaint}");
}
