namespace VelvetDune.Device;

/// <summary>Stands in for a remote-configuration SDK and its event log. Its server is the settings file.</summary>
public static class RemoteConfigSdk
{
    private static readonly SdkJournal Journal = new("remoteConfig");
    private static readonly Dictionary<string, string> Defaults = [];
    private static IReadOnlyDictionary<string, string> _fetched = new Dictionary<string, string>();
    private static IReadOnlyDictionary<string, string> _active = _fetched;

    /// <summary>Makes every fetch fail, as with no network.</summary>
    public static bool FailsToFetch { get; set; }

    public static void SetDefault(string key, string value) => Defaults[key] = value;

    /// <summary>Answers whether values arrived. They count only once they are activated.</summary>
    public static Task<bool> FetchAsync()
    {
        Journal.Note("fetch");
        if (!FailsToFetch) _fetched = Phone.Settings.RemoteConfig;
        return Task.FromResult(!FailsToFetch);
    }

    public static void Activate() => _active = _fetched;

    public static string GetString(string key) => _active.GetValueOrDefault(key) ?? Defaults.GetValueOrDefault(key, "");

    public static void LogEvent(string name) => Journal.Collect(name);

    public static void SetUserProperty(string name, string value) => Journal.Collect(name, value);

    public static void SetEventCollection(bool enabled)
    {
        Journal.IsCollecting = enabled;
        Journal.Note("eventCollection", enabled);
    }
}
