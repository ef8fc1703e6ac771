/*
 * Finds the content folder by walking up from the test binaries to the first folder that holds
 * Quibbet.slnx, and builds clip and sound paths in it from an id such as V01.
 */
namespace EngineTests.Video;

// The call clips and sound tracks of the checkout's content/ folder.
internal static class ShippedClips
{
    /// <summary>
    /// Searched once per process; a failed search reaches the caller as a
    /// TypeInitializationException.
    /// </summary>
    public static string Content { get; } = Find();

    public static string Clip(string id) => Path.Combine(Content, "Videos", id + ".webp");

    public static string Track(string id) => Path.Combine(Content, "Sounds", id + ".wav");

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
