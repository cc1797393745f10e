/*
 * Checks reminders at three levels: the delay arithmetic as a plain call, the manager driving a
 * recording service inside a game world, and the desktop service keeping its schedule on disk. The
 * manager reads notificationDatas, so the test fills that before Init and lets frames run after
 * SetNotification before it looks at the record. In the desktop test the service instances share
 * their schedule through one temporary folder.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Meta;

public sealed class NotificationTests
{
    static NotificationData Entry(int id, string largeIcon = "") => new()
    {
        id = id,
        name = "daily" + id,
        addDay = 1,
        notiHour = 19,
        notiMinute = 30,
        keyword_Title = "T",
        keyword_Desc = "D",
        smallIcon = "icon_small",
        largeIcon = largeIcon,
    };

    /// <summary>
    /// The gap runs from now to the entry's hour and minute, addDay days after today's date,
    /// rounded up to whole seconds. Row one: 25 h 30 min less 0.4 s is 91,799.6, so 91,800. Row
    /// four: 86,400.5 gives 86,401, where rounding half to even would give 86,400. A time already
    /// past today stays negative instead of moving to tomorrow.
    /// </summary>
    [Theory]
    [InlineData(1, 19, 30, "2026-03-10T18:00:00.4", 91_800)]
    [InlineData(0, 19, 30, "2026-03-10T19:30:00", 0)]
    [InlineData(0, 9, 0, "2026-03-10T10:00:00", -3_600)]
    [InlineData(2, 0, 0, "2026-03-10T23:59:59.5", 86_401)]
    public void Delay_runs_to_the_day_and_time_rounded_up(int addDay, int hour, int minute, string now, long expected)
    {
        var data = new NotificationData { addDay = addDay, notiHour = hour, notiMinute = minute };

        Assert.Equal(expected, NotificationManager.GetDelaySeconds(data, DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Channels_per_entry_and_scheduling_replaces_the_earlier_schedule()
    {
        using var world = GameWorld.Create();
        var service = (RecordingNotificationService)world.Services.Get<INotificationService>()!;
        var manager = NotificationManager.instance!;
        manager.notificationDatas = [Entry(7, "big"), Entry(7), Entry(8)];
        manager.Init();
        world.Step(GameWorld.Dt);

        manager.SetNotification();
        world.RunFor(0.5f);
        manager.SetNotification();
        world.RunFor(0.5f);

        Assert.Equal(["Channel_7", "Channel_7", "Channel_8"], service.Channels.Skip(service.Channels.Count - 3).Select(c => c.Id));
        Assert.All(service.Channels, c => Assert.Equal(("Generic notifications", 4), (c.Description, c.Importance)));
        Assert.Equal(2, service.CancelCount);
        // Three records after two passes show that the second pass replaced the first. An empty
        // largeIcon reaches the service as null, and the two entries sharing id 7 are both kept.
        Assert.Equal(["big", null, null], service.Sent.Select(n => n.LargeIcon));
        Assert.Equal(["Channel_7", "Channel_7", "Channel_8"], service.Sent.Select(n => n.ChannelId));
        Assert.Equal("daily7", service.Sent[0].IntentData);
    }

    [Fact]
    public void Desktop_schedule_survives_in_the_data_folder_and_due_reminders_leave_it()
    {
        var folder = Path.Combine(Path.GetTempPath(), "hideout-noti-" + Guid.NewGuid().ToString("N"));
        try
        {
            var now = TestClock.Noon(TestClock.Day).DateTime;
            var first = new DesktopNotificationService(folder, useNotifier: false);
            first.RegisterChannel(new NotificationChannel("Channel_1", "daily", "Generic notifications", 4));
            first.Send(new ScheduledNotification("Channel_1", "Soon", "x", null, null, "daily", now.AddSeconds(-1), Color.white));
            first.Send(new ScheduledNotification("Channel_1", "Later", "y", null, null, "daily", now.AddDays(1), Color.white));

            // A new instance on the same folder has to read the schedule back from disk. The
            // reminder one second overdue is counted once and then gone, while the one for
            // tomorrow waits for the later call.
            var second = new DesktopNotificationService(folder, useNotifier: false);
            Assert.Equal(1, second.ShowDue(now));
            Assert.Equal(0, second.ShowDue(now));
            Assert.Equal(1, second.ShowDue(now.AddDays(2)));
            Assert.Null(second.LastOpenedIntentData);

            // An unreadable schedule counts as an empty one: the service still starts and shows
            // nothing.
            File.WriteAllText(Path.Combine(folder, ScheduleFile.FileName), "{ damaged");
            Assert.Equal(0, new DesktopNotificationService(folder, useNotifier: false).ShowDue(now.AddDays(9)));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
