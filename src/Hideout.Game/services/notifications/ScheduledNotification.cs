namespace Hideout.Game;

/// <summary>One notification handed to the service: its texts, icons (null for the default), attached data and fire time.</summary>
public sealed record ScheduledNotification(
    string ChannelId,
    string Title,
    string Text,
    string? SmallIcon,
    string? LargeIcon,
    string? IntentData,
    DateTime FireTime,
    Color Color);
