/*
 * Turns a list of reminder entries into notifications held by a service that is looked up in the
 * current world. SetNotification starts a coroutine that clears the service, then works out each
 * entry's delay and sends it. A second coroutine, begun in Start, keeps asking the service to show
 * what has come due. Registration and sending both build the channel id from the entry's id, so
 * the two must keep using the same helper.
 */
using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// Owns the game's local reminders: registers one channel per entry when created, and can cancel
/// everything and schedule every entry anew. No game flow schedules reminders yet.
/// </summary>
public sealed class NotificationManager : ComponentSingleton<NotificationManager>
{
    const float DueCheckSeconds = 60f;

    internal List<NotificationData> notificationDatas = new();

    Routine? scheduling;

    public IReadOnlyList<NotificationData> NotificationDatas => notificationDatas;

    static INotificationService Service
    {
        get
        {
            var world = World.Current;
            // A service already registered in the world is used; otherwise the desktop one is
            // created on first access, with its last argument false in a headless world.
            return world.Services.GetOrAdd<INotificationService>(() => new DesktopNotificationService(world.App.DataFolder, !world.Headless));
        }
    }

    public override void Init()
    {
        base.Init();
        // Only the singleton instance registers channels, so a duplicate component adds none.
        if (instance != this) return;
        var service = Service;
        foreach (var data in notificationDatas)
            service.RegisterChannel(new NotificationChannel(GetChannelID(data.id), data.name, "Generic notifications", 4));
    }

    protected override void Start() => StartCoroutine(CheckDue());

    public static string GetChannelID(int id) => string.Format(CultureInfo.InvariantCulture, "Channel_{0}", id);

    /// <summary>Cancels everything, then schedules every entry anew, 0.01 s apart.</summary>
    public void SetNotification()
    {
        // A pass still running is stopped first, so two passes cannot interleave and send an entry
        // twice.
        if (scheduling != null) StopCoroutine(scheduling);
        scheduling = StartCoroutine(Schedule());
    }

    IEnumerator<Wait> Schedule()
    {
        CancelAllNotification();
        yield return Wait.Seconds(0.2f);
        foreach (var data in notificationDatas)
        {
            yield return Wait.Seconds(0.01f);
            // The clock is read anew for each entry because the waits move time on, and
            // SendNotification adds the delay to its own reading.
            SendNotification(data, TimeSpan.FromSeconds(GetDelaySeconds(data, LocalNow)));
        }
        scheduling = null;
    }

    /// <summary>Whole seconds, rounded up, from <paramref name="now"/> to the entry's day and time in local time.</summary>
    public static long GetDelaySeconds(NotificationData data, DateTime now)
    {
        // With addDay 1 and 9:30, a now of 10:00:00.5 leaves 84599.5 s, returned as 84600. With
        // addDay 0 and a time already past, the result is zero or negative.
        var target = now.Date.AddDays(data.addDay).AddHours(data.notiHour).AddMinutes(data.notiMinute);
        return (long)Math.Ceiling((target - now).TotalSeconds);
    }

    public void SendNotification(NotificationData data, TimeSpan timeDelayFromNow)
    {
        // A title or description key without a text is shown as the key itself.
        Service.Send(new ScheduledNotification(
            GetChannelID(data.id),
            Texts.GetOr(data.keyword_Title, data.keyword_Title),
            Texts.GetOr(data.keyword_Desc, data.keyword_Desc),
            NullIfEmpty(data.smallIcon),
            NullIfEmpty(data.largeIcon),
            NullIfEmpty(data.name),
            LocalNow + timeDelayFromNow,
            data.color));
    }

    public void CancelAllNotification() => Service.CancelAll();

    public void RegistNotification() { }

    public string? AppWasOpenFromNotification() => Service.LastOpenedIntentData;

    IEnumerator<Wait> CheckDue()
    {
        while (true)
        {
            Service.ShowDue(LocalNow);
            // Real seconds keep the checks going while game time is paused; a reminder may appear
            // up to about a minute late.
            yield return Wait.RealSeconds(DueCheckSeconds);
        }
    }

    DateTime LocalNow => world.WallClock.GetLocalNow().DateTime;

    static string? NullIfEmpty(string text) => text.Length == 0 ? null : text;
}
