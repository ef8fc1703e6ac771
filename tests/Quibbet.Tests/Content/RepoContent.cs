using Engine.Services;

namespace QuibbetTests.Content;

// The content/ folder of the checkout, not the copy beside the test binary, so checks see what ships.
internal static class RepoContent
{
    public static string Root { get; } = Find();

    public static ContentStore Store() => new(Root);

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quibbet.slnx")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("No checkout above " + AppContext.BaseDirectory);
    }
}
