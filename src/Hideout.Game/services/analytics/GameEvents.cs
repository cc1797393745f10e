namespace Hideout.Game;

/// <summary>The game-analytics channel's call sites: bare names such as "level_started_12".</summary>
public static class GameEvents
{
    public static void Log(string eventName)
    {
        try
        {
            AnalyticsServices.Of(World.Current).GameEvents.LogEvent(eventName);
        }
        catch (Exception e)
        {
            Hideout.Engine.Log.WarnOnce("game analytics event not sent", e.Message);
        }
    }
}
