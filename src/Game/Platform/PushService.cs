/*
 * Schedules one local notification for each row of the push table and cancels them again.
 * SetLocalPush does nothing when the player has turned notifications off, and it cancels nothing
 * itself, so clearing earlier reminders takes a call to DeleteLocalPush. Reminders name ChannelId,
 * the channel that SetSubscribe registers.
 */
namespace VelvetDune.Game.Platform;

/// <summary>Reminders to come back, scheduled from the push table while the game is in the background.</summary>
public sealed class PushService : Singleton<PushService>
{
    public const string ChannelId = "tup";
    public const string ChannelTitle = "Velvet Dune";
    public const string ChannelDesc = "Velvet Dune";

    private const int HighImportance = 4;

    public bool IsPushOnAppealed
    {
        get => BD.M.Player.PlayerInfo.Row.IsPushOnAppealed;
        set
        {
            BD.M.Player.PlayerInfo.Row.IsPushOnAppealed = value;
            BD.M.Player.PlayerInfo.SaveAll();
        }
    }

    public void SetSubscribe(bool isSubscribe)
    {
        PlayerService.I.SetNoti(isSubscribe);
        // The channel is registered when the player unsubscribes too; the stored setting is what
        // stops SetLocalPush.
        RegisterChannel(ChannelId, ChannelTitle, ChannelDesc);
    }

    public void RegisterChannel(string channel, string title, string description) =>
        Notifications.RegisterChannel(new NotificationChannel(channel, title, description, HighImportance));

    public void SetLocalPush()
    {
        if (!PlayerService.I.Noti) return;

        foreach (var row in BD.M.Game.Push.Values) AddSchedule(row.Title, row.Desc, badgeCount: 1, row.Time, ChannelId);
    }

    public void AddSchedule(string title, string message, int badgeCount, int elapsedTime, string channel)
    {
        // The delay runs in seconds from this call, so 3600 fires an hour from now.
        var fireTime = Time.WallClock.GetLocalNow().AddSeconds(elapsedTime);
        Notifications.Schedule(new Notification(channel, title, message, "icon_small", fireTime, badgeCount));
    }

    public void DeleteLocalPush() => Notifications.CancelAll();
}
