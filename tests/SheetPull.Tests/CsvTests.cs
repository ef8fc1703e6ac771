/*
 * Checks CSV input at two levels: CsvReader.Parse on literal text, and the whole tool run
 * in-process with --csv-dir on files in a temporary folder. The parser cases join cells with "|"
 * and records with " / ", so a whole result fits in one expected string. xUnit builds a new
 * instance for each test case and disposes it afterwards, so no case sees another's _temp.
 */
namespace SheetPull.Tests;

public sealed class CsvTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// A last line without a newline still counts as a record, and a final newline adds none. Empty
    /// cells are kept here: "a,,\n,\n" gives three cells, then two.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\nc,d\r\n", "a|b / c|d")]
    [InlineData("a,b\nc,d", "a|b / c|d")]
    [InlineData("\uFEFF\"x, y\",\"say \"\"hi\"\"\"\n", "x, y|say \"hi\"")]
    [InlineData("\"two\nlines\",z\n", "two\nlines|z")]
    [InlineData("a,,\n,\n", "a|| / |")]
    [InlineData("", "")]
    public void ParsesRfc4180Records(string csv, string expected)
    {
        var records = CsvReader.Parse(csv, "t.csv");

        Assert.Equal(expected, string.Join(" / ", records.Select(r => string.Join("|", r))));
    }

    [Theory]
    [InlineData("a,\"open\n", "t.csv line 1: a quoted field is never closed")]
    [InlineData("a,b\nc\"d\",e\n", "t.csv line 2: a quote inside a field")]
    [InlineData("\"a\"b,c\n", "t.csv line 1: text after a closing quote")]
    public void RejectsMalformedCsvNamingTheLine(string csv, string expected)
    {
        var error = Assert.Throws<SheetPullException>(() => CsvReader.Parse(csv, "t.csv"));

        Assert.StartsWith(expected, error.Message);
    }

    /// <summary>
    /// Ranges starting at A2 leave out the header row. Q002 loses its empty trailing cells, and the
    /// ",," row yields no output row. Reply holds only a blank row, which counts as an empty range.
    /// </summary>
    [Fact]
    public async Task CsvExportsSkipTheHeaderKeepShortRowsAndWriteNothingForAHeaderOnlySheet()
    {
        var csv = Directory.CreateDirectory(_temp.File("csv")).FullName;
        File.WriteAllText(Path.Combine(csv, "Question.csv"),
            "id,description,repID\r\nQ001,\"Why, Pip?\",R001;G01\r\nQ002,Élan ❤,,\r\n,,\r\n");
        File.WriteAllText(Path.Combine(csv, "Reply.csv"), "id,description\r\n,\r\n");
        var config = ToolRun.WriteConfig(_temp.File("c.json"), new
        {
            tables = new[] { ToolRun.Table("Question", "A2:C"), ToolRun.Table("Reply", "A2:B") },
        });

        var result = await ToolRun.InProcessAsync(["--config", config, "--csv-dir", csv, "--out", _temp.File("Data")]);

        Assert.True(result.ExitCode == 0, result.AllText);
        Assert.Equal(
            "{\n  \"rowList\": [\n" +
            "    {\"data\": [\"Q001\", \"Why, Pip?\", \"R001;G01\"]},\n" +
            "    {\"data\": [\"Q002\", \"Élan ❤\"]}\n" +
            "  ]\n}\n",
            File.ReadAllText(_temp.File("Data/Question.json")));
        Assert.False(File.Exists(_temp.File("Data/Reply.json")));
        Assert.Contains("Reply: empty range, nothing written", result.Output);
    }
}
