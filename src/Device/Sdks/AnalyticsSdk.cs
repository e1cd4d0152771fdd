/*
 * Turns analytics calls into event-log lines through one shared journal. Custom ids, dimensions,
 * design events and ad revenue all pass through Submit, which drops, queues or writes them.
 * Initialize then empties the queue in arrival order, so the advertising-id choice has to be made
 * before it.
 */
namespace VelvetDune.Device;

/// <summary>Stands in for a product-analytics SDK. What it is handed before it is initialised waits until then.</summary>
public static class AnalyticsSdk
{
    private static readonly SdkJournal Journal = new("analytics");
    private static readonly Queue<(string Name, object? Value)> Waiting = [];
    private static bool _isInitialized;
    private static bool _tracksAdvertisingId = true;

    public static void Initialize()
    {
        _isInitialized = true;
        Journal.Note("initialize");
        if (_tracksAdvertisingId) Journal.Collect("advertisingId", AdvertisingId.Value);
        while (Waiting.TryDequeue(out var entry)) Journal.Collect(entry.Name, entry.Value);
    }

    public static void SetCustomId(string id) => _ = Submit("customId", id);

    public static void SetCustomDimension(int number, string text) => _ = Submit($"customDimension{number:D2}", text);

    /// <summary>Answers whether the SDK took the event: while submission is off it throws events away.</summary>
    public static bool SendDesignEvent(string name, float? value = null) => Submit(name, value);

    public static void SubscribeToAdRevenue()
    {
        // Removing first keeps a repeated call from logging each impression twice.
        MediationSdk.RevenuePaid -= ForwardRevenue;
        MediationSdk.RevenuePaid += ForwardRevenue;
    }

    public static void SetAdvertisingIdTracking(bool enabled)
    {
        _tracksAdvertisingId = enabled;
        Journal.Note("advertisingIdTracking", enabled);
    }

    public static void SetEventSubmission(bool enabled)
    {
        // Entries already queued are checked again when Initialize drains them, so switching off
        // before then loses them, although Submit answered true.
        Journal.IsCollecting = enabled;
        Journal.Note("eventSubmission", enabled);
    }

    private static void ForwardRevenue(string format) => _ = Submit("adImpression", format);

    /// <summary>
    /// True means written or queued; false means dropped because submission is off.
    /// </summary>
    private static bool Submit(string name, object? value)
    {
        if (!Journal.IsCollecting) return false;

        if (_isInitialized) Journal.Collect(name, value);
        else Waiting.Enqueue((name, value));
        return true;
    }
}
