namespace Hideout.Game;

/// <summary>
/// The stage's analytics events in one place: app events carry one text parameter, the game channel
/// gets bare names with the stage number appended.
/// </summary>
internal static class LevelEvents
{
    public static void Send(string eventName, string paramName, int stageNo) =>
        Analytics.LogEvent(eventName, new Dictionary<string, object> { [paramName] = stageNo.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    public static void SendNumbered(string eventPrefix, int stageNo) => GameEvents.Log(eventPrefix + stageNo);

    /// <summary>"level_started" and friends: the app event with "level" and the numbered game event.</summary>
    public static void Level(string eventName, int stageNo)
    {
        Send(eventName, "level", stageNo);
        SendNumbered(eventName + "_", stageNo);
    }
}
