/*
 * Schedules a local notification for a given moment through the platform's notification service,
 * with a text looked up by type in the current language. Each call first cancels the pending login
 * reminder, then registers the channel of its type, and only then schedules, since the
 * notification names that channel.
 */
namespace Morvatch.Client.Core;

/// <summary>The reminders that the device shows while the game is closed.</summary>
public static class Notification
{
    private const int LoginReminderId = 919191;
    private const int DefaultImportance = 3;

    public enum NotificationType
    {
        Daily,
        BoxOpened,
        LoginReminder,
    }

    /// <summary>Whatever the type, it takes the place of the pending login reminder.</summary>
    public static void SetNotification(DateTimeOffset date, NotificationType notType)
    {
        INotifications notifications = Stage.Current.Platform.Notifications;
        // The D format writes the enum's number, so Daily gives "morvatch0" and LoginReminder
        // "morvatch2"; reordering the enum would move the types to other channels.
        string channel = $"morvatch{notType:D}";
        notifications.Cancel(LoginReminderId);
        notifications.RegisterChannel(
            new NotificationChannel(channel, "Default Channel", DefaultImportance, "Generic notifications"));
        // A fixed id goes only to the login reminder, because the cancel above finds it by that
        // id. The other types pass null and are not cancelled here.
        notifications.Schedule(new LocalNotification("Morvatch", NotificationString(notType), date)
        {
            Id = notType == NotificationType.LoginReminder ? LoginReminderId : null,
            ChannelId = channel,
            SmallIcon = "icon_0",
            LargeIcon = "icon_1",
        });
    }

    public static string NotificationString(NotificationType notType) => notType switch
    {
        NotificationType.Daily => CLanguage.gLT("TXT_NOTIFICATION_DAILY"),
        NotificationType.BoxOpened => CLanguage.gLT("TXT_NOTIFICATION_BOX"),
        NotificationType.LoginReminder => CLanguage.gLT("TXT_NOTIFICATION_LOGINREMINDER"),
        _ => "",
    };
}
