namespace Hideout.Engine;

/// <summary>Joins a log line's fixed text and its value; a text that already ends in its separator reads as written.</summary>
internal static class LogLine
{
    public static string Join(string text, object? value)
    {
        if (value is null) return text;
        if (text.EndsWith(' ')) return $"{text}{value}";
        return text.EndsWith(':') ? $"{text} {value}" : $"{text}: {value}";
    }
}
