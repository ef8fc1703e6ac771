/*
 * Follows a growing log by remembering how far it has read. Every access to Lines, also through
 * Count and Errors, first reads what was added since; text after the last newline waits in
 * _partial until its line is complete.
 */
using System.Text;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>The game's log file (quibbet.log in its data folder), read as it grows.</summary>
internal sealed class GameLog(string path)
{
    private readonly List<string> _lines = new();
    private readonly StringBuilder _partial = new();
    private long _offset;

    /// <summary>
    /// Returns the live list, which grows on later reads.
    /// </summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Refresh();
            return _lines;
        }
    }

    public int Count(string text) => Lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    public IEnumerable<string> Errors => Lines.Where(l => l.Contains(" ERROR ", StringComparison.Ordinal));

    private void Refresh()
    {
        if (!File.Exists(path)) return;
        // The sharing flags let the game keep writing to the log while it is open here.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length <= _offset) return;
        stream.Seek(_offset, SeekOrigin.Begin);
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var text = reader.ReadToEnd();
        _offset = stream.Length;
        _partial.Append(text);
        var all = _partial.ToString();
        var end = all.LastIndexOf('\n');
        if (end < 0) return;
        // With "ab\ncd" pending, "ab" becomes a line and "cd" stays behind.
        _lines.AddRange(all[..end].Split('\n'));
        _partial.Clear().Append(all[(end + 1)..]);
    }
}
