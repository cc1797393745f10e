namespace Hideout.Game;

/// <summary>The game-analytics channel: bare event names.</summary>
public interface IGameEventService
{
    void LogEvent(string eventName);
}
