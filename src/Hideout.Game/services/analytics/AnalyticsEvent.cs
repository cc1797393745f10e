namespace Hideout.Game;

/// <summary>One event as a channel received it.</summary>
public sealed record AnalyticsEvent(string Channel, string Name, IReadOnlyDictionary<string, object>? Parameters)
{
    public const string AppChannel = "app";
    public const string GameChannel = "game";
    public const string EngineChannel = "engine";

    /// <summary>The parameter as text, or null when it is absent.</summary>
    public string? this[string parameter] => Parameters is not null && Parameters.TryGetValue(parameter, out var value) ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) : null;
}
