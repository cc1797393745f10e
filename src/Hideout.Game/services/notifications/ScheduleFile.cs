using System.Text.Json;

namespace Hideout.Game;

/// <summary>
/// The desktop's notification schedule on disk: a JSON list, replaced whole through a temporary file so
/// a crash mid-write never leaves half a schedule. A damaged file reads as an empty schedule.
/// </summary>
internal sealed class ScheduleFile
{
    public const string FileName = "notifications.json";

    readonly string path;

    public ScheduleFile(string dataFolder) => path = Path.Combine(dataFolder, FileName);

    public List<ScheduledNotification> Read()
    {
        if (!File.Exists(path)) return new();
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), ScheduleJson.Default.ListScheduledNotification) ?? new();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn("notification schedule unreadable, starting empty", e.Message);
            return new();
        }
    }

    public void Write(List<ScheduledNotification> schedule)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temp = path + ".tmp";
            // A file of our own: a link planted at the temporary name is replaced, never written through.
            using (var file = NoFollowFile.CreateFresh(temp)) JsonSerializer.Serialize(file, schedule, ScheduleJson.Default.ListScheduledNotification);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("notification schedule not written", e.Message);
        }
    }
}
