using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// Reads typed members from one parsed row; a missing column or a number that does not read (NaN
/// and the infinities included) marks the row as broken instead of throwing, so one bad row never
/// stops the load.
/// </summary>
internal sealed class TableRow(Dictionary<string, object> row)
{
    public string? BrokenColumn { get; private set; }

    public int Int(string column) =>
        Text(column) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : Broken(column, 0);

    public float Float(string column) =>
        Text(column) is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) ? f : Broken(column, 0f);

    public string String(string column) => Text(column) ?? Broken(column, "");

    string? Text(string column) => row.TryGetValue(column, out var value)
        ? Convert.ToString(value, CultureInfo.InvariantCulture)
        : null;

    T Broken<T>(string column, T fallback)
    {
        BrokenColumn ??= column;
        return fallback;
    }
}
