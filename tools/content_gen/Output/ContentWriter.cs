using System.Security.Cryptography;
using System.Text;

namespace ContentGen.Output;

/// <summary>
/// Writes files under content/ and remembers each one, so that a run can list what it made
/// and remove what an earlier run made but this one no longer does.
/// </summary>
public sealed class ContentWriter
{
    public const string ManifestName = "MANIFEST.txt";
    public const string ReadmeName = "README.md";

    private readonly SortedDictionary<string, (long Size, string Sha)> _written = new(StringComparer.Ordinal);

    public ContentWriter(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    public IReadOnlyDictionary<string, (long Size, string Sha)> Written => _written;

    public string FullPath(string relative) => Path.Combine(Root, relative);

    public void WriteText(string relative, string text) => WriteBytes(relative, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string relative, byte[] bytes)
    {
        var full = FullPath(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Leave identical files alone so a rerun does not touch them at all.
        if (!File.Exists(full) || !File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(full, bytes);
        _written[relative.Replace('\\', '/')] = (bytes.LongLength, Convert.ToHexStringLower(SHA256.HashData(bytes)));
    }

    /// <summary>Records a file that a step produced in place (for example by an outside tool).</summary>
    public void Adopt(string relative) => WriteBytes(relative, File.ReadAllBytes(FullPath(relative)));

    /// <summary>
    /// A partial run keeps what the skipped steps made earlier (every file already in the folder);
    /// a full run deletes files an earlier run listed but this one did not make.
    /// </summary>
    public void KeepPrevious(bool partialRun)
    {
        if (partialRun)
        {
            foreach (var full in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
            {
                var path = Path.GetRelativePath(Root, full).Replace('\\', '/');
                if (path is not ManifestName and not ReadmeName && !path.EndsWith(".tmp", StringComparison.Ordinal) && !_written.ContainsKey(path))
                    Adopt(path);
            }
            return;
        }
        var manifest = FullPath(ManifestName);
        if (!File.Exists(manifest))
            return;
        foreach (var path in ReadManifest(manifest).Keys)
            if (!_written.ContainsKey(path) && File.Exists(FullPath(path)) && path != ReadmeName)
                File.Delete(FullPath(path));
    }

    /// <summary>Writes the list of every file with its size and checksum.</summary>
    public void Finish()
    {
        var text = new StringBuilder();
        foreach (var (path, (size, sha)) in _written)
            text.Append(sha).Append("  ").Append(size).Append("  ").Append(path).Append('\n');
        File.WriteAllText(FullPath(ManifestName), text.ToString());
    }

    public long TotalBytes() => _written.Values.Sum(v => v.Size);

    private static Dictionary<string, string> ReadManifest(string path)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in File.ReadLines(path))
        {
            var parts = line.Split("  ", 3);
            if (parts.Length == 3)
                result[parts[2]] = line;
        }
        return result;
    }
}
