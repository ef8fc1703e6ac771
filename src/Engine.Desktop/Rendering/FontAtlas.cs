using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>One Raylib glyph atlas of a font at one pixel size, with a code point lookup.</summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>Latin, Latin-1, Latin Extended-A, the Vietnamese letters of Latin Extended-B and Extended Additional, common punctuation.</summary>
    public static readonly int[] Codepoints = Ranges((0x20, 0x7E), (0xA0, 0x17F), (0x1A0, 0x1B0), (0x1EA0, 0x1EF9), (0x2010, 0x2027), (0x20AC, 0x20AC));

    private readonly Dictionary<int, int> _index = new();
    private readonly int _fallback;

    public FontAtlas(string path, int pixelSize)
    {
        PixelSize = pixelSize;
        Font = RL.LoadFontEx(path, pixelSize, Codepoints, Codepoints.Length);
        RL.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
        for (var i = 0; i < Font.GlyphCount; i++) _index[Font.Glyphs[i].Value] = i;
        _fallback = _index.TryGetValue('?', out var q) ? q : 0;
    }

    public Raylib_cs.Font Font { get; }

    /// <summary>The pixel height (ascent minus descent) the atlas was made at.</summary>
    public int PixelSize { get; }

    public bool IsValid => Font.Texture.Id != 0 && Font.GlyphCount > 0;

    /// <summary>The glyph of a code point, or the question mark when the atlas lacks it.</summary>
    public void Get(int codepoint, out GlyphInfo glyph, out Rectangle rect)
    {
        var i = _index.TryGetValue(codepoint, out var k) ? k : _fallback;
        glyph = Font.Glyphs[i];
        rect = Font.Recs[i];
    }

    private static int[] Ranges(params (int From, int To)[] ranges)
    {
        var list = new List<int>();
        foreach (var (from, to) in ranges)
            for (var c = from; c <= to; c++) list.Add(c);
        return list.ToArray();
    }

    public void Dispose() => RL.UnloadFont(Font);
}
