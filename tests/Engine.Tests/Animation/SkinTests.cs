/*
 * Covers how a skeleton resolves attachments through its skin and the default skin, and how the
 * result reaches the draw mesh. The tests rely on the TestSkeletons JSON, where only "red" and
 * "blue" supply a body while the arm and eye live in the default skin.
 */
using Engine.Animation;
using Engine.Rendering;

namespace EngineTests.Animation;

public sealed class SkinTests
{
    [Fact]
    public void ASkinReplacesItsSlotsAndTheDefaultSkinFillsTheRest()
    {
        var (skeleton, _) = TestSkeletons.Make();
        // No skin was set, so "red" comes from the "skin" entry of the JSON.
        Assert.Equal("red", skeleton.Skin!.Name);
        Assert.Equal(AttachmentKind.Ellipse, skeleton.FindSlot("body")!.Attachment!.Kind);
        skeleton.SetSkin("blue");
        Assert.Equal(AttachmentKind.Rect, skeleton.FindSlot("body")!.Attachment!.Kind);
        Assert.Equal(Color.FromHex("#888888"), skeleton.FindSlot("arm")!.Attachment!.Color);
        // The cast makes the null a string, which selects the overload taking a skin name. With no
        // skin the body slot finds nothing in the default skin and goes empty.
        skeleton.SetSkin((string?)null);
        Assert.Null(skeleton.FindSlot("body")!.Attachment);
        Assert.NotNull(skeleton.FindSlot("eye")!.Attachment);
    }

    [Fact]
    public void AnUnknownSkinFailsAndKeepsTheCurrentOne()
    {
        var (skeleton, _) = TestSkeletons.Make();
        Assert.Throws<ArgumentException>(() => skeleton.SetSkin("green"));
        Assert.Equal("red", skeleton.Skin!.Name);
    }

    [Fact]
    public void TheMeshDrawsEachVisibleAttachmentInItsColours()
    {
        var (skeleton, state) = TestSkeletons.Make();
        skeleton.SetSkin("blue");
        TestSkeletons.Pose(skeleton, state);
        var mesh = new DrawMesh();
        SkeletonMeshBuilder.Build(skeleton, mesh, Color.White);
        // Only the first BatchCount entries of Batches count as output, so the list is cut there.
        var colors = Enumerable.Range(0, mesh.BatchCount).Select(i => mesh.Batches[i].Color.ToHex()).ToList();
        // The blue body (outline first), the grey arm, the white eye.
        Assert.Equal(["#000000FF", "#0000FFFF", "#888888FF", "#FFFFFFFF"], colors);
        Assert.All(Enumerable.Range(0, mesh.IndexCount), i => Assert.InRange(mesh.Indices[i], 0, mesh.VertexCount - 1));
    }
}
