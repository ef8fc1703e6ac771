/*
 * Makes hostile but repeatable input for parser tests. Callers build a record from Object, Array
 * and Or, which slip in wrong members and values, and then pass the finished text through Damage.
 * The draws come from one seeded generator, so the same calls in the same order give the same
 * text, and adding or moving a draw changes what follows it.
 */
using System.Globalization;
using System.Text;

namespace QuibbetTests.Reliability;

// Seeded random input: text soup, JSON of a given shape with wrong types and nulls mixed in, and the usual
// damage a file suffers (cut short, bytes changed, bytes added).
internal sealed class RandomInput(int seed)
{
    // Characters that parsers trip over: separators, quotes, escapes, controls, letters outside ASCII.
    private const string Soup = " ;;,\t\"\\/{}[]:#@-.0123456789eE+abcXYZ\n\r\0\u00e0\u1ea1\u00ff\u200b\ud83d\ude00\ufffd";

    public Random Random { get; } = new(seed);

    public bool Chance(double p) => Random.NextDouble() < p;

    /// <summary>
    /// The list must not be empty, or the index throws.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Random.Next(items.Count)];

    public string Text(int maxLength = 12)
    {
        int length = Random.Next(maxLength + 1);
        var text = new StringBuilder(length);
        // About six in ten characters are lowercase letters. The rest are single UTF-16 units of
        // Soup, so half of a surrogate pair can turn up alone.
        for (int i = 0; i < length; i++)
            text.Append(Chance(0.6) ? (char)Random.Next('a', 'z' + 1) : Soup[Random.Next(Soup.Length)]);
        return text.ToString();
    }

    /// <summary>
    /// Includes the values just outside the int range, padded numbers, other notations and a digit
    /// outside ASCII.
    /// </summary>
    public string IntText() => Pick(["0", "1", "-1", " 2", "3 ", "7", "2147483647", "2147483648", "-2147483649", "1.5", "1e3", "x", "", "0x1F", "\u0661"]);

    // A JSON value of any kind.
    public string AnyJson(int depth = 0)
    {
        // Beyond depth 3 the kinds stop at 4, which leaves out arrays and objects and so ends the
        // recursion. A start at depth 2 nests at most two containers.
        int kind = Random.Next(depth > 3 ? 5 : 7);
        return kind switch
        {
            0 => "null",
            1 => Chance(0.5) ? "true" : "false",
            2 => Pick(["0", "-0", "1", "-7", "3.25", "1e400", "-1e-400", "123456789012345678901234567890", "2147483648"]),
            3 or 4 => JsonString(Text()),
            5 => "[" + string.Join(",", Enumerable.Range(0, Random.Next(4)).Select(_ => AnyJson(depth + 1))) + "]",
            _ => "{" + string.Join(",", Enumerable.Range(0, Random.Next(4)).Select(_ => JsonString(Text(6)) + ":" + AnyJson(depth + 1))) + "}",
        };
    }

    // Mostly the expected value, sometimes a value of another kind.
    public string Or(string expected, double wrong = 0.15) => Chance(wrong) ? AnyJson(2) : expected;

    public static string JsonString(string text)
    {
        var json = new StringBuilder("\"");
        foreach (char c in text)
        {
            switch (c)
            {
                case '"': json.Append("\\\""); break;
                case '\\': json.Append("\\\\"); break;
                case < ' ': json.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)); break;
                default: json.Append(c); break;
            }
        }
        return json.Append('"').ToString();
    }

    public string Object(params (string Name, string Value)[] members)
    {
        // Drops about one member in ten. ToList makes the draws once, here, so the count and the
        // joined text agree.
        var list = members.Where(_ => !Chance(0.1)).Select(static m => JsonString(m.Name) + ":" + m.Value).ToList();
        if (Chance(0.1))
            list.Add(JsonString(Text(5)) + ":" + AnyJson(2));
        // Repeats the first remaining member at the end, giving an object with a duplicate name.
        if (Chance(0.05) && list.Count > 0)
            list.Add(list[0]);
        return "{" + string.Join(",", list) + "}";
    }

    public string Array(int max, Func<string> item) => "[" + string.Join(",", Enumerable.Range(0, Random.Next(max + 1)).Select(_ => item())) + "]";

    // The damage a file suffers; most texts come through untouched.
    public string Damage(string text)
    {
        // Values 4 to 9 leave the text alone, and so do 0 and 1 when it is empty.
        switch (Random.Next(10))
        {
            case 0 when text.Length > 0:
                // The upper bound is exclusive, so at least one character goes: "abcd" keeps 0 to
                // 3.
                return text[..Random.Next(text.Length)];
            case 1 when text.Length > 0:
            {
                var chars = text.ToCharArray();
                // Changes one to three characters; the same place may be hit twice.
                for (int i = Random.Next(1, 4); i > 0; i--)
                    chars[Random.Next(chars.Length)] = Soup[Random.Next(Soup.Length)];
                return new string(chars);
            }
            case 2:
                return text.Insert(Random.Next(text.Length + 1), Text(4));
            case 3:
                return Pick(["", " ", "\ufeff" + text, "[" + text + "]", text + text, "\"" + text + "\""]);
            default:
                return text;
        }
    }
}
