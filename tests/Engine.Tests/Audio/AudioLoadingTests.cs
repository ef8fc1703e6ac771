/*
 * Checks loading of sounds through Resources from a temporary content folder. Each test writes its
 * files below Sounds, builds a host whose services read from that folder, and loads by path
 * without the extension.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace EngineTests.Audio;

[Collection("Engine")]
public sealed class AudioLoadingTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quibbet-audio-" + Guid.NewGuid().ToString("N"));

    public AudioLoadingTests() => Directory.CreateDirectory(Path.Combine(_root, "Sounds"));

    public void Dispose()
    {
        // A file that is still in use raises IOException, and a failed clean-up should not fail
        // the test.
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void LoadsSoundsByPathWithoutExtensionOnceAndSharesTheClip()
    {
        // 11025 frames at 22050 per second make the 0.5 s expected below.
        File.WriteAllBytes(Path.Combine(_root, "Sounds", "ID_41.wav"), WavFixture.Constant(11025, 22050));
        using var host = Host();

        var clip = Resources.Load<AudioClip>("Sounds/ID_41");

        Assert.NotNull(clip);
        Assert.Equal(("ID_41", 0.5f), (clip.Name, clip.Length));
        Assert.Same(clip, Resources.Load<AudioClip>("Sounds/ID_41"));
    }

    [Fact]
    public void MissingSoundIsNullAndDamagedOneIsLoggedAndNull()
    {
        // Four bytes are too few even for a RIFF header, so the file is found but cannot be
        // decoded. That case is logged as an error and still returns null.
        File.WriteAllBytes(Path.Combine(_root, "Sounds", "broken.wav"), [1, 2, 3, 4]);
        using var host = Host();

        Assert.Null(Resources.Load<AudioClip>("Sounds/nothing_here"));
        Assert.Null(Resources.Load<AudioClip>("Sounds/broken"));

        Assert.Contains(host.Context.Services.Log.Entries,
            e => e.Level == LogLevel.Error && e.Message.Contains("Sounds/broken", StringComparison.Ordinal));
    }

    /// <summary>
    /// Audio is installed into the services before the host is built on them. The caller owns the
    /// host and disposes it.
    /// </summary>
    private HeadlessHost Host()
    {
        var services = new EngineServices { Content = new ContentStore(_root) };
        HeadlessAudio.Install(services);
        return new HeadlessHost(services);
    }
}
