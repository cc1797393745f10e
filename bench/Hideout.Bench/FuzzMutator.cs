using System.Text;

namespace Hideout.Bench;

/// <summary>Makes fuzz inputs: a seed text with a few random edits, now and then one grown very long, or plain random text.</summary>
internal sealed class FuzzMutator(int seed)
{
    static readonly string[] Tokens =
    [
        "NaN", "Infinity", "-Infinity", "1e39", "1e400", "-1", "0", "2147483647", "2147483648", "-2147483649",
        "9223372036854775808", "null", "true", "[]", "{}", "\"\"", "\"", ",", "\n", "\r\n", "\\", "\\n", "\0", "..", "/", "../../x.png",
        "\"Ints\":", "\"Floats\":", "\"Strings\":", "\"gold\":", "\"playStage\":", "\"chList\":", "숨", "\uFFFD", "1.5", "-0", "1e-50",
    ];
    const string Alphabet = "0123456789,.-+e\"{}[]:\n\r\t \\/abcxyzNI";

    readonly Random random = new(seed);

    public string Next(IReadOnlyList<string> seeds)
    {
        if (random.Next(10) == 0) return RandomText(random.Next(0, 200));
        var text = new StringBuilder(seeds[random.Next(seeds.Count)]);
        var edits = random.Next(1, 9);
        for (var i = 0; i < edits; i++) Edit(text);
        return text.ToString();
    }

    void Edit(StringBuilder text)
    {
        var at = random.Next(text.Length + 1);
        // The same place as a character's index, for the edits that need a character there.
        var on = Math.Max(0, Math.Min(at, text.Length - 1));
        switch (random.Next(8))
        {
            case 0 when text.Length > 0:
                text[on] = Alphabet[random.Next(Alphabet.Length)];
                break;
            case 1:
                text.Insert(at, Alphabet[random.Next(Alphabet.Length)]);
                break;
            case 2:
                text.Insert(at, Tokens[random.Next(Tokens.Length)]);
                break;
            case 3 when text.Length > 0:
                text.Remove(on, Math.Min(random.Next(1, 16), text.Length - on));
                break;
            case 4 when text.Length > 0:
                var piece = text.ToString(on, Math.Min(random.Next(1, 32), text.Length - on));
                text.Insert(random.Next(text.Length + 1), piece);
                break;
            case 5 when text.Length > 0 && random.Next(20) == 0:
                // A long run of up to 40,000 characters: a reader whose time grows faster than its input shows here.
                var run = text.ToString(on, Math.Min(8, text.Length - on));
                text.Insert(at, string.Concat(Enumerable.Repeat(run, random.Next(1000, 5000))));
                break;
            case 6 when text.Length > 0 && random.Next(4) == 0:
                text.Length = random.Next(text.Length);
                break;
            case 7 when text.Length > 0:
                // A value swapped for an odd one: the edit that reaches past the syntax into the meaning.
                text.Remove(on, Math.Min(random.Next(1, 8), text.Length - on));
                text.Insert(on, Tokens[random.Next(Tokens.Length)]);
                break;
        }
    }

    string RandomText(int length)
    {
        var chars = new char[length];
        for (var i = 0; i < length; i++) chars[i] = random.Next(8) == 0 ? (char)random.Next(0, 0xD800) : Alphabet[random.Next(Alphabet.Length)];
        return new string(chars);
    }
}
