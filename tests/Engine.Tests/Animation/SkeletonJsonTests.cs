/*
 * Checks SkeletonJson.Read from both sides: a good file yields the expected bones, slots, skins
 * and animations, and a broken one raises SkeletonDataException. The good file is the shared
 * TestSkeletons JSON, so changing its names, order or times breaks the expectations here. The
 * broken ones are minimal inline files with a single fault each.
 */
using Engine.Animation;
using Engine.Rendering;

namespace EngineTests.Animation;

public sealed class SkeletonJsonTests
{
    [Fact]
    public void ReadsBonesSlotsSkinsAndAnimations()
    {
        var data = TestSkeletons.Data();
        Assert.Equal(["root", "body", "arm"], data.Bones.Select(b => b.Name));
        Assert.Equal("body", data.FindBone("arm")!.Parent!.Name);
        Assert.Equal(["body", "arm", "eye"], data.Slots.Select(s => s.Name));
        // The JSON also holds a "default" skin, but SkinNames leaves it out and keeps the others
        // in file order.
        Assert.Equal(["red", "blue"], data.SkinNames);
        Assert.Equal("idle", data.StartAnimation);
        // "idle" declares no duration, so its length of 1 comes from its last key; "wave" states
        // 0.5 itself.
        Assert.Equal(1f, data.FindAnimation("idle")!.Duration);
        Assert.Equal(0.5f, data.FindAnimation("wave")!.Duration);
        Assert.Equal(["begin", "mid"], data.FindAnimation("idle")!.Events.Select(e => e.Name));
        // Skin lookups take a slot index, not a slot name; 0 is "body", the first entry in the
        // slots list.
        var body = data.FindSkin("blue")!.GetAttachment(0, data.FindAttachmentName("body"))!;
        Assert.Equal(AttachmentKind.Rect, body.Kind);
        Assert.Equal(Color.FromHex("#0000FF"), body.Color);
        Assert.Equal(4f, body.OutlineWidth);
    }

    /// <summary>
    /// Each row pairs a file with a fragment its message must contain, usually the offending value.
    /// The rotate row, for instance, puts a key at 0.2 after one at 0.5, so its times do not
    /// increase.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [] }""", "at least one bone")]
    [InlineData("""{ "bones": [{ "name": "a" }, { "name": "b", "parent": "c" }] }""", "parent 'c'")]
    [InlineData("""{ "bones": [{ "name": "a" }], "slots": [{ "name": "s", "bone": "x" }] }""", "unknown bone 'x'")]
    [InlineData("""{ "bones": [{ "name": "a" }], "slots": [{ "name": "s", "bone": "a", "color": "red" }] }""", "not a colour")]
    [InlineData("""{ "bones": [{ "name": "a" }], "animations": { "x": { "bones": { "a": { "rotate": [[0.5, 1], [0.2, 2]] } } } } }""", "increasing time")]
    [InlineData("""{ "bones": [{ "name": "a" }], "animations": { "x": { "bones": { "a": { "rotate": [[0, 1, "bouncy"]] } } } } }""", "unknown curve 'bouncy'")]
    [InlineData("""{ "bones": [{ "name": "a" }], "animation": "run" }""", "start animation 'run'")]
    [InlineData("""{ "bones": [{ "name": "a" }], "slots": [{ "name": "s", "bone": "a" }], "skins": { "default": { "s": { "p": { "type": "sprite", "width": 5, "height": 5 } } } } }""", "needs a 'path'")]
    [InlineData("""{ "bones": [{ "name": "a" }], "slots": [{ "name": "s", "bone": "a" }], "skins": { "default": { "s": { "p": { "type": "sprite", "path": "../secret", "width": 5, "height": 5 } } } } }""", "not a content path")]
    [InlineData("""{ "bones": [{ "name": "a" }], "slots": [{ "name": "s", "bone": "a" }], "skins": { "default": { "s": { "p": { "type": "ellipse", "width": 5 } } } } }""", "positive width and height")]
    [InlineData("""{ "bones": [ """, "not valid JSON")]
    public void BrokenFilesFailNamingTheFileAndTheEntry(string json, string expected)
    {
        var e = Assert.Throws<SkeletonDataException>(() => SkeletonJson.Read(json, "Animations/Broken"));
        // The prefix is the second argument of Read, which lets a log reader find the file.
        Assert.StartsWith("Animations/Broken: ", e.Message);
        Assert.Contains(expected, e.Message);
    }
}
