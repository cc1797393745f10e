/*
 * Supplies the built-in reminder list; Default builds a new list with new entries on each call, so
 * changing one result leaves later ones unaffected.
 */
namespace Hideout.Game;

/// <summary>The game's reminders, as the scene sets them.</summary>
internal static class Reminders
{
    public static List<NotificationData> Default() => new()
    {
        new NotificationData
        {
            id = 1,
            name = "daily",
            addDay = 1,
            notiHour = 19,
            notiMinute = 30,
            keyword_Title = "Hideout",
            keyword_Desc = "reminder.daily",
            color = new Color(0.36f, 0.42f, 0.95f),
        },
    };
}
