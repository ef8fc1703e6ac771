/*
 * Puts the video cache through the fault server's answers. FaultHost calls Configure before it
 * builds the engine, so the table already points at the server when Start creates the loaders. The
 * run ends on a cached clip or a logged error, and the asserts then compare the cache folder, the
 * counter and the log.
 */
using DataLoader.Runtime;
using Engine.Core;

namespace QuibbetTests.Reliability;

// One clip in the Video table, downloaded by its full address.
internal sealed class ClipCacheUnderFault : FaultedClient
{
    public const string Id = "V01";
    private VideoLoaderAW3 _cache = null!;

    public override void Configure(FaultHost host, string baseUrl) =>
        host.Content.WriteTable("Video", ["V01", "Clip one", "", baseUrl + "/clip/" + Id]);

    public override void Start(FaultHost host)
    {
        new GameObject(nameof(DataConfigLoader)).AddComponent<DataConfigLoader>();
        _cache = new GameObject(nameof(VideoLoaderAW3)).AddComponent<VideoLoaderAW3>();
    }

    /// <summary>
    /// Either outcome ends the wait, so a failed download does not run until the time limit.
    /// </summary>
    public override bool Finished(FaultHost host) => _cache.counterVideoHalfLoaded > 0 || host.Errors.Length > 0;

    public override void AssertFailed(FaultHost host, Fault fault)
    {
        if (fault == Fault.Garbage)
        {
            // Whatever a server answers in full with a success status is a whole file to the cache.
            AssertCached(host, FaultServer.GarbageBytes);
            return;
        }
        // One failure must log one error, not one for each stage it passes through.
        string error = Assert.Single(host.Errors);
        Assert.StartsWith("Download failed: ", error, StringComparison.Ordinal);
        Assert.Contains(FaultText.Of(fault), error, StringComparison.Ordinal);
        Assert.Equal(0, _cache.counterVideoHalfLoaded);
        // A connection dropped mid-body must leave no partial file, which could later be taken for
        // a whole clip.
        Assert.Empty(host.CacheFiles);
    }

    public override void AssertAnswered(FaultHost host) => AssertCached(host, FaultServer.Clip);

    private void AssertCached(FaultHost host, byte[] bytes)
    {
        // The exact list also rules out a temporary file left beside the clip.
        Assert.Equal([Id + ".mp4"], host.CacheFiles);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(host.CacheDir, Id + ".mp4")));
        Assert.Equal(1, _cache.counterVideoHalfLoaded);
        Assert.Empty(host.Errors);
    }
}
