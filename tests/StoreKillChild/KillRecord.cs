using System.Globalization;
using System.Text;

namespace StoreKillChild;

/// <summary>
/// The values the child writes for save number n, and the only values a reader may find for it: each record
/// spells its key and number and carries padding whose length and letters follow from both, so a value cut
/// short, mixed with another save's or left from an older one shows.
/// </summary>
public static class KillRecord
{
    /// <summary>How many string records one save writes (plus the integer counter).</summary>
    public const int RecordCount = 4;

    /// <summary>The integer key that holds n itself.</summary>
    public const string CounterKey = "counter";

    /// <summary>The key of record <paramref name="index"/>.</summary>
    public static string Key(int index) => "rec" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text of record <paramref name="index"/> for save <paramref name="n"/>.</summary>
    public static string Text(int index, int n)
    {
        // From a few bytes to several database pages, so some saves spill into overflow pages.
        int length = (int)((uint)(n * 7919 + index * 104729) % 9000u);
        var pad = new StringBuilder(length);
        for (int i = 0; i < length; i++)
            pad.Append((char)('a' + (i + n + index) % 26));
        return string.Create(CultureInfo.InvariantCulture, $"{{\"key\":{index},\"n\":{n},\"pad\":\"{pad}\"}}");
    }

    /// <summary>The save number a record text claims, or -1 when the text is not of this form.</summary>
    public static int ClaimedNumber(string text)
    {
        const string marker = "\"n\":";
        int at = text.IndexOf(marker, StringComparison.Ordinal);
        if (at < 0)
            return -1;
        int end = text.IndexOf(',', at);
        return end > at && int.TryParse(text.AsSpan(at + marker.Length, end - at - marker.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
    }
}
