using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Hideout.Game;

/// <summary>Reads the shipped CSV tables into rows that map a column name to an int, a float or a text.</summary>
public sealed partial class CSVReader : Immortal<CSVReader>
{
    // Generated at build time: compiling the expression when the game starts cost a tenth of a second.
    public static readonly Regex LINE_SPLIT_RE = LineSplit();
    public static readonly char[] TRIM_CHARS = ['"'];

    const int EucKrCodePage = 51949;
    static readonly Encoding EucKr = LoadEucKr();

    static Encoding LoadEucKr()
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        return Encoding.GetEncoding(EucKrCodePage);
    }

    /// <summary>Reads "{streaming assets}/{file}.csv" and hands the rows, or null when there is no file, to <paramref name="result"/>.</summary>
    public void ReadNew(string file, Action<List<Dictionary<string, object>>?> result)
    {
        var path = AppInfo.streamingAssetsPath + "/" + file + ".csv";
        if (!File.Exists(path))
        {
            Log.Warn("no file", file);
            result(null);
            return;
        }
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var memory = new MemoryStream();
            stream.CopyTo(memory);
            bytes = memory.ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("table unreadable", $"{file}: {e.Message}");
            result(null);
            return;
        }
        result(ParseData(Decode(bytes)));
    }

    public void ReadNewFromData(string fileContent, Action<List<Dictionary<string, object>>?> result) => result(ParseData(fileContent));

    /// <summary>UTF-8, UTF-16 or UTF-32 when the bytes carry that encoding's mark (dropped), EUC-KR in every other case.</summary>
    public static string Decode(byte[] bytes) => GetFileEncoding(bytes) switch
    {
        FileEncoding.UTF8 => Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3),
        FileEncoding.UTF16LittleEndian => Encoding.Unicode.GetString(bytes, 2, bytes.Length - 2),
        FileEncoding.UTF16BigEndian => Encoding.BigEndianUnicode.GetString(bytes, 2, bytes.Length - 2),
        FileEncoding.UTF32BigEndian => Utf32BigEndian.GetString(bytes, 4, bytes.Length - 4),
        _ => EucKr.GetString(bytes),
    };

    static readonly Encoding Utf32BigEndian = new UTF32Encoding(bigEndian: true, byteOrderMark: false);

    public static FileEncoding GetFileEncoding(byte[] buffer)
    {
        if (StartsWith(buffer, 0xEF, 0xBB, 0xBF)) return FileEncoding.UTF8;
        if (StartsWith(buffer, 0x00, 0x00, 0xFE, 0xFF)) return FileEncoding.UTF32BigEndian;
        if (StartsWith(buffer, 0xFE, 0xFF)) return FileEncoding.UTF16BigEndian;
        if (StartsWith(buffer, 0xFF, 0xFE)) return FileEncoding.UTF16LittleEndian;
        if (StartsWith(buffer, 0x2B, 0x2F, 0x76)) return FileEncoding.UTF7;
        return FileEncoding.None;
    }

    static bool StartsWith(byte[] buffer, params byte[] mark) => buffer.AsSpan().StartsWith(mark);

    /// <summary>
    /// Splits the text into rows under the first line's column names. The first line whose first
    /// cell is empty ends the table; cells beyond the header are dropped.
    /// </summary>
    public static List<Dictionary<string, object>> ParseData(string fileContent)
    {
        var list = new List<Dictionary<string, object>>();
        var lines = LINE_SPLIT_RE.Split(fileContent);
        if (lines.Length <= 1) return list;

        var header = SplitCells(lines[0]);
        for (var i = 1; i < lines.Length; i++)
        {
            var values = SplitCells(lines[i]);
            if (values.Length == 0 || values[0] == "") break;
            var entry = new Dictionary<string, object>(header.Length);
            for (var j = 0; j < header.Length && j < values.Length; j++) entry[header[j]] = CellValue(values[j]);
            list.Add(entry);
        }
        return list;
    }

    /// <summary>
    /// Splits a line at every comma followed by an even number of double quotes up to the line's end
    /// (a comma outside quotes), in one pass: the regular expression that says the same looks ahead
    /// to the line's end from each comma, which made a long line take time by the square of its length.
    /// </summary>
    public static string[] SplitCells(string line)
    {
        var quotesAfter = line.AsSpan().Count('"');
        var cells = new List<string>();
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quotesAfter--;
            else if (line[i] == ',' && quotesAfter % 2 == 0)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }
        cells.Add(line[start..]);
        return cells.ToArray();
    }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineSplit();

    static object CellValue(string cell)
    {
        var value = cell.Trim(TRIM_CHARS).Replace("\\n", "\n").Trim(TRIM_CHARS).Replace("\\", "");
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        // NaN and the infinities stay text, so a loader that wants a number skips the row.
        if (float.TryParse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)) return f;
        return value;
    }
}
