using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ContentGen.Tables;

/// <summary>Writes a table in the sheet shape the game reads: a rowList of data string lists, one row a line.</summary>
public static class SheetJson
{
    private static readonly JsonSerializerOptions CellOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(IEnumerable<IReadOnlyList<string>> rows)
    {
        var text = new StringBuilder("{\n  \"rowList\": [\n");
        var first = true;
        foreach (var row in rows)
        {
            if (!first)
                text.Append(",\n");
            first = false;
            text.Append("    {\"data\": [");
            text.AppendJoin(", ", row.Select(Cell));
            text.Append("]}");
        }
        text.Append("\n  ]\n}\n");
        return text.ToString();
    }

    public static string Cell(string value) => JsonSerializer.Serialize(value, CellOptions);

    /// <summary>Pretty JSON for the small data assets, with "\n" line ends on every system.</summary>
    public static string Pretty(object value)
    {
        var options = new JsonSerializerOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            WriteIndented = true,
            NewLine = "\n",
        };
        return JsonSerializer.Serialize(value, options) + "\n";
    }
}
