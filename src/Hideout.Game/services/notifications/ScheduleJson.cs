using System.Text.Json.Serialization;

namespace Hideout.Game;

/// <summary>The schedule file's JSON code, generated at build time; colours are stored by their fields.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(List<ScheduledNotification>))]
internal sealed partial class ScheduleJson : JsonSerializerContext;
