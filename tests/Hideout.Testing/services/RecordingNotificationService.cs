namespace Hideout.Game;

/// <summary>A notification service for tests: keeps every channel and send, and answers a scripted opening.</summary>
public sealed class RecordingNotificationService : INotificationService
{
    public List<NotificationChannel> Channels { get; } = new();
    public List<ScheduledNotification> Sent { get; } = new();
    public int CancelCount { get; private set; }
    public string? LastOpenedIntentData { get; set; }

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);
    public void Send(ScheduledNotification notification) => Sent.Add(notification);

    public int ShowDue(DateTime now) => Sent.RemoveAll(entry => entry.FireTime <= now);

    public void CancelAll()
    {
        CancelCount++;
        Sent.Clear();
    }
}
