/*
 * Checks how content names without extensions are turned into files under a root folder, and how
 * that root is found. The constructor writes a small content tree plus one file just outside it,
 * then opens the store on the tree. Each test resolves or loads names through that store, and the
 * temp folder is deleted afterwards.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class ContentStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly ContentStore _store;

    public ContentStoreTests()
    {
        string content = _temp.File("content");
        Write(content, "Data/Character.json", "{\"rowList\":[]}");
        Write(content, "Sounds/ID_1.ogg", "ogg");
        Write(content, "Sounds/ID_2.wav", "wav");
        // ID_2 exists as both wav and ogg, so the result shows which extension is tried first: wav
        // wins, while ID_1 falls through to ogg.
        Write(content, "Sounds/ID_2.ogg", "ogg");
        Write(content, "QuibbetUI/Characters/c01.png", "png");
        // This file lies one level above the root, so ../outside would find it with the json
        // extension if the store let paths climb out.
        Write(_temp.Path, "outside.json", "secret");
        _store = new ContentStore(content);
    }

    [Theory]
    [InlineData("Sounds/ID_1", "Sounds/ID_1.ogg")]
    [InlineData("Sounds/ID_2", "Sounds/ID_2.wav")]
    public void Extensions_are_tried_in_order(string path, string expected)
    {
        Assert.True(_store.TryResolve(path, ContentStore.SoundExtensions, out string full));
        Assert.Equal(Path.Combine(_store.RootFolder, expected), full);
    }

    [Fact]
    public void Loads_text_and_bytes()
    {
        Assert.Equal("{\"rowList\":[]}", _store.LoadText("Data/Character"));
        Assert.Equal("png"u8.ToArray(), _store.LoadBytes("QuibbetUI/Characters/c01", ["png"]));
        Assert.True(_store.Exists("QuibbetUI/Characters/c01", ContentStore.PictureExtensions));
        Assert.False(_store.Exists("QuibbetUI/Characters/c02", ContentStore.PictureExtensions));
        Assert.Null(_store.LoadText("Data/Missing"));
    }

    /// <summary>
    /// The cases cover climbing out directly and from inside a folder, an absolute path, a
    /// backslash, a NUL character and an empty name. Refusal means false or null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("Data/../../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("Data\\Character")]
    [InlineData("Data/Character\0")]
    [InlineData("")]
    public void Unsafe_paths_are_refused(string path)
    {
        Assert.False(_store.TryResolve(path, ContentStore.TextExtensions, out _));
        Assert.Null(_store.LoadText(path));
        Assert.Null(_store.LoadBytes(path, ContentStore.TextExtensions));
    }

    [Fact]
    public void Finds_content_beside_the_binary_or_walking_up()
    {
        string binary = _temp.File("bin");
        Directory.CreateDirectory(binary);
        string deep = _temp.File("content/Data/a/b");
        Directory.CreateDirectory(deep);

        // There is no content folder beside the binary yet, so the search has to climb from
        // content/Data/a/b until it reaches the content root.
        Assert.Equal(_store.RootFolder, ContentStore.FindDefaultRoot(binary, deep));
        // Once the binary has its own content folder, that one takes precedence over the one found
        // by climbing.
        Write(binary, "content/Data/x.json", "{}");
        Assert.Equal(Path.Combine(binary, "content"), ContentStore.FindDefaultRoot(binary, deep));
    }

    private static void Write(string root, string relative, string text)
    {
        string path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose() => _temp.Dispose();
}
