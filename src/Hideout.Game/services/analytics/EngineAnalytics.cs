namespace Hideout.Game;

/// <summary>The engine analytics channel's call site: the promotion banner's click.</summary>
public static class EngineAnalytics
{
    public static void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        try
        {
            AnalyticsServices.Of(World.Current).EngineAnalytics.CustomEvent(eventName, parameters);
        }
        catch (Exception e)
        {
            Log.WarnOnce("engine analytics event not sent", e.Message);
        }
    }
}
