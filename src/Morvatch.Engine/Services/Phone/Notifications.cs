using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void Cancel(int id);
}

/// <summary>A kind of notification, which the player can turn off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A message that the system shows at a set time, even while the game is closed.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime)
{
    /// <summary>Replaces a pending notification with the same id. Without one the device chooses.</summary>
    public int? Id { get; init; }

    public string? ChannelId { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}

internal sealed class LoggedNotifications : INotifications
{
    public void RegisterChannel(NotificationChannel channel) => Log.Info($"Notifications: channel {channel.Id}");

    public void Schedule(LocalNotification notification) =>
        Log.Info($"Notifications: \"{notification.Text}\" at {notification.FireTime:u}");

    public void Cancel(int id) => Log.Info($"Notifications: cancelled {id}");
}
