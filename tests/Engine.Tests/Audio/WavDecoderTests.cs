/*
 * Feeds WavDecoder with byte arrays built by WavFixture and compares name, format, length and
 * samples with what was encoded. Broken input is made by cutting or patching a valid file, and
 * must end in an InvalidDataException with a readable message. The last test goes through
 * AudioDecoder, which must refuse bytes it doesn't recognise.
 */
using Engine.Audio;

namespace EngineTests.Audio;

public sealed class WavDecoderTests
{
    /// <summary>
    /// These values survive even 8 bits exactly (0.5 becomes 192, -1 becomes 0). Full +1 is left
    /// out because integer PCM would clip it.
    /// </summary>
    private static readonly float[] Pattern = [0f, 0.5f, -0.5f, 0.25f, -1f, 0.75f];

    [Theory]
    [InlineData(8, false, 1, 22050, 1f / 64)]
    [InlineData(16, false, 1, 22050, 1e-4f)]
    [InlineData(16, false, 2, 48000, 1e-4f)]
    [InlineData(24, false, 2, 44100, 1e-6f)]
    [InlineData(32, false, 1, 8000, 1e-6f)]
    [InlineData(32, true, 2, 48000, 0f)]
    public void DecodesPcmAndFloatWithLengthFromFramesAndRate(int bits, bool isFloat, int channels, int rate, float tolerance)
    {
        var frames = 300;
        // Samples are interleaved, so 300 stereo frames need 600 values.
        var samples = Enumerable.Range(0, frames * channels).Select(i => Pattern[i % Pattern.Length]).ToArray();

        var clip = WavDecoder.Decode(WavFixture.Encode(samples, channels, rate, bits, isFloat), "beep");

        Assert.Equal(("beep", channels, rate, frames), (clip.Name, clip.Channels, clip.Frequency, clip.Samples));
        Assert.Equal((float)frames / rate, clip.Length, 6);
        var read = new float[samples.Length];
        clip.GetData(read, 0);
        for (var i = 0; i < samples.Length; i++) Assert.InRange(read[i], samples[i] - tolerance, samples[i] + tolerance);
    }

    [Fact]
    public void ReadsExtensibleHeadersAndSkipsOtherChunksWithTheirPadding()
    {
        // The 3-byte chunk is followed by a padding byte that its size doesn't count. A reader
        // that ignores it would look for the data chunk one byte too early.
        var bytes = WavFixture.Encode([0.5f, -0.5f, 0.25f, -0.25f], 2, 16000, 16, extensible: true, extraChunkBeforeData: [1, 2, 3]);

        var clip = WavDecoder.Decode(bytes, "x");

        Assert.Equal((2, 2), (clip.Channels, clip.Samples));
        var read = new float[4];
        clip.GetData(read, 0);
        // Index 2 is the left sample of the second frame, so this also checks the interleaving.
        Assert.Equal(0.25f, read[2], 3);
    }

    [Fact]
    public void DataChunkLongerThanTheFileIsCutToWholeFrames()
    {
        var bytes = WavFixture.Encode(new float[10], 2, 8000, 16);
        // 5 stereo frames of 4 bytes; without the last 3 bytes 17 are left, 4 whole frames.
        var clip = WavDecoder.Decode(bytes.AsSpan(0, bytes.Length - 3), "cut");

        Assert.Equal(4, clip.Samples);
    }

    /// <summary>
    /// Offsets follow the plain 44-byte header: format tag at 20, channel count at 22, bits per
    /// sample at 34. Cutting at 36 ends the file right before the data chunk's id.
    /// </summary>
    public static TheoryData<string, byte[]> Broken() => new()
    {
        { "not riff", "OggS and more bytes here"u8.ToArray() },
        { "no data", WavFixture.Encode([0f], 1, 8000, 16)[..36] },
        { "12-bit", Patch(WavFixture.Encode([0f, 0f], 1, 8000, 16), 34, 12) },
        { "adpcm", Patch(WavFixture.Encode([0f, 0f], 1, 8000, 16), 20, 2) },
        { "no channels", Patch(WavFixture.Encode([0f, 0f], 1, 8000, 16), 22, 0) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void RefusesWhatItCannotRead(string why, byte[] bytes)
    {
        var e = Assert.Throws<InvalidDataException>(() => WavDecoder.Decode(bytes, "bad"));
        Assert.False(string.IsNullOrWhiteSpace(e.Message), why);
    }

    [Fact]
    public void UnknownBytesAreRefusedByTheDecoderPicker()
    {
        Assert.Throws<InvalidDataException>(() => AudioDecoder.Decode("OggS-but-not-really-vorbis"u8.ToArray(), "o"));
        Assert.Throws<InvalidDataException>(() => AudioDecoder.Decode([1, 2, 3], "o"));
    }

    /// <summary>
    /// Overwrites two bytes in little-endian order and returns the same array, so callers must pass
    /// one they own. Value 12 becomes the bytes 12, 0.
    /// </summary>
    private static byte[] Patch(byte[] bytes, int offset, ushort value)
    {
        bytes[offset] = (byte)value;
        bytes[offset + 1] = (byte)(value >> 8);
        return bytes;
    }
}
