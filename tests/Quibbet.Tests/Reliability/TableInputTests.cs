/*
 * Writes random or damaged JSON over the tables in a scratch content folder and loads it, first
 * through each single reader, then through the whole DataConfigLoader. TableReader supplies the
 * readers and their random text, RandomPlatformCharacters the one list that has no reader there. A
 * load that succeeds is compared with its own rows by AssertLoadedWhole or AssertLoadedOrStopped;
 * one that fails must name the table that was written.
 */
using DataLoader.Runtime;
using DataLoader.Runtime.Base;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using QuibbetTests.Content;

namespace QuibbetTests.Reliability;

// Random and damaged tables: a reader either loads every row or fails with the content error that names the
// table; the catalogue either loads or stops with that error logged. Nothing else escapes.
[Collection("Engine")]
public sealed class TableInputTests : IDisposable
{
    private const int CasesPerTable = 500;
    private const int CatalogueCases = 400;
    private readonly ContentFixture _content = new();

    public static TheoryData<string> Tables => [.. TableReader.All.Select(static r => r.Table)];

    public void Dispose() => _content.Dispose();

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_reader_loads_every_row_of_a_random_table_or_fails_naming_the_table(string table)
    {
        var reader = TableReader.Named(table);
        // The index shifts the number by table, so Character starts from 0x5eed and Call from
        // 0x5eee, and they do not share one input sequence.
        var input = new RandomInput(0x5eed + Array.IndexOf(TableReader.All, reader));
        using var host = new HeadlessHost(_content.Services());
        int loaded = 0, refused = 0;

        Bounded.Run(() =>
        {
            for (int i = 0; i < CasesPerTable; i++)
            {
                string text = reader.RandomText(input);
                Write(table, text, input);
                var instance = reader.Make();
                try
                {
                    // Only InvalidDataException is caught below; any other exception fails the
                    // test.
                    instance.OnLoad(table);
                }
                catch (InvalidDataException e)
                {
                    Assert.Contains($"\"{table}\"", e.Message, StringComparison.Ordinal);
                    refused++;
                    continue;
                }
                AssertLoadedWhole(reader, instance, text);
                loaded++;
            }
        });

        Assert.True(loaded > 0 && refused > 0, $"{loaded} loaded, {refused} refused: the input does not reach both outcomes");
        // Catches errors that the host counted instead of letting them through to the loop above.
        Assert.Equal(0, host.Context.ExceptionCount);
    }

    [Fact]
    public void The_catalogue_loads_or_stops_at_a_damaged_table_with_the_error_logged()
    {
        var input = new RandomInput(2302);
        // PlatformCharacters is added by hand because TableReader.All has no entry for it.
        string[] tables = [.. TableReader.All.Select(static r => r.Table).Distinct(), "PlatformCharacters"];
        // Read before the first write, so each pass can put its table back and the next one starts
        // with a single damaged table.
        var shipped = tables.ToDictionary(static t => t, t => File.ReadAllText(Path.Combine(_content.Root, "Data", t + ".json")));

        Bounded.Run(() =>
        {
            for (int i = 0; i < CatalogueCases; i++)
            {
                string table = input.Pick(tables);
                string text = table == "PlatformCharacters" ? RandomPlatformCharacters(input) : TableReader.Named(table).RandomText(input);
                Write(table, text, input);
                // A new host for each pass, because AssertLoadedOrStopped takes the exception
                // count and the error log to be those of this one load.
                using (var host = new HeadlessHost(_content.Services()))
                {
                    var loader = new GameObject(nameof(DataConfigLoader)).AddComponent<DataConfigLoader>();
                    AssertLoadedOrStopped(host, loader, table, text);
                }
                _content.WriteText($"Data/{table}.json", shipped[table]);
            }
        });
    }

    /// <summary>
    /// The holes are a null list, a list of nothing but null, and a null after a good entry.
    /// </summary>
    [Theory]
    [InlineData("{\"dataCharacters\":null}")]
    [InlineData("{\"dataCharacters\":[null]}")]
    [InlineData("{\"dataCharacters\":[{\"id\":\"1\",\"name\":\"Bean\"},null]}")]
    public void A_platform_character_list_with_holes_stops_the_catalogue_with_the_error_logged(string text)
    {
        _content.WriteText("Data/PlatformCharacters.json", text);
        using var host = new HeadlessHost(_content.Services());

        var loader = new GameObject(nameof(DataConfigLoader)).AddComponent<DataConfigLoader>();

        AssertLoadedOrStopped(host, loader, "PlatformCharacters", text);
        // Needed on top of the shared check, which would also accept a clean load.
        Assert.Equal(1, host.Context.ExceptionCount);
    }

    // As bytes: lone surrogates become replacement characters, and now and then a byte that is not UTF-8 at all.
    private void Write(string table, string text, RandomInput input)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        // 0xC3 opens a two-byte UTF-8 sequence, so it is malformed when an ASCII byte follows. The
        // length test keeps an empty text from being indexed.
        if (input.Chance(0.03) && bytes.Length > 0)
            bytes[input.Random.Next(bytes.Length)] = 0xC3;
        File.WriteAllBytes(Path.Combine(_content.Root, "Data", table + ".json"), bytes);
    }

    private static void AssertLoadedWhole(TableReader reader, DataReader<RowContainerData> instance, string text)
    {
        var rows = instance.data!.rowList;
        // List readers must keep one record per row, repeated ids included; dictionary readers
        // have no Count and skip this.
        if (reader.Count is { } count)
            Assert.Equal(rows.Count, count(instance));
        foreach (var row in rows)
        {
            // A null row, null data, an empty data array and a null first cell all read as the id
            // "", and a lookup of "" must then succeed.
            string id = row?.data?.FirstOrDefault() ?? "";
            Assert.True(reader.Find(instance, id) == id, $"row \"{id}\" of {text} was not found");
        }
        const string absent = "no such id";
        // Should the random text hold this very id, the lookup below would rightly find it.
        if (rows.Any(static r => r?.data?.FirstOrDefault() == absent))
            return;
        if (!reader.IsDictionary)
            Assert.Null(reader.Find(instance, absent));
        else
            Assert.Throws<KeyNotFoundException>(() => reader.Find(instance, absent));
    }

    /// <summary>
    /// The exception count decides which outcome is checked. A stopped load must have left exactly
    /// one error, naming the table; a finished one may have logged only missing content and must
    /// offer a usable platform list.
    /// </summary>
    private static void AssertLoadedOrStopped(HeadlessHost host, DataConfigLoader loader, string table, string text)
    {
        var errors = host.Context.Services.Log.Entries.Where(static e => e.Level == LogLevel.Error).Select(static e => e.Message).ToArray();
        if (host.Context.ExceptionCount > 0)
        {
            Assert.Equal(1, host.Context.ExceptionCount);
            string error = Assert.Single(errors);
            Assert.StartsWith("InvalidDataException in DataConfigLoader", error, StringComparison.Ordinal);
            // The platform list is named by its resource path, not by the table name used here.
            Assert.Contains($"\"{(table == "PlatformCharacters" ? DataCharactersPlatform.ResourcePath : table)}\"", error, StringComparison.Ordinal);
            return;
        }
        // A platform list that is not there is only logged; the game goes on without platform characters.
        Assert.All(errors, e => Assert.Contains("is missing", e, StringComparison.Ordinal));
        var characters = loader.DataCharactersPlatform().dataCharacters;
        Assert.True(characters is not null && characters.All(static c => c is not null), "the platform list has holes: " + text);
        if (characters.Count == 0)
            return;
        // With the first character chosen, at most two others may be offered. NotSame compares
        // references, so another entry with equal fields is still allowed.
        var chosen = loader.GetElementDataChose(loader.OnGetDataById(0));
        Assert.True(chosen.Count <= 2, text);
        Assert.All(chosen, c => Assert.NotSame(characters[0], c));
    }

    private static string RandomPlatformCharacters(RandomInput input)
    {
        int n = 0;
        // Every object built takes the next number, from 1 up, while a null entry takes none:
        // object, null, object asks for ids 1 and 2. Or may still put something else in their
        // place.
        string Character() => input.Chance(0.04) ? "null" : input.Object(
            ("id", input.Or(RandomInput.JsonString((++n).ToString(System.Globalization.CultureInfo.InvariantCulture)))),
            ("name", input.Or(RandomInput.JsonString(input.Text(6)))),
            ("icon", input.Or(RandomInput.JsonString("QuibbetUI/Platform/" + input.Text(4)))),
            ("isAds", input.Or(input.Chance(0.5) ? "true" : "false")));
        return input.Damage(input.Object(("dataCharacters", input.Or(input.Array(4, Character), 0.05))));
    }
}
