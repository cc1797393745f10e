namespace Hideout.Game;

/// <summary>The platform's local notifications: channels, scheduled sends, cancelling, and the one that opened the app.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);
    void Send(ScheduledNotification notification);
    void CancelAll();

    /// <summary>Shows the reminders due by <paramref name="now"/> while the game runs; returns how many.</summary>
    int ShowDue(DateTime now);

    /// <summary>The attached data of the notification the app was opened through, or null.</summary>
    string? LastOpenedIntentData { get; }
}
