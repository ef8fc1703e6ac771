using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Breaks a string into lines with a font's metrics: the same code and numbers on both hosts, so line counts
/// never depend on the window. Results are kept until an input changes.
/// </summary>
public sealed class TextLayout
{
    private const float Epsilon = 1e-3f;
    private int[] _lineStart = new int[8];
    private int[] _lineEnd = new int[8];
    private float[] _lineWidth = new float[8];
    private float[] _x = new float[64];
    private float[] _end = new float[64];
    private string? _text;
    private Font? _font;
    private float _size = float.NaN, _width = float.NaN;
    private bool _wrap;

    /// <summary>Number of lines of the last layout (0 for empty text).</summary>
    public int LineCount { get; private set; }

    /// <summary>Width of the widest line.</summary>
    public float MaxLineWidth { get; private set; }

    /// <summary>Times <see cref="Compute"/> actually laid text out (the rest were cache hits).</summary>
    public int Version { get; private set; }

    /// <summary>First character index of a line.</summary>
    public int LineStart(int line) => _lineStart[line];

    /// <summary>One past the last character index of a line (line breaks excluded).</summary>
    public int LineEnd(int line) => _lineEnd[line];

    /// <summary>Width of a line without its trailing spaces.</summary>
    public float LineWidth(int line) => _lineWidth[line];

    /// <summary>Pen position of character <paramref name="index"/> from the start of its line.</summary>
    public float CharX(int index) => _x[index];

    /// <summary>Pen position after character <paramref name="index"/> from the start of its line.</summary>
    public float CharEnd(int index) => _end[index];

    /// <summary>
    /// Lays <paramref name="text"/> out at <paramref name="size"/> units per em in lines of at most
    /// <paramref name="width"/> units when <paramref name="wrap"/> is set. Returns false when nothing changed.
    /// </summary>
    public bool Compute(string text, Font font, float size, float width, bool wrap)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(font);
        if (string.Equals(text, _text, StringComparison.Ordinal) && font == _font && size == _size && wrap == _wrap
            && (!wrap || width == _width))
            return false;
        _text = text; _font = font; _size = size; _width = width; _wrap = wrap;
        Version++;
        Layout(text, font.Metrics, size / font.Metrics.UnitsPerEm, width, wrap && width > 0);
        return true;
    }

    /// <summary>Forgets the cached result.</summary>
    public void Invalidate() => _text = null;

    private void Layout(string text, TrueTypeMetrics m, float scale, float width, bool wrap)
    {
        var n = text.Length;
        if (_x.Length < n + 1) { _x = new float[Math.Max(n + 1, _x.Length * 2)]; _end = new float[_x.Length]; }
        LineCount = 0;
        MaxLineWidth = 0;
        if (n == 0) return;
        int lineStart = 0, lastBreak = -1, prev = -1;
        float pen = 0;
        for (var i = 0; i < n;)
        {
            var c = text[i];
            if (c == '\n')
            {
                _x[i] = _end[i] = pen;
                AddLine(lineStart, i);
                lineStart = i + 1; pen = 0; lastBreak = -1; prev = -1;
                i++;
                continue;
            }
            var len = 1;
            int cp = c;
            if (char.IsHighSurrogate(c) && i + 1 < n && char.IsLowSurrogate(text[i + 1])) { cp = char.ConvertToUtf32(c, text[i + 1]); len = 2; }
            if (c == '\r' || char.IsControl(c))
            {
                _x[i] = _end[i] = pen;
                i++;
                continue;
            }
            var adv = m.GetAdvance(cp) * scale;
            var x = pen + (prev >= 0 ? m.GetKerning(prev, cp) * scale : 0f);
            var space = IsBreakSpace(c);
            if (wrap && !space && x + adv > width + Epsilon && i > lineStart)
            {
                if (lastBreak >= lineStart)
                {
                    AddLine(lineStart, lastBreak);
                    var start = lastBreak + 1;
                    var shift = start < i ? _x[start] : x;
                    for (var k = start; k < i; k++) { _x[k] -= shift; _end[k] -= shift; }
                    x -= shift;
                    lineStart = start;
                }
                else
                {
                    AddLine(lineStart, i);
                    lineStart = i;
                    x = 0;
                }
                lastBreak = -1;
            }
            _x[i] = x;
            _end[i] = x + adv;
            if (len == 2) { _x[i + 1] = x; _end[i + 1] = x + adv; }
            pen = x + adv;
            if (space) lastBreak = i;
            prev = cp;
            i += len;
        }
        AddLine(lineStart, n);
    }

    private static bool IsBreakSpace(char c) => c == ' ' || c == '\t' || c == '\u3000';

    private void AddLine(int start, int end)
    {
        if (LineCount == _lineStart.Length)
        {
            Array.Resize(ref _lineStart, LineCount * 2);
            Array.Resize(ref _lineEnd, LineCount * 2);
            Array.Resize(ref _lineWidth, LineCount * 2);
        }
        var w = 0f;
        for (var k = end - 1; k >= start; k--)
        {
            var ch = _text![k];
            if (IsBreakSpace(ch) || char.IsControl(ch) || char.IsLowSurrogate(ch) && k == start) continue;
            w = _end[k];
            break;
        }
        _lineStart[LineCount] = start;
        _lineEnd[LineCount] = end;
        _lineWidth[LineCount] = w;
        LineCount++;
        if (w > MaxLineWidth) MaxLineWidth = w;
    }
}
