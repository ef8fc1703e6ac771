/*
 * Checks how the call layer's video cache fills a folder from a table of clips, using real files
 * and a local download server. Each test case gets its own temporary folder and server from
 * InitializeAsync. A test first prepares cached files or server answers, then calls Start, which
 * writes the clip table and builds a CallHost on that folder, because the cache begins its work
 * with the first frames. Downloads end on other threads, so RunUntil alternates frames with short
 * waits until the expected state is reached.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Services;
using QuibbetTests.Content;

namespace QuibbetTests.Call;

[Collection("Engine")]
public sealed class VideoCacheTests : IAsyncLifetime
{
    /// <summary>
    /// The random name keeps test cases and earlier runs apart, and DisposeAsync deletes the whole
    /// tree.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quibbet-cache-" + Guid.NewGuid().ToString("N"));
    private FakeVideoServer _server = null!;

    private string Content => Path.Combine(_root, "content");

    /// <summary>
    /// Lies under the data folder that Start passes to DataPaths, so files placed here are the ones
    /// the game finds as cached.
    /// </summary>
    private string Cache => Path.Combine(_root, "data", "video_cache");

    public async Task InitializeAsync()
    {
        _server = await FakeVideoServer.StartAsync();
        Directory.CreateDirectory(Path.Combine(Content, "Data"));
        // The game needs its other data tables too, so all of them are copied and Start then
        // overwrites Video.json alone.
        foreach (var table in Directory.GetFiles(Path.Combine(RepoContent.Root, "Data")))
            File.Copy(table, Path.Combine(Content, "Data", Path.GetFileName(table)));
        Directory.CreateDirectory(Cache);
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        Directory.Delete(_root, recursive: true);
    }

    // A Video table of the given ids, each downloaded by the file id "f" + id.
    private CallHost Start(params string[] ids)
    {
        // A row for V01 reads V01, Clip V01, an empty column and fV01. The last one is the file id
        // that the server is asked for.
        var table = new { rowList = ids.Select(id => new { data = new[] { id, "Clip " + id, "", "f" + id } }) };
        File.WriteAllText(Path.Combine(Content, "Data", "Video.json"), JsonSerializer.Serialize(table));
        var settings = new Settings(new Logger());
        settings.Set("video.downloadHost", _server.Host);
        return new CallHost(services: new EngineServices
        {
            Content = new ContentStore(Content),
            Settings = settings,
            Paths = DataPaths.ForOverride(Path.Combine(_root, "data")),
        });
    }

    // Downloads finish on the thread pool: between frames, wait for their answers to be queued for the main thread.
    private static void RunUntil(CallHost h, Func<bool> done)
    {
        // Gives up after 600 rounds with at most 50 ms of waiting in each, about 30 s. It does not
        // fail by itself, so the assertions after the call have to notice an unfinished download.
        for (var i = 0; i < 600 && !done(); i++)
        {
            h.Host.Step();
            // Waits only until an answer is queued. The next Step is what runs it on the main
            // thread.
            SpinWait.SpinUntil(() => h.Services.MainThread.PendingCount > 0, TimeSpan.FromMilliseconds(50));
        }
    }

    private static string[] Ids(int n) => [.. Enumerable.Range(1, n).Select(i => $"V{i:00}")];

    /// <summary>
    /// The limit is strict: 20 clips are not enough and 21 are.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void Cached_clips_count_at_once_without_a_request_and_more_than_20_make_the_load_complete(int count, bool complete)
    {
        foreach (var id in Ids(count)) File.WriteAllText(Path.Combine(Cache, id + ".mp4"), "clip");
        using var h = Start(Ids(count));
        h.Host.Step();

        Assert.Equal(count, h.Calls.Cache.counterVideoHalfLoaded);
        Assert.Equal(complete, h.Calls.Cache.IsLoadComplete());
        Assert.Equal(count, h.Calls.Cache.videoPaths.Count);
        Assert.Equal(0, _server.Requests);
    }

    [Fact]
    public void A_missing_clip_is_downloaded_through_a_temporary_file_into_its_final_name()
    {
        // The bytes are compared with the saved file below, and the temporary file must be gone by
        // then, so the clip appears under its final name only when complete.
        _server.Files["fV01"] = [1, 2, 3, 4, 5];
        using var h = Start("V01");
        RunUntil(h, () => h.Calls.Cache.counterVideoHalfLoaded == 1);

        var final = Path.Combine(Cache, "V01.mp4");
        Assert.Equal([1, 2, 3, 4, 5], File.ReadAllBytes(final));
        Assert.False(File.Exists(Path.Combine(Cache, "V01.tmp")));
        Assert.Equal(final, h.Calls.Cache.videoPaths["V01"]);
        Assert.True(h.Calls.Cache.IsVideoDownloaded("V01"));
    }

    [Fact]
    public void A_failed_request_is_logged_deletes_its_temporary_file_and_counts_nothing()
    {
        // The server holds nothing for fV02 and answers 404. The leftover file checks that an old
        // temporary file is removed too, and not only one written by this run.
        File.WriteAllText(Path.Combine(Cache, "V02.tmp"), "left by a run that was cut short");
        using var h = Start("V02");
        RunUntil(h, () => h.Log(LogLevel.Error).Any(m => m.StartsWith("Download failed: ", StringComparison.Ordinal)));

        Assert.Equal(1, _server.Requests);
        Assert.False(File.Exists(Path.Combine(Cache, "V02.tmp")));
        Assert.False(File.Exists(Path.Combine(Cache, "V02.mp4")));
        Assert.Equal(0, h.Calls.Cache.counterVideoHalfLoaded);
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("sub/clip")]
    [InlineData("..")]
    [InlineData("a\\b")]
    public void An_id_that_is_not_a_plain_file_name_is_refused_and_nothing_is_written(string id)
    {
        // The server would answer this id, so zero requests show that the name is refused before
        // any download begins.
        _server.Files["f" + id] = [9];
        using var h = Start(id);
        h.Host.StepFrames(3);

        Assert.Contains(h.Log(LogLevel.Error), m => m.Contains("refused the file name", StringComparison.Ordinal));
        Assert.Equal(0, _server.Requests);
        // An id such as ../escaped would land one level above the cache folder, which is why the
        // whole data folder is searched.
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(_root, "data"), "*escaped*", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFileSystemEntries(Cache));
        Assert.Equal(0, h.Calls.Cache.counterVideoHalfLoaded);
        Assert.False(h.Calls.Cache.IsVideoDownloaded(id));
    }
}
