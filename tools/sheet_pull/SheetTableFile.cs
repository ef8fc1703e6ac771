/*
 * Turns fetched rows into the JSON table text and puts it on disk. Format builds the layout by
 * hand to keep one row per line, leaving only the quoting of cells to the serializer;
 * WriteAtomically then stores that text as UTF-8 without a byte order mark.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SheetPull;

/// <summary>The shipped table file: {"rowList":[{"data":[...]}]}, one row a line, as content/Data holds them.</summary>
public static class SheetTableFile
{
    private static readonly JsonSerializerOptions CellOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static string Format(IReadOnlyList<IReadOnlyList<string>> rows)
    {
        if (rows.Count == 0)
            return "{\n  \"rowList\": [\n  ]\n}\n";
        var text = new StringBuilder("{\n  \"rowList\": [\n");
        for (var r = 0; r < rows.Count; r++)
        {
            if (r > 0)
                text.Append(",\n");
            // A row with cells 1 and a becomes {"data": ["1", "a"]}; cells stay strings even when
            // they look like numbers.
            text.Append("    {\"data\": [");
            text.AppendJoin(", ", rows[r].Select(cell => JsonSerializer.Serialize(cell, CellOptions)));
            text.Append("]}");
        }
        return text.Append("\n  ]\n}\n").ToString();
    }

    /// <summary>Writes beside the target and moves over it, so readers see the old table or the whole new one.</summary>
    public static void WriteAtomically(string path, string content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        // The temporary file sits in the target's folder so the move is a rename within one
        // volume, and the GUID keeps parallel runs apart.
        var temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Utf8NoBom.GetBytes(content));
                // Forces the bytes to disk before the rename, so a crash cannot leave the final
                // name on unwritten content.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
    }
}
