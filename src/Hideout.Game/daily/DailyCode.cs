using System.Globalization;
using System.Text.RegularExpressions;

namespace Hideout.Game;

/// <summary>
/// A daily result as a short code a friend can paste: "HO1-yyyymmdd-DRAW-RESULT-CHECK". It carries
/// the day, the draw's identity, the go's result and a check value over all of them, and nothing
/// else of the save. The result and the check are base-32 digits without look-alike letters.
/// </summary>
public static partial class DailyCode
{
    const string Prefix = "HO1-";
    const string Digits = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    const int ResultDigits = 6;
    const int CheckDigits = 4;
    const int TenthsBits = 20;
    /// <summary>Longer pasted texts are not a shared result; they are not searched.</summary>
    const int MaxPastedLength = 4096;

    [GeneratedRegex(@"HO1-(\d{8})-([0-9A-F]{4})-([0-9A-Z]{6})-([0-9A-Z]{4})(?![0-9A-Z])", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 100)]
    private static partial Regex CodePattern();

    public static string Make(DailyPlan plan, DailyResult result)
    {
        var body = Prefix + DailyDays.ToNumber(plan.Day).ToString(CultureInfo.InvariantCulture) + "-" + DrawId(plan).ToString("X4", CultureInfo.InvariantCulture) + "-" + Base32(Pack(result), ResultDigits);
        return body + "-" + Base32(Check(body), CheckDigits);
    }

    /// <summary>Finds a code in <paramref name="text"/> and reads it against today's plan; the result is set only when accepted.</summary>
    public static DailyCodeVerdict Read(string text, DailyPlan today, out DailyResult result, out DateOnly day)
    {
        result = default;
        day = default;
        if (text.Length > MaxPastedLength) return DailyCodeVerdict.NoCode;
        var match = CodePattern().Match(text);
        if (!match.Success) return text.Contains(Prefix, StringComparison.OrdinalIgnoreCase) ? DailyCodeVerdict.Damaged : DailyCodeVerdict.NoCode;
        var g = match.Groups;
        var resultDigits = Normalised(g[3].Value);
        var body = Prefix + g[1].Value + "-" + g[2].Value.ToUpperInvariant() + "-" + resultDigits;
        if (!TryBase32(Normalised(g[4].Value), out var check) || check != Check(body)) return DailyCodeVerdict.Damaged;
        if (!DailyDays.TryFromNumber(int.Parse(g[1].Value, CultureInfo.InvariantCulture), out day)) return DailyCodeVerdict.Damaged;
        if (!TryBase32(resultDigits, out var packed) || !TryUnpack(packed, out var read)) return DailyCodeVerdict.Damaged;
        if (day != today.Day) return DailyCodeVerdict.OtherDay;
        if (int.Parse(g[2].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture) != DrawId(today)) return DailyCodeVerdict.OtherDraw;
        if (read.Role != today.Role) return DailyCodeVerdict.Damaged;
        result = read;
        return DailyCodeVerdict.Accepted;
    }

    /// <summary>Sixteen bits of a fixed hash over what was drawn, so two builds that draw differently on one day tell their codes apart.</summary>
    public static int DrawId(DailyPlan plan)
    {
        var hash = 2166136261u;
        void Mix(int value)
        {
            hash ^= (uint)value;
            hash *= 16777619u;
        }
        Mix(plan.StageNo);
        Mix((int)plan.Role);
        Mix(plan.SeekerPick);
        foreach (var id in plan.Roster) Mix(id);
        return (int)((hash ^ (hash >> 16)) & 0xFFFF);
    }

    /// <summary>Cleared, role, tenths of seconds (capped), catches and hiders in 28 bits.</summary>
    static ulong Pack(DailyResult r)
    {
        var tenths = (ulong)Math.Clamp((long)MathF.Round(r.Seconds * 10f), 0L, (1L << TenthsBits) - 1);
        var hiders = (ulong)Math.Clamp(r.Hiders, 0, 7);
        var catches = (ulong)Math.Clamp(r.Catches, 0, (int)hiders);
        return (r.Cleared ? 1UL : 0UL) << 27 | (r.Role == PlayerType.Seek ? 1UL : 0UL) << 26 | tenths << 6 | catches << 3 | hiders;
    }

    static bool TryUnpack(ulong packed, out DailyResult result)
    {
        result = default;
        var hiders = (int)(packed & 7);
        var catches = (int)(packed >> 3 & 7);
        var seeker = (packed >> 26 & 1) == 1;
        if (packed >> 28 != 0 || catches > hiders || (!seeker && hiders != 0)) return false;
        result = new DailyResult((packed >> 27 & 1) == 1, seeker ? PlayerType.Seek : PlayerType.Hide, (packed >> 6 & ((1UL << TenthsBits) - 1)) / 10f, catches, hiders);
        return true;
    }

    /// <summary>FNV-1a over the code's text before the check, folded to the check's 20 bits.</summary>
    static ulong Check(string body)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in body)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return (hash ^ (hash >> 20) ^ (hash >> 40)) & ((1UL << (5 * CheckDigits)) - 1);
    }

    static string Base32(ulong value, int digits)
    {
        Span<char> text = stackalloc char[digits];
        for (var i = digits - 1; i >= 0; i--, value >>= 5) text[i] = Digits[(int)(value & 31)];
        return new string(text);
    }

    static bool TryBase32(string text, out ulong value)
    {
        value = 0;
        foreach (var c in text)
        {
            var digit = Digits.IndexOf(c);
            if (digit < 0) return false;
            value = value << 5 | (uint)digit;
        }
        return true;
    }

    /// <summary>Upper case, with the letters a reader may type for 0 and 1 read as those digits.</summary>
    static string Normalised(string code) => code.ToUpperInvariant().Replace('O', '0').Replace('I', '1').Replace('L', '1');
}
