using System.Diagnostics;

namespace Hideout.Game;

/// <summary>
/// Local notifications on the desktop: the schedule lives in a file in the data folder, and a reminder
/// that has come due while the game runs is shown through the system's notifier when there is one.
/// A desktop notifier cannot start the game, so the app is never opened from a notification.
/// </summary>
public sealed class DesktopNotificationService : INotificationService
{
    readonly ScheduleFile file;
    readonly bool useNotifier;
    readonly Dictionary<string, NotificationChannel> channels = new(StringComparer.Ordinal);

    public DesktopNotificationService(string dataFolder, bool useNotifier)
    {
        file = new ScheduleFile(dataFolder);
        this.useNotifier = useNotifier;
    }

    public string? LastOpenedIntentData => null;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Send(ScheduledNotification notification)
    {
        if (!channels.ContainsKey(notification.ChannelId)) Log.Warn("notification on an unregistered channel", notification.ChannelId);
        var schedule = file.Read();
        schedule.Add(notification);
        file.Write(schedule);
    }

    public void CancelAll() => file.Write(new List<ScheduledNotification>());

    /// <summary>Shows and drops every reminder due by <paramref name="now"/>; returns how many came due.</summary>
    public int ShowDue(DateTime now)
    {
        var schedule = file.Read();
        var due = schedule.RemoveAll(entry =>
        {
            if (entry.FireTime > now) return false;
            Show(entry);
            return true;
        });
        if (due > 0) file.Write(schedule);
        return due;
    }

    void Show(ScheduledNotification entry)
    {
        Log.Info("notification due", entry.Title);
        if (!useNotifier) return;
        var notifier = FindNotifier();
        if (notifier == null) return;
        try
        {
            // Arguments go as a list, never through a shell, so the texts cannot become commands.
            var start = new ProcessStartInfo(notifier) { UseShellExecute = false };
            start.ArgumentList.Add("--");
            start.ArgumentList.Add(entry.Title);
            start.ArgumentList.Add(entry.Text);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn("system notifier failed", e.Message);
        }
    }

    static string? FindNotifier()
    {
        if (!OperatingSystem.IsLinux()) return null;
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0) continue;
            var candidate = Path.Combine(folder, "notify-send");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
