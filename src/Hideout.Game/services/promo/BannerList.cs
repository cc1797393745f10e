using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// The banner list text: a first line of 1, then groups of three lines (kind, file address, app id).
/// The same text is downloaded and kept as the local copy.
/// </summary>
public static class BannerList
{
    public const string LocalFileName = "ingamebanner.txt";
    public const string EmptyList = "1\n";

    public static string[] Lines(string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++) lines[i] = lines[i].Replace("\r", "", StringComparison.Ordinal);
        return lines;
    }

    /// <summary>True when the first line is the number 1, the only list version there is.</summary>
    public static bool IsValid(string[] lines) => lines.Length > 0 && ReadInt(lines[0], out var version) && version == 1;

    /// <summary>
    /// The entries from line 1 on; an empty line keeps its place, and a kind line that is not a number
    /// ends the reading with the entries before it.
    /// </summary>
    public static List<BannerInfo> Parse(string[] lines)
    {
        var list = new List<BannerInfo>();
        var entry = new BannerInfo();
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            switch ((i - 1) % 3)
            {
                case 0:
                    if (!ReadInt(line, out entry.bannerType)) return list;
                    break;
                case 1:
                    entry.url = line;
                    entry.fileName = BannerFileNameOf(line);
                    break;
                default:
                    entry.productID = line;
                    list.Add(entry);
                    entry = new BannerInfo();
                    break;
            }
        }
        return list;
    }

    /// <summary>
    /// The part of a banner address after its last "/", kept only when it is a plain file name: no
    /// separators of any kind, no "..", not empty. Anything else gives the empty name, which is never stored.
    /// </summary>
    public static string FileNameOf(string url)
    {
        var name = url[(url.LastIndexOf('/') + 1)..];
        if (name.Length == 0 || name.Trim('.').Length == 0 || name.Contains("..", StringComparison.Ordinal)) return "";
        if (name.IndexOfAny(['\\', ':', '/']) >= 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return "";
        return name;
    }

    /// <summary>
    /// The name a banner file is stored under: <see cref="FileNameOf"/>, but never one of the game's own
    /// files beside the banners (the stored list, a temporary file), which a banner must not overwrite.
    /// </summary>
    public static string BannerFileNameOf(string url)
    {
        var name = FileNameOf(url);
        var reserved = name.Equals(LocalFileName, StringComparison.OrdinalIgnoreCase) || name.EndsWith(BannerDocuments.TemporaryMark, StringComparison.OrdinalIgnoreCase);
        return reserved ? "" : name;
    }

    static readonly string[] PictureMarks = [".jpg", ".jpeg", ".png", ".bmp", ".gif"];

    public static BannerKind KindOf(string fileName)
    {
        if (PictureMarks.Any(mark => fileName.Contains(mark, StringComparison.Ordinal))) return BannerKind.Picture;
        if (fileName.Contains(".mp4", StringComparison.Ordinal) || fileName.Contains(".avi", StringComparison.Ordinal)) return BannerKind.Video;
        return BannerKind.None;
    }

    /// <summary>The refresh period now: whole seconds since 2019-01-01 UTC, truncated to 32 bits, over the period's length.</summary>
    public static int PeriodOf(DateTime utcNow, int refreshHours)
    {
        var seconds = (int)(long)(utcNow - new DateTime(2019, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;
        return seconds / (Math.Max(refreshHours, 1) * 3600);
    }

    static bool ReadInt(string text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
