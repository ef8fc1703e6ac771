using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>
/// Horizontal metrics of a TrueType/OpenType font read straight from its tables (head, hhea, maxp, hmtx,
/// cmap formats 4 and 12, kern format 0). Both hosts lay text out with these numbers, so wrapping and line
/// counts are the same with and without a window.
/// </summary>
public sealed class TrueTypeMetrics
{
    private const int CacheSize = 0x2000;
    private readonly byte[] _data;
    private readonly int _hmtx;
    private readonly int _numHMetrics;
    private readonly int _numGlyphs;
    private readonly int _cmap4 = -1;
    private readonly int _cmap12 = -1;
    private readonly Dictionary<uint, short>? _kern;
    private readonly int[] _glyphCache = new int[CacheSize];

    /// <summary>Reads the metrics from the bytes of a .ttf or .otf file; fails with a clear message on anything else.</summary>
    public TrueTypeMetrics(byte[] data)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        if (data.Length < 12) throw Bad("file too short");
        var version = U32(0);
        if (version != 0x00010000 && version != 0x4F54544F && version != 0x74727565)
            throw Bad("not a TrueType or OpenType font (font collections are not supported)");
        int head = Table("head"), hhea = Table("hhea"), maxp = Table("maxp"), cmap = Table("cmap");
        _hmtx = Table("hmtx");
        if (head < 0 || hhea < 0 || maxp < 0 || cmap < 0 || _hmtx < 0) throw Bad("a required table is missing");
        UnitsPerEm = U16(head + 18);
        if (UnitsPerEm == 0) throw Bad("units per em is zero");
        Ascent = I16(hhea + 4);
        Descent = I16(hhea + 6);
        LineGap = I16(hhea + 8);
        _numHMetrics = U16(hhea + 34);
        _numGlyphs = U16(maxp + 4);
        if (_numHMetrics == 0) throw Bad("no horizontal metrics");
        (_cmap4, _cmap12) = FindCmaps(cmap);
        if (_cmap4 < 0 && _cmap12 < 0) throw Bad("no Unicode character map");
        var kern = Table("kern");
        if (kern >= 0) _kern = ReadKern(kern);
        Array.Fill(_glyphCache, -1);
    }

    /// <summary>Font design units per em.</summary>
    public int UnitsPerEm { get; }

    /// <summary>Ascent above the baseline in design units (positive).</summary>
    public int Ascent { get; }

    /// <summary>Descent below the baseline in design units (negative).</summary>
    public int Descent { get; }

    /// <summary>Extra gap between lines in design units.</summary>
    public int LineGap { get; }

    /// <summary>True when the font has a kern table.</summary>
    public bool HasKerning => _kern is { Count: > 0 };

    /// <summary>The glyph index of a code point (0 = missing glyph).</summary>
    public int GetGlyphIndex(int codepoint)
    {
        if ((uint)codepoint < CacheSize)
        {
            var cached = _glyphCache[codepoint];
            if (cached >= 0) return cached;
            return _glyphCache[codepoint] = LookupGlyph(codepoint);
        }
        return LookupGlyph(codepoint);
    }

    /// <summary>True when the font has a glyph for the code point.</summary>
    public bool HasGlyph(int codepoint) => GetGlyphIndex(codepoint) != 0;

    /// <summary>Advance width of a code point in design units.</summary>
    public int GetAdvance(int codepoint) => GetGlyphAdvance(GetGlyphIndex(codepoint));

    /// <summary>Advance width of a glyph in design units.</summary>
    public int GetGlyphAdvance(int glyph)
    {
        if (glyph < 0 || glyph >= Math.Max(_numGlyphs, _numHMetrics)) glyph = 0;
        var i = Math.Min(glyph, _numHMetrics - 1);
        return U16(_hmtx + i * 4);
    }

    /// <summary>Kerning between two code points in design units (0 without a kern table).</summary>
    public int GetKerning(int left, int right)
    {
        if (_kern is null) return 0;
        var key = ((uint)GetGlyphIndex(left) << 16) | (uint)GetGlyphIndex(right);
        return _kern.TryGetValue(key, out var v) ? v : 0;
    }

    private int LookupGlyph(int cp)
    {
        if (cp < 0) return 0;
        if (_cmap12 >= 0) return Format12(cp);
        return cp > 0xFFFF ? 0 : Format4(cp);
    }

    private int Format4(int cp)
    {
        var t = _cmap4;
        var segX2 = U16(t + 6);
        var ends = t + 14;
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var ranges = deltas + segX2;
        int lo = 0, hi = segX2 / 2 - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var end = U16(ends + mid * 2);
            if (end < cp) { lo = mid + 1; continue; }
            var start = U16(starts + mid * 2);
            if (start > cp) { hi = mid - 1; continue; }
            var delta = U16(deltas + mid * 2);
            var rangePos = ranges + mid * 2;
            var range = U16(rangePos);
            if (range == 0) return (cp + delta) & 0xFFFF;
            var at = rangePos + range + 2 * (cp - start);
            if (at + 2 > _data.Length) return 0;
            var g = U16(at);
            return g == 0 ? 0 : (g + delta) & 0xFFFF;
        }
        return 0;
    }

    private int Format12(int cp)
    {
        var t = _cmap12;
        var groups = (int)U32(t + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var g = t + 16 + mid * 12;
            var start = U32(g);
            var end = U32(g + 4);
            if ((uint)cp < start) hi = mid - 1;
            else if ((uint)cp > end) lo = mid + 1;
            else return (int)(U32(g + 8) + ((uint)cp - start));
        }
        return 0;
    }

    private (int Format4, int Format12) FindCmaps(int cmap)
    {
        int f4 = -1, f12 = -1;
        var n = U16(cmap + 2);
        for (var i = 0; i < n; i++)
        {
            var rec = cmap + 4 + i * 8;
            int platform = U16(rec), encoding = U16(rec + 2);
            var sub = cmap + (int)U32(rec + 4);
            if (sub + 4 > _data.Length) continue;
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            var format = U16(sub);
            if (format == 4 && f4 < 0) f4 = sub;
            else if (format == 12 && f12 < 0) f12 = sub;
        }
        return (f4, f12);
    }

    private Dictionary<uint, short>? ReadKern(int kern)
    {
        if (U16(kern) != 0) return null;
        var map = new Dictionary<uint, short>();
        var tables = U16(kern + 2);
        var at = kern + 4;
        for (var i = 0; i < tables && at + 14 <= _data.Length; i++)
        {
            var length = U16(at + 2);
            var coverage = U16(at + 4);
            var horizontal = (coverage & 1) != 0 && (coverage >> 8) == 0 && (coverage & 4) == 0;
            if (horizontal)
            {
                var pairs = U16(at + 6);
                for (var p = 0; p < pairs; p++)
                {
                    var e = at + 14 + p * 6;
                    if (e + 6 > _data.Length) break;
                    map[((uint)U16(e) << 16) | U16(e + 2)] = I16(e + 4);
                }
            }
            at += Math.Max((int)length, 6);
        }
        return map;
    }

    private int Table(string tag)
    {
        var n = U16(4);
        for (var i = 0; i < n; i++)
        {
            var rec = 12 + i * 16;
            if (rec + 16 > _data.Length) break;
            if (_data[rec] == tag[0] && _data[rec + 1] == tag[1] && _data[rec + 2] == tag[2] && _data[rec + 3] == tag[3])
            {
                var off = (int)U32(rec + 8);
                return off >= 0 && off < _data.Length ? off : -1;
            }
        }
        return -1;
    }

    private ushort U16(int at) => at + 2 <= _data.Length ? BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at)) : (ushort)0;
    private short I16(int at) => at + 2 <= _data.Length ? BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at)) : (short)0;
    private uint U32(int at) => at + 4 <= _data.Length ? BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(at)) : 0u;

    private static FormatException Bad(string why) => new($"Unreadable font: {why}.");
}
