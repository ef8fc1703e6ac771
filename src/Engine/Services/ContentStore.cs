namespace Engine.Services;

/// <summary>
/// The shipped resources under content/, addressed by a relative path without extension
/// ("Data/Character" finds content/Data/Character.json). Paths that could leave the folder are refused.
/// </summary>
public sealed class ContentStore
{
    /// <summary>Extensions of text resources, in the order they are tried.</summary>
    public static readonly IReadOnlyList<string> TextExtensions = [".json", ".txt"];

    /// <summary>Extensions of sounds.</summary>
    public static readonly IReadOnlyList<string> SoundExtensions = [".wav", ".ogg"];

    /// <summary>Extensions of pictures.</summary>
    public static readonly IReadOnlyList<string> PictureExtensions = [".png"];

    /// <summary>Extensions of video clips.</summary>
    public static readonly IReadOnlyList<string> VideoExtensions = [".webp"];

    /// <summary>Serves resources from <paramref name="rootFolder"/> (the content folder itself).</summary>
    public ContentStore(string rootFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootFolder);
        RootFolder = Path.GetFullPath(rootFolder);
    }

    /// <summary>Full path of the content folder.</summary>
    public string RootFolder { get; }

    /// <summary>
    /// Finds the file for <paramref name="path"/> with the first of <paramref name="extensions"/> that exists
    /// (with or without the leading dot). False for a missing file or a refused path.
    /// </summary>
    public bool TryResolve(string path, IReadOnlyList<string> extensions, out string fullPath)
    {
        ArgumentNullException.ThrowIfNull(extensions);
        fullPath = string.Empty;
        if (!IsSafeRelativePath(path))
            return false;
        string basePath = Path.Combine(RootFolder, path);
        // Belt and braces: the checks above should already keep us inside the folder.
        if (!basePath.StartsWith(RootFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return false;
        foreach (string extension in extensions)
        {
            if (!IsSafeExtension(extension))
                continue;
            string candidate = basePath + (extension.StartsWith('.') ? extension : "." + extension);
            if (File.Exists(candidate))
            {
                fullPath = candidate;
                return true;
            }
        }
        return false;
    }

    /// <summary>True when <paramref name="path"/> resolves with one of <paramref name="extensions"/>.</summary>
    public bool Exists(string path, IReadOnlyList<string> extensions) => TryResolve(path, extensions, out _);

    /// <summary>The text of a .json or .txt resource (UTF-8), or null when missing, refused or unreadable.</summary>
    public string? LoadText(string path)
    {
        if (!TryResolve(path, TextExtensions, out string fullPath))
            return null;
        try
        {
            return File.ReadAllText(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The bytes of a resource, or null when missing, refused or unreadable.</summary>
    public byte[]? LoadBytes(string path, IReadOnlyList<string> extensions)
    {
        if (!TryResolve(path, extensions, out string fullPath))
            return null;
        try
        {
            return File.ReadAllBytes(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The content store beside the executable, or else the first content/ with a Data folder found walking up
    /// from the current directory; null when there is none.
    /// </summary>
    public static ContentStore? FindDefault() =>
        FindDefaultRoot(AppContext.BaseDirectory, Directory.GetCurrentDirectory()) is { } root ? new ContentStore(root) : null;

    /// <summary>The folder <see cref="FindDefault"/> would use, searched from the given folders.</summary>
    public static string? FindDefaultRoot(string baseDirectory, string currentDirectory)
    {
        string besideBinary = Path.Combine(baseDirectory, "content");
        if (Directory.Exists(besideBinary))
            return Path.GetFullPath(besideBinary);
        for (var folder = new DirectoryInfo(currentDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Data")))
                return candidate;
        }
        return null;
    }

    /// <summary>True for a relative path that cannot name anything outside the content folder.</summary>
    public static bool IsSafeRelativePath(string? path) =>
        !string.IsNullOrEmpty(path)
        && !Path.IsPathRooted(path)
        && !path.StartsWith('/')
        && !path.Contains("..", StringComparison.Ordinal)
        && !path.Contains('\\')
        && !path.Contains('\0');

    private static bool IsSafeExtension(string? extension) =>
        !string.IsNullOrEmpty(extension)
        && extension.IndexOfAny(['/', '\\', '\0']) < 0
        && !extension.Contains("..", StringComparison.Ordinal);
}
