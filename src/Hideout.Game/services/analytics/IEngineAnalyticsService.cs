namespace Hideout.Game;

/// <summary>The engine's own analytics channel: custom events with a parameter map.</summary>
public interface IEngineAnalyticsService
{
    void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters);
}
