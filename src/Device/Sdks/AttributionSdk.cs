/*
 * Hands out one instance per key, each with its own journal, so opting out drops the connect,
 * event and ad-revenue lines of that instance alone while the opt-out itself is still logged.
 */
namespace VelvetDune.Device;

/// <summary>Stands in for an install-attribution SDK: one instance for each key.</summary>
public sealed class AttributionSdk
{
    private static readonly Dictionary<string, AttributionSdk> Instances = [];

    private readonly SdkJournal _journal = new("attribution");

    private AttributionSdk()
    {
    }

    public static AttributionSdk For(string key) =>
        Instances.TryGetValue(key, out var instance) ? instance : Instances[key] = new AttributionSdk();

    public void Connect() => _journal.Collect("connect");

    public void SendEvent(string name) => _journal.Collect(name);

    public void SubscribeToAdRevenue()
    {
        // The handler is bound to its instance, so this removes only its own earlier subscription.
        MediationSdk.RevenuePaid -= ForwardRevenue;
        MediationSdk.RevenuePaid += ForwardRevenue;
    }

    public void SetOptedIn(bool optedIn)
    {
        _journal.IsCollecting = optedIn;
        _journal.Note(optedIn ? "optIn" : "optOut");
    }

    private void ForwardRevenue(string format) => _journal.Collect("adImpression", format);
}
