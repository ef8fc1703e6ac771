/*
 * Tests loading textures and sprites by path from a content folder, and the pixel upload rules of
 * the headless backend. The constructor writes a small set of good and broken files to a temporary
 * folder, NewHost mounts it as the content root, and Dispose deletes it. Each test's host is
 * disposed when the test method ends, before that folder goes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;

namespace EngineTests.Rendering;

[Collection("Engine")]
public sealed class TextureLoadingTests : IDisposable
{
    /// <summary>
    /// Unique for each test case, so the recursive delete can only remove this case's own files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quibbet-tex-" + Guid.NewGuid().ToString("N"));

    public TextureLoadingTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Pics"));
        File.WriteAllBytes(Path.Combine(_root, "Pics", "card.png"), PngHeader(120, 45));
        File.WriteAllText(Path.Combine(_root, "Pics", "panel.sprite.json"), """{"border":[8,8,8,8],"pivot":[0.5,0]}""");
        File.WriteAllBytes(Path.Combine(_root, "Pics", "panel.png"), PngHeader(32, 32));
        File.WriteAllText(Path.Combine(_root, "Pics", "broken.png"), "not a png");
    }

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Makes only the start of a PNG: an 8-byte signature and a 25-byte IHDR chunk, 33 bytes in
    /// all. Width sits at offset 16 and height at 20, both big-endian. There is no pixel data and
    /// the checksum stays zero, so these files serve only loaders that read the size from the
    /// header.
    /// </summary>
    private static byte[] PngHeader(int w, int h)
    {
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), (uint)w);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), (uint)h);
        return b;
    }

    /// <summary>
    /// The caller owns the host and must dispose it.
    /// </summary>
    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost(new EngineServices { Content = new ContentStore(_root) });
        HeadlessBackends.Install(host.Context.Services);
        return host;
    }

    [Fact]
    public void PicturesLoadByPathWithoutExtensionOnceAndShared()
    {
        using var host = NewHost();
        var t = Resources.Load<Texture2D>("Pics/card");
        Assert.NotNull(t);
        Assert.Equal((120, 45), (t.Width, t.Height));
        // Repeated loads must return the same instance, and the sprite loaded from that path must
        // wrap this texture rather than a second copy.
        Assert.Same(t, Resources.Load<Texture2D>("Pics/card"));
        var s = Resources.Load<Sprite>("Pics/card");
        Assert.Same(t, s!.Texture);
        Assert.Same(s, Resources.Load<Sprite>("Pics/card"));
        Assert.Equal(new Rect(0, 0, 120, 45), s.Rect);
    }

    /// <summary>
    /// A missing file, a file that is not a PNG and a path climbing out of the root must all give
    /// null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Pics/missing")]
    [InlineData("Pics/broken")]
    [InlineData("../outside")]
    public void MissingOrBadPicturesGiveNull(string path)
    {
        using var host = NewHost();
        Assert.Null(Resources.Load<Texture2D>(path));
        Assert.Null(Resources.Load<Sprite>(path));
    }

    [Fact]
    public void ASideFileGivesTheSpriteItsBorderAndPivot()
    {
        using var host = NewHost();
        var s = Resources.Load<Sprite>("Pics/panel")!;
        Assert.Equal(new Vector4(8, 8, 8, 8), s.Border);
        Assert.Equal(new Vector2(0.5f, 0), s.Pivot);
    }

    [Fact]
    public void MadeTexturesTakeWholeFramesOfPixels()
    {
        using var host = NewHost();
        var backend = host.Context.Services.RenderBackend;
        var t = backend.CreateTexture(2, 2, "frame");
        // 2 × 2 pixels at 4 bytes each make 16; one byte fewer is refused.
        backend.UpdatePixels(t, new byte[16]);
        Assert.Equal(1, t.PixelVersion);
        Assert.Throws<ArgumentException>(() => backend.UpdatePixels(t, new byte[15]));
        // Starting at 1 with size 2, the rectangle reaches 3, past the texture's edge of 2.
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(t, new Rect(1, 1, 2, 2)));
    }
}
