/*
 * Describes each table reader to the table tests, so one test body can serve them all. Make builds
 * a loader, Find looks up an id in it and returns the id of the record found, and Count, present
 * for list readers only, gives the number of records. RandomText makes input of the matching shape
 * from the column count.
 */
using DataLoader.Runtime;
using DataLoader.Runtime.Base;

namespace QuibbetTests.Reliability;

// One of the seven table readers, with how many columns it reads and how it finds a record by id.
internal sealed record TableReader(
    string Table,
    int Columns,
    Func<DataReader<RowContainerData>> Make,
    Func<DataReader<RowContainerData>, string, string?> Find,
    Func<DataReader<RowContainerData>, int>? Count)
{
    // Dictionary readers fail a lookup of an absent id; list readers answer none.
    public bool IsDictionary => Count is null;

    /// <summary>
    /// Find and Count cast to the loader that Make of the same entry creates, so the three must be
    /// changed together. Dictionary entries pass null for Count and use no ?. on the lookup.
    /// </summary>
    public static readonly TableReader[] All =
    [
        new("Character", 6, static () => new CharacterDataRemoteLoader(),
            static (r, id) => ((CharacterDataRemoteLoader)r).GetExpandAreasConfig(id)?.id, static r => ((CharacterDataRemoteLoader)r).GetConfigs().Count),
        new("Call", 6, static () => new CharacterDataRemoteLoader(),
            static (r, id) => ((CharacterDataRemoteLoader)r).GetExpandAreasConfig(id)?.id, static r => ((CharacterDataRemoteLoader)r).GetConfigs().Count),
        new("Reply", 2, static () => new ReplyDataRemoteLoader(), static (r, id) => ((ReplyDataRemoteLoader)r).GetMessReplyConfig(id).id, null),
        new("Notification", 2, static () => new NotificationDataRemoteLoader(),
            static (r, id) => ((NotificationDataRemoteLoader)r).GetMessNotificationConfig(id).id, null),
        new("Question", 3, static () => new QuestionDataRemoteLoader(), static (r, id) => ((QuestionDataRemoteLoader)r).GetQuestionConfig(id).id, null),
        new("Minigame", 3, static () => new MiniGameDataRemoteLoader(), static (r, id) => ((MiniGameDataRemoteLoader)r).GetMiniGameDataConfig(id).id, null),
        new("Video", 4, static () => new VideoDataRemoteLoader(),
            static (r, id) => ((VideoDataRemoteLoader)r).GetVideoConfig(id)?.id, static r => ((VideoDataRemoteLoader)r).OnGetAllData().Count),
    ];

    /// <summary>
    /// Single throws on an unknown name and on a repeated one, so table names in All must stay
    /// unique.
    /// </summary>
    public static TableReader Named(string table) => All.Single(r => r.Table == table);

    // A table of this reader's shape, with wrong types, short rows, nulls and repeated ids mixed in.
    public string RandomText(RandomInput input)
    {
        // So few ids make repeats common; " A1" differs from "A1" by its space alone.
        string[] ids = ["A1", "A2", "B", "", " A1"];
        // Column 5 exists only in the six-column tables, as the others reach index 4 at most.
        string Cell(int column) => RandomInput.JsonString(column switch
        {
            0 => input.Chance(0.8) ? input.Pick(ids) : input.Text(5),
            5 => input.IntText(),
            _ => input.Text(),
        });
        string Row()
        {
            if (input.Chance(0.04)) return "null";
            // Usually the full width or one cell more, otherwise too short: Reply gets 2 or 3
            // cells, or else 0 or 1.
            int cells = input.Chance(0.8) ? Columns + input.Random.Next(2) : input.Random.Next(Columns);
            string data = "[" + string.Join(",", Enumerable.Range(0, cells).Select(c => input.Or(Cell(c), 0.03))) + "]";
            return input.Object(("data", input.Or(data, 0.03)));
        }
        string table = input.Chance(0.04) ? input.AnyJson() : input.Object(("rowList", input.Or(input.Array(5, Row), 0.05)));
        return input.Damage(table);
    }
}
