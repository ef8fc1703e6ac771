/*
 * Checks sprite attachments against a real content folder on disk, from the skeleton JSON to
 * texture coordinates in the mesh. The constructor writes a picture into a temporary folder, the
 * test points a ContentStore at it, and Dispose removes the folder. One slot uses that picture and
 * the other names a picture that does not exist, so a single build shows both outcomes.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;

namespace EngineTests.Animation;

[Collection("Engine")]
public sealed class SpriteAttachmentTests : IDisposable
{
    /// <summary>
    /// The GUID keeps runs from sharing a folder, so Dispose can delete it whole.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quibbet-anim-" + Guid.NewGuid().ToString("N"));

    private const string Json = """
    {
      "bones": [{ "name": "root" }],
      "slots": [{ "name": "face", "bone": "root", "attachment": "face" }, { "name": "hat", "bone": "root", "attachment": "hat" }],
      "skins": { "default": {
        "face": { "face": { "type": "sprite", "path": "Pics/sheet", "rect": [64, 0, 64, 32], "width": 20, "height": 10 } },
        "hat": { "hat": { "type": "sprite", "path": "Pics/missing", "width": 5, "height": 5 } }
      } }
    }
    """;

    /// <summary>
    /// Writes only the start of a PNG: the signature, then an IHDR chunk with the big-endian width
    /// 128 at byte 16 and height 64 at byte 20. There is no pixel data, so this test depends on
    /// nothing but the size being read.
    /// </summary>
    public SpriteAttachmentTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Pics"));
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), 128u);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), 64u);
        File.WriteAllBytes(Path.Combine(_root, "Pics", "sheet.png"), b);
    }

    public void Dispose() => Directory.Delete(_root, true);

    [Fact]
    public void ASpriteDrawsItsRegionAndAMissingPictureIsLoggedAndSkipped()
    {
        using var host = new HeadlessHost(new EngineServices { Content = new ContentStore(_root) });
        HeadlessBackends.Install(host.Context.Services);
        var skeleton = new Skeleton(SkeletonJson.Read(Json, "Sprites"));
        skeleton.UpdateWorldTransform();
        var mesh = new DrawMesh();
        SkeletonMeshBuilder.Build(skeleton, mesh, Color.White);
        // Two slots but one batch: the hat's missing picture adds no geometry.
        var batch = Assert.Single(mesh.Batches.Take(mesh.BatchCount));
        Assert.Equal("sheet", batch.Texture!.Name);
        var us = Enumerable.Range(0, mesh.VertexCount).Select(i => mesh.Vertices[i].U).Distinct().Order();
        var vs = Enumerable.Range(0, mesh.VertexCount).Select(i => mesh.Vertices[i].V).Distinct().Order();
        // The rect [64, 0, 64, 32] on a 128 × 64 sheet spans u from 64 / 128 to 128 / 128 and v
        // from 0 to 32 / 64.
        Assert.Equal([0.5f, 1f], us);
        Assert.Equal([0f, 0.5f], vs);
        var xs = Enumerable.Range(0, mesh.VertexCount).Select(i => mesh.Vertices[i].X).Distinct().Order();
        // Vertex positions use the attachment's width of 20, centred on the bone, and not the 64
        // pixels of the region.
        Assert.Equal([-10f, 10f], xs);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Message == "Skeleton picture not found: Pics/missing");
    }
}
