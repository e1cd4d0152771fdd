namespace VelvetDune.Device;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(
    string Channel, string Title, string Text, string SmallIcon, DateTimeOffset FireTime, int Number);

/// <summary>Stands in for the phone's local notifications: they are kept in the data folder and never shown.</summary>
public static class Notifications
{
    private const string FileName = "notifications.json";

    private static readonly SdkJournal Journal = new("notifications");

    public static IReadOnlyList<Notification> Scheduled => Phone.DataFolder.TryReadJson<Notification[]>(FileName) ?? [];

    public static void RegisterChannel(NotificationChannel channel) => Journal.Note("registerChannel", channel);

    public static void Schedule(Notification notification)
    {
        Journal.Note("schedule", notification);
        Phone.DataFolder.TryWriteJson(FileName, Scheduled.Append(notification));
    }

    /// <summary>Removes those that are still to come and those whose time has passed.</summary>
    public static void CancelAll()
    {
        Journal.Note("cancelAll");
        if (Scheduled.Count > 0) Phone.DataFolder.TryWriteJson(FileName, Array.Empty<Notification>());
    }
}
