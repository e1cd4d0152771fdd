namespace VelvetDune.Device;

/// <summary>One stand-in SDK's share of the event log, behind its collection switch.</summary>
internal sealed class SdkJournal(string sdk)
{
    public bool IsCollecting { get; set; } = true;

    /// <summary>Something about the player, dropped while collection is off.</summary>
    public void Collect(string name, object? value = null)
    {
        if (IsCollecting) Note(name, value);
    }

    /// <summary>An order to the SDK, which says nothing about the player and is always written.</summary>
    public void Note(string name, object? value = null) => Phone.Events.Write(sdk, name, value);
}
