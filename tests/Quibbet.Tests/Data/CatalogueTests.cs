/*
 * Loads the data tables through a DataConfigLoader component in a headless engine and checks what
 * its table loaders return. A test that needs other data edits its own ContentFixture first and
 * calls Load afterwards, because adding the component is what reads the tables. Load also stores
 * the host, and Errors reads that host's log, so the order is edit, Load, then assertions. Bad
 * content shows up as logged errors and unread tables, while a bad lookup throws to the caller.
 */
using DataLoader.Runtime;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using QuibbetTests.Content;

namespace QuibbetTests.DataLayer;

[Collection("Engine")]
public sealed class CatalogueTests : IDisposable
{
    private readonly ContentFixture _content = new();
    /// <summary>
    /// Null until Load runs, which is why Dispose tolerates null and Errors must not be enumerated
    /// before Load.
    /// </summary>
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Call it once per test: a second call would replace _host and leave the first host
    /// undisposed.
    /// </summary>
    private DataConfigLoader Load()
    {
        _host = new HeadlessHost(_content.Services());
        // Starts from a value other than 60, so the frame rate asserted after loading can only
        // come from the load.
        _host.Context.App.TargetFrameRate = -1;
        return new GameObject("DataConfigLoader").AddComponent<DataConfigLoader>();
    }

    /// <summary>
    /// The query is lazy and runs over the log anew at each assertion, so it includes errors logged
    /// after the property was called.
    /// </summary>
    private IEnumerable<string> Errors() =>
        _host!.Context.Services.Log.Entries.Where(static e => e.Level == LogLevel.Error).Select(static e => e.Message);

    [Fact]
    public void The_shipped_tables_load_into_a_persistent_catalogue()
    {
        var loader = Load();

        Assert.Empty(Errors());
        Assert.Equal(60, Application.targetFrameRate);
        Assert.Equal(SceneManagerState.PersistentSceneName, loader.GameObject.Scene.Name);
        Assert.Same(loader, Data.Instance);
        // Counts are compared with the fixture's own rows, so adding rows to the shipped tables
        // does not break the test.
        Assert.Equal(_content.Rows("Character").Count, loader.CharacterDataRemoteLoader().GetConfigs().Count);
        Assert.Equal(_content.Rows("Call").Count, loader.CharacterCallDataRemoteLoader().GetConfigs().Count);
        Assert.Equal(_content.Rows("Video").Count, loader.VideoDataRemoteLoader().OnGetAllData().Count);
        // The argument is a zero-based position, not an id: position 0 holds the entry whose id is
        // "1".
        Assert.Equal("1", loader.OnGetDataById(0).id);
        // Follows a question id from the first character into the question table, which shows that
        // the two tables agree on ids.
        var question = loader.CharacterDataRemoteLoader().GetConfigs()[0].question[0];
        Assert.Equal(question, loader.QuestionDataRemoteLoader().GetQuestionConfig(question).id);
    }

    /// <summary>
    /// Cells are split at ";" and lose every space, even one inside an entry, so "Q 2" becomes "Q2"
    /// while a tab stays. "Q1;" gives two entries, the second empty, and an empty cell gives one
    /// empty entry rather than an empty array.
    /// </summary>
    [Theory]
    [InlineData(" Q1 ; Q2 ;Q3", new[] { "Q1", "Q2", "Q3" })]
    [InlineData("Q1;", new[] { "Q1", "" })]
    [InlineData("", new[] { "" })]
    [InlineData("Q1\t;Q 2", new[] { "Q1\t", "Q2" })]
    public void List_cells_lose_their_spaces_and_keep_empty_entries(string cell, string[] expected)
    {
        // The same cell fills columns 2 to 4, so one row checks all three lists. The last cell is
        // a number because column 5 must parse as an integer.
        _content.WriteTable("Character", ["C01", "Pip", cell, cell, cell, "0"]);

        var pip = Load().CharacterDataRemoteLoader().GetConfigs().Single();

        Assert.Equal(expected, pip.video);
        Assert.Equal(expected, pip.question);
        Assert.Equal(expected, pip.messNotification);
    }

    [Fact]
    public void Character_rows_with_one_id_are_all_kept_and_the_first_is_found()
    {
        _content.WriteTable("Call", ["C01", "First", "V01", "Q001", "N001", "0"], ["C01", "Second", "V02", "Q002", "N002", "1"]);

        var calls = Load().CharacterCallDataRemoteLoader();

        // The list keeps both rows, but a lookup by id returns the first. It compares case, so
        // "c01" finds nothing and gives null without throwing.
        Assert.Equal(2, calls.GetConfigs().Count);
        Assert.Equal("First", calls.GetExpandAreasConfig("C01")!.name);
        Assert.Null(calls.GetExpandAreasConfig("c01"));
    }

    [Fact]
    public void Column_two_of_the_video_table_is_not_read()
    {
        // Columns count from zero: the unread text stands in column 2, and the download id comes
        // from column 3 after it.
        _content.WriteTable("Video", ["V01", "Morning", ";;whatever", "file-token"]);

        var video = Load().VideoDataRemoteLoader().GetVideoConfig("V01")!;

        Assert.Equal(("Morning", "file-token"), (video.name, video.idDownload));
    }

    [Theory]
    [InlineData("Reply")]
    [InlineData("Notification")]
    [InlineData("Question")]
    [InlineData("Minigame")]
    public void Looking_up_an_absent_id_logs_it_and_fails_the_caller(string table)
    {
        var loader = Load();
        // Only selects the method; the call happens inside Assert.Throws. Each method returns its
        // own config class, which fits Func<string, object> because return types are covariant.
        Func<string, object> lookup = table switch
        {
            "Reply" => loader.ReplyDataRemoteLoader().GetMessReplyConfig,
            "Notification" => loader.NotificationDataRemoteLoader().GetMessNotificationConfig,
            "Question" => loader.QuestionDataRemoteLoader().GetQuestionConfig,
            _ => loader.MiniGameDataRemoteLoader().GetMiniGameDataConfig,
        };

        Assert.Throws<KeyNotFoundException>(() => lookup("X404"));
        // Comparing the whole list also proves that loading logged no error and that the failed
        // lookup logged just one.
        Assert.Equal(["Can not find config id: X404"], Errors());
    }

    /// <summary>
    /// Messages count rows from one but columns from zero. In the second case R002 is renamed to
    /// R001, so the message names the repeated id, not the old one. Column -1 means that the row is
    /// cut short instead of having one cell changed.
    /// </summary>
    [Theory]
    [InlineData("Character", "C03", 5, "x", "Table \"Character\" row 3 (id \"C03\"): unlockAds \"x\" is not an integer")]
    [InlineData("Reply", "R002", 0, "R001", "Table \"Reply\" row 2 (id \"R001\"): id \"R001\" appears a second time")]
    [InlineData("Minigame", "G_2", -1, "", "Table \"Minigame\" row 2 (id \"G_2\"): has 2 cells but column 2 is read")]
    public void A_bad_row_stops_loading_there_with_a_message_naming_it(string table, string id, int column, string value, string expected)
    {
        // Keeps the first two cells of the matching row, so column 2 is the first one missing, as
        // the expected message says.
        if (column >= 0) _content.SetCell(table, id, column, value);
        else _content.WriteTable(table, [.. _content.Rows(table).Select(r => r[0] == id ? r[..2] : r)]);

        var loader = Load();

        Assert.Contains(Errors(), e => e.Contains(expected, StringComparison.Ordinal));
        // Video still has no data, so loading stopped before reaching it. This relies on Video
        // being loaded after the three tables used in the cases.
        Assert.Null(loader.VideoDataRemoteLoader().GetData());
    }

    [Fact]
    public void A_missing_table_stops_loading_with_its_name()
    {
        File.Delete(Path.Combine(_content.Root, "Data", "Reply.json"));

        var loader = Load();

        Assert.Contains(Errors(), static e => e.Contains("Table \"Reply\" is missing", StringComparison.Ordinal));
        // Notification is read after Reply, so it stays empty once the missing Reply table has
        // stopped the load.
        Assert.Null(loader.NotificationDataRemoteLoader().GetData());
    }

    /// <summary>
    /// The expected number is the smaller of count - 1 and 2: three characters leave two others,
    /// one leaves none, and five are capped at two.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    [InlineData(5, 2)]
    public void Alternatives_are_up_to_two_other_platform_characters(int count, int expected)
    {
        var loader = Load();
        loader.dataCharactersPlatform = new DataCharactersPlatform
        {
            dataCharacters = [.. Enumerable.Range(1, count).Select(static i => new ElementDataCharacter { id = i.ToString(), name = "Hero" + i })],
        };
        var current = loader.OnGetDataById(0);

        var chosen = loader.GetElementDataChose(current);

        Assert.Equal(expected, chosen.Count);
        Assert.DoesNotContain(current, chosen);
        Assert.Equal(chosen.Count, chosen.Distinct().Count());
        // Valid positions run from 0 to count - 1, so count itself is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => loader.OnGetDataById(count));
    }

    [Fact]
    public void A_random_character_of_an_empty_table_is_an_index_error()
    {
        // Passing no rows writes a table that exists but is empty, so the random pick indexes an
        // empty list and throws instead of returning null.
        _content.WriteTable("Call");

        Assert.Throws<ArgumentOutOfRangeException>(() => Load().CharacterCallDataRemoteLoader().GetRandomConfig());
    }
}
