/*
 * Tests the generic readers beneath the table loaders. DataReader turns a JSON file in the Data
 * folder into rows, and DataDictionaryReader looks configs up by id. A missing file leaves the
 * reader empty, a malformed one throws, and an absent id is logged and gives null.
 */
using DataLoader.Runtime;
using DataLoader.Runtime.Base;
using Engine.Hosting;
using Engine.Services;
using QuibbetTests.Content;

namespace QuibbetTests.DataLayer;

[Collection("Engine")]
public sealed class SheetReaderTests : IDisposable
{
    /// <summary>
    /// Starts without the shipped tables, so a test sees only the files it writes itself.
    /// </summary>
    private readonly ContentFixture _content = new(withShippedTables: false);
    private readonly HeadlessHost _host;

    public SheetReaderTests() => _host = new HeadlessHost(_content.Services());

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void OnLoad_reads_the_named_table_from_the_data_folder_keeping_short_rows_short()
    {
        _content.WriteTable("Video", ["V01", "Hello", "", "file-1"], ["V02", "Short"]);
        var reader = new DataReader<RowContainerData>();

        // Takes the bare table name; folder and extension are added by the reader, so "Video"
        // means Data/Video.json.
        reader.OnLoad("Video");

        var rows = reader.GetData()!.rowList;
        // The second row keeps its two cells and is not padded to four, so code that reads later
        // columns must check the length.
        Assert.Equal([["V01", "Hello", "", "file-1"], ["V02", "Short"]], rows.Select(static r => r.data));
    }

    [Fact]
    public void A_missing_table_leaves_the_reader_empty()
    {
        var reader = new DataReader<RowContainerData>();

        reader.OnLoad("Nowhere");

        Assert.Null(reader.GetData());
    }

    [Fact]
    public void A_table_that_is_not_json_names_the_table()
    {
        // The array is never closed, so parsing fails. The reader reports this as
        // InvalidDataException with the table name, unlike a missing file, which it accepts.
        _content.WriteText("Data/Video.json", "{\"rowList\": [");

        var error = Assert.Throws<InvalidDataException>(() => new DataReader<RowContainerData>().OnLoad("Video"));

        Assert.Contains("\"Video\"", error.Message);
    }

    [Fact]
    public void GetConfig_of_an_absent_id_logs_and_gives_none_and_GetConfigs_keeps_insertion_order()
    {
        // Entries go straight into configs, so no table is needed. R2 is added before R1 to show
        // that GetConfigs does not sort by id.
        var reader = new DataDictionaryReader<RowContainerData, MessConfig>();
        reader.configs.Add("R2", new MessConfig { id = "R2" });
        reader.configs.Add("R1", new MessConfig { id = "R1" });

        Assert.Null(reader.GetConfig("R9"));
        Assert.Equal(["R2", "R1"], reader.GetConfigs().Select(static c => c.id));
        Assert.Contains(_host.Context.Services.Log.Entries,
            static e => e.Level == LogLevel.Error && e.Message == "Cannot find Config with ID: R9");
    }
}
