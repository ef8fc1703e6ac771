/*
 * Gives the sound tests a headless host with real WAV files: the constructor writes a clip per key
 * into a new temp folder, opens that folder as the content store and installs headless audio.
 * Dispose closes the host and then deletes the folder.
 */
using System.Buffers.Binary;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.Sound;

// A headless host over a scratch content folder whose sounds are silent 16-bit mono clips of chosen lengths.
internal sealed class SoundHost : IDisposable
{
    private const int Rate = 8000;

    public SoundHost(IPreferenceStore? prefs = null, params (string Key, float Seconds)[] clips)
    {
        Folder = Path.Combine(Path.GetTempPath(), "quibbet-sound-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Folder, "Data"));
        Directory.CreateDirectory(Path.Combine(Folder, "Sounds"));
        // A length of 0.25 gives 2000 frames at this rate; a fraction of a frame is dropped.
        foreach (var (key, seconds) in clips)
            File.WriteAllBytes(Path.Combine(Folder, "Sounds", key + ".wav"), Wav((int)(seconds * Rate)));
        Host = new HeadlessHost(new EngineServices
        {
            Content = new ContentStore(Folder),
            Prefs = prefs ?? new MemoryPreferenceStore(),
        });
        // Services reads through Host, so this has to come after the host is assigned.
        HeadlessAudio.Install(Services);
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public EngineServices Services => Host.Context.Services;

    public void Dispose()
    {
        // The host goes first, so that it no longer uses the files when the folder is deleted.
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// A 44-byte PCM header, then two bytes per frame left at zero, which is silence.
    /// </summary>
    private static byte[] Wav(int frames)
    {
        var bytes = new byte[44 + frames * 2];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first eight bytes: 2000 frames make 4044 bytes, 4036
        // here and 4000 in the data field.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], Rate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], Rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], frames * 2);
        return bytes;
    }
}
