namespace Tessarine.Platform.Services;

/// <summary>The reminders the game prepares for the system's notification area, and what of them is kept.</summary>
public interface INotifications
{
    /// <summary>Keeps a prepared reminder; returns whether it was kept.</summary>
    bool Record(ScheduledNotification reminder);

    /// <summary>Every reminder kept so far, oldest first; entries that cannot be read are left out.</summary>
    IReadOnlyList<ScheduledNotification> ReadBack();
}
