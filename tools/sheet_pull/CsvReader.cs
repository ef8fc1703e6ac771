/*
 * Splits CSV text into records in a single forward pass. Parse handles separators, line ends and
 * bare fields, and hands a field that opens with a quote to ReadQuoted, which returns the index
 * just past the closing quote. Both fill the same field buffer and advance the same line count,
 * which serves only the error messages.
 */
using System.Text;

namespace SheetPull;

/// <summary>RFC 4180 records: comma-separated, fields optionally in double quotes with "" for a quote; CRLF or LF line ends.</summary>
public static class CsvReader
{
    public static List<List<string>> Parse(string text, string sourceName)
    {
        var records = new List<List<string>>();
        var record = new List<string>();
        var field = new StringBuilder();
        var line = 1;
        // A leading byte order mark is skipped; otherwise it would join the first field and make
        // an opening quote there an error.
        var i = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0;
        var atFieldStart = true;
        // Tells whether a record is still open when the text ends. "a" and "a\n" both give one
        // record, while "a\n\n" gives two, the second holding one empty field.
        var pending = text.Length > i;
        while (i < text.Length)
        {
            var c = text[i];
            if (atFieldStart && c == '"')
            {
                i = ReadQuoted(text, i + 1, field, ref line, sourceName);
                if (i < text.Length && text[i] is not (',' or '\r' or '\n'))
                    throw new SheetPullException($"{sourceName} line {line}: text after a closing quote");
                atFieldStart = false;
                continue;
            }
            switch (c)
            {
                case ',':
                    record.Add(field.ToString());
                    field.Clear();
                    atFieldStart = true;
                    i++;
                    break;
                case '\r' or '\n':
                    record.Add(field.ToString());
                    field.Clear();
                    records.Add(record);
                    record = [];
                    atFieldStart = true;
                    // CRLF is consumed as one line end, so it does not produce an extra empty
                    // record.
                    i += c == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 1;
                    line++;
                    pending = i < text.Length;
                    break;
                case '"':
                    throw new SheetPullException($"{sourceName} line {line}: a quote inside a field that does not start with one");
                default:
                    field.Append(c);
                    atFieldStart = false;
                    i++;
                    break;
            }
        }
        if (pending)
        {
            record.Add(field.ToString());
            records.Add(record);
        }
        return records;
    }

    private static int ReadQuoted(string text, int i, StringBuilder field, ref int line, string sourceName)
    {
        // Kept because line moves on inside a multi-line field, and the error should point at the
        // opening quote.
        var startLine = line;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '"')
            {
                // A doubled quote stands for one quote character, so "a""b" reads as a"b.
                if (i + 1 < text.Length && text[i + 1] == '"')
                {
                    field.Append('"');
                    i += 2;
                    continue;
                }
                return i + 1;
            }
            if (c == '\n')
                line++;
            field.Append(c);
            i++;
        }
        throw new SheetPullException($"{sourceName} line {startLine}: a quoted field is never closed");
    }
}
