using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// One Raylib glyph atlas of a font at one pixel size, with a code point lookup. It starts with printable ASCII and
/// is made again with a wider set (<see cref="Tiers"/>) the first time a text needs a letter outside it: the wide
/// set has about five times the glyphs, and so the build time and texture memory, and the large sizes are mostly
/// titles in plain ASCII.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>
    /// The glyph sets, each containing the one before: printable ASCII; Latin-1, common punctuation and the euro
    /// sign; Latin Extended-A and the Vietnamese letters of Latin Extended-B and Extended Additional.
    /// </summary>
    public static readonly int[][] Tiers =
    [
        Ranges((0x20, 0x7E)),
        Ranges((0x20, 0x7E), (0xA0, 0xFF), (0x2010, 0x2027), (0x20AC, 0x20AC)),
        Ranges((0x20, 0x7E), (0xA0, 0x17F), (0x1A0, 0x1B0), (0x1EA0, 0x1EF9), (0x2010, 0x2027), (0x20AC, 0x20AC)),
    ];

    private static readonly HashSet<int>[] TierSets = [.. Tiers.Select(t => new HashSet<int>(t))];

    private readonly string _path;
    private readonly Dictionary<int, int> _index = new();
    private int _fallback;
    private int _tier;

    public FontAtlas(string path, int pixelSize)
    {
        _path = path;
        PixelSize = pixelSize;
        Font = Load(path, pixelSize, Tiers[0]);
        Index();
    }

    /// <summary>The atlas; replaced (and the old one freed) when it widens.</summary>
    public Raylib_cs.Font Font { get; private set; }

    /// <summary>The pixel height (ascent minus descent) the atlas was made at.</summary>
    public int PixelSize { get; }

    public bool IsValid => Font.Texture.Id != 0 && Font.GlyphCount > 0;

    /// <summary>The glyph of a code point, or the question mark when the atlas lacks it.</summary>
    public void Get(int codepoint, out GlyphInfo glyph, out Rectangle rect)
    {
        if (!_index.TryGetValue(codepoint, out var i))
        {
            Widen(codepoint);
            i = _index.TryGetValue(codepoint, out var k) ? k : _fallback;
        }
        glyph = Font.Glyphs[i];
        rect = Font.Recs[i];
    }

    private void Widen(int codepoint)
    {
        var tier = _tier + 1;
        while (tier < Tiers.Length && !TierSets[tier].Contains(codepoint)) tier++;
        if (tier >= Tiers.Length) return;
        _tier = tier;
        var wide = Load(_path, PixelSize, Tiers[tier]);
        if (wide.Texture.Id == 0 || wide.GlyphCount == 0)
        {
            RL.UnloadFont(wide);
            return;
        }
        // Glyphs already batched this frame sample the old texture: draw them before it is freed.
        Rlgl.DrawRenderBatchActive();
        RL.UnloadFont(Font);
        Font = wide;
        Index();
    }

    private void Index()
    {
        _index.Clear();
        for (var i = 0; i < Font.GlyphCount; i++) _index[Font.Glyphs[i].Value] = i;
        _fallback = _index.TryGetValue('?', out var q) ? q : 0;
    }

    private static Raylib_cs.Font Load(string path, int pixelSize, int[] codepoints)
    {
        var font = RL.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        // Each glyph keeps its own bitmap beside the atlas; drawing needs only the atlas. (A file Raylib cannot read
        // gives its shared default font, which is left alone.)
        if (font.Texture.Id == RL.GetFontDefault().Texture.Id) return font;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            RL.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        return font;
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
