/*
 * Runs the content checker against the shipped tables, which must give no problems, and against
 * temporary copies broken on purpose. Each ContentFixture starts from the shipped tables, so a
 * test changes only what it wants reported. CheckTables covers ids, cells and row shapes, while
 * CheckResources looks for the files that rows need. Messages are compared in full, so a change of
 * wording has to be made here as well.
 */
using DataLoader.Runtime;

namespace QuibbetTests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_tables_name_only_ids_that_exist()
    {
        Assert.Empty(ContentCheck.CheckTables(RepoContent.Store()));
    }

    [Fact]
    public void The_shipped_tables_name_only_resources_that_exist()
    {
        Assert.Empty(ContentCheck.Run(RepoContent.Store()));
    }

    /// <summary>
    /// Row numbers in the messages start at 1, and semicolons separate the entries of a list cell.
    /// An empty cell, a doubled semicolon and a trailing one all count as an empty entry: "R003;"
    /// splits into "R003" and "".
    /// </summary>
    [Theory]
    [InlineData("Character", "C01", 3, "Q001;Q404", "Table \"Character\" row 1 (id \"C01\"): question names \"Q404\", which is not in table \"Question\"")]
    [InlineData("Character", "C01", 4, "N001;;N002", "Table \"Character\" row 1 (id \"C01\"): messNotification cell \"N001;;N002\" has an empty entry")]
    [InlineData("Call", "C02", 2, "", "Table \"Call\" row 2 (id \"C02\"): video cell \"\" has an empty entry")]
    [InlineData("Character", "C02", 2, "", "Table \"Character\" row 2 (id \"C02\"): video cell \"\" has an empty entry")]
    [InlineData("Call", "C01", 2, "V01;V99", "Table \"Call\" row 1 (id \"C01\"): video names \"V99\", which is not in table \"Video\"")]
    [InlineData("Call", "C01", 5, "yes", "Table \"Call\" row 1 (id \"C01\"): unlockAds \"yes\" is not an integer")]
    [InlineData("Question", "Q001", 2, "R001;G_9", "Table \"Question\" row 1 (id \"Q001\"): repID names Minigame id \"G_9\", which is not in table \"Minigame\"")]
    [InlineData("Question", "Q002", 2, "R999", "Table \"Question\" row 2 (id \"Q002\"): repID names Reply id \"R999\", which is not in table \"Reply\"")]
    [InlineData("Question", "Q002", 2, "R003;", "Table \"Question\" row 2 (id \"Q002\"): repID cell \"R003;\" has an empty entry")]
    [InlineData("Reply", "R002", 0, "R001", "Table \"Reply\" row 2 (id \"R001\"): the id repeats row 1")]
    [InlineData("Notification", "N002", 0, "", "Table \"Notification\" row 2: the id cell is empty")]
    public void A_broken_cell_is_reported_with_its_table_and_row(string table, string id, int column, string value, string expected)
    {
        using var content = new ContentFixture();
        // The row is found by its old id even when column 0 is being replaced, so the report for
        // Reply R002 already names it "R001".
        content.SetCell(table, id, column, value);

        // Contains rather than an exact list, because one broken cell can cause further problems,
        // such as references to an id that was just renamed.
        Assert.Contains(expected, ContentCheck.CheckTables(content.Store));
    }

    [Fact]
    public void A_chat_character_that_cannot_be_called_may_have_no_videos()
    {
        using var content = new ContentFixture();
        // Dropping C02 from Call is what makes its empty video cell acceptable; with the Call row
        // in place the same cell is reported.
        content.WriteTable("Call", [.. content.Rows("Call").Where(static r => r[0] != "C02")]);
        content.SetCell("Character", "C02", 2, "");

        Assert.Empty(ContentCheck.CheckTables(content.Store));
    }

    [Fact]
    public void Short_rows_missing_tables_and_bad_platform_ids_are_reported()
    {
        using var content = new ContentFixture();
        // Two cells where three are read: the row is reported as short instead of failing the
        // whole check.
        content.WriteTable("Minigame", ["G_1", "Hop"]);
        File.Delete(Path.Combine(content.Root, "Data", "Reply.json"));
        // Ids must follow the row position, so the second row should be "2", not "3". Having two
        // characters is reported separately, as three are needed.
        content.WriteText("Data/PlatformCharacters.json", "{\"dataCharacters\":[{\"id\":\"1\"},{\"id\":\"3\"}]}");

        var problems = ContentCheck.CheckTables(content.Store);

        Assert.Contains("Table \"Minigame\" row 1 (id \"G_1\"): has 2 cells, 3 are read", problems);
        Assert.Contains("Table \"Reply\" is missing (Data/Reply)", problems);
        Assert.Contains("Table \"PlatformCharacters\" row 2: id \"3\" should be \"2\"", problems);
        Assert.Contains("Table \"PlatformCharacters\" has 2 characters; at least 3 are needed", problems);
    }

    [Fact]
    public void Missing_resources_are_named_with_the_row_that_needs_them()
    {
        using var content = new ContentFixture();
        // WriteTable replaces a whole table, which leaves just the rows whose resources this test
        // decides on. Call is written with no rows at all.
        content.WriteTable("Character", ["C01", "Pip", "", "Q001", "N001", "0"]);
        content.WriteTable("Call");
        content.WriteTable("Question", ["Q001", "Hi?", "I001;R001"]);
        content.WriteTable("Video", ["V01", "Morning", "", "token"]);
        content.WriteTable("Minigame", ["G_1", "Hop", "Jump!"]);
        // Only the icon is supplied, so C01's portrait, kept in another folder, must still be
        // reported.
        content.WriteText("QuibbetUI/Character_Icon/C01.png", "png");
        // V01's sound exists but its clip does not, so only the clip may be named; the two are
        // looked up separately.
        content.WriteText("Sounds/V01.wav", "wav");

        var problems = ContentCheck.CheckResources(content.Store);

        Assert.DoesNotContain(problems, static p => p.Contains("Character_Icon/C01", StringComparison.Ordinal));
        Assert.Contains("Table \"Character\" row 1 (id \"C01\"): portrait \"QuibbetUI/Characters/C01\" is missing", problems);
        Assert.Contains("Table \"Question\" row 1 (id \"Q001\"): voice message \"Sounds/I001\" is missing", problems);
        Assert.Contains("Table \"Video\" row 1 (id \"V01\"): clip \"Videos/V01\" is missing", problems);
        Assert.DoesNotContain(problems, static p => p.Contains("Sounds/V01", StringComparison.Ordinal));
        Assert.Contains("Table \"Minigame\" row 1 (id \"G_1\"): icon \"QuibbetUI/MiniGame/G_1\" is missing", problems);
    }
}
