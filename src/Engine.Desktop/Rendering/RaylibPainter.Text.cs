/*
 * Draws single glyphs from atlases made on demand. DrawGlyph asks AtlasFor for an atlas near the
 * wanted pixel height, then scales and places the glyph relative to the baseline. Each font keeps
 * its atlases in its Handle, and the painter's two lists let DisposeFonts free the atlases and
 * clear those handles.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using EColor = Engine.Rendering.Color;

namespace Engine.Desktop;

internal sealed partial class RaylibPainter
{
    /// <summary>Atlas pixel heights; the smallest one at least as big as the drawn size is used, so glyphs only shrink a little.</summary>
    private static readonly int[] AtlasSizes = [18, 26, 36, 50, 70, 100, 140];

    private sealed class FontAtlases
    {
        public readonly FontAtlas?[] BySize = new FontAtlas?[AtlasSizes.Length];
    }

    private readonly List<FontAtlas> _loaded = new();
    private readonly List<Engine.Rendering.Font> _fonts = new();

    public void DrawGlyph(Engine.Rendering.Font font, int codepoint, Vector2 baseline, float emPixels, EColor color, float rotation = 0f)
    {
        var m = font.Metrics;
        var scale = emPixels / m.UnitsPerEm;
        var atlas = AtlasFor(font, (m.Ascent - m.Descent) * scale);
        if (atlas is null) return;
        // Get may widen the atlas and replace its Font, so padding and texture are read from
        // atlas.Font only afterwards.
        atlas.Get(codepoint, out var glyph, out var rec);
        // The atlas was made with (ascent - descent) = PixelSize; k maps atlas pixels to drawn pixels.
        var k = scale / (atlas.PixelSize / (float)(m.Ascent - m.Descent));
        var pad = atlas.Font.GlyphPadding;
        if (rotation == 0f) baseline.Y = MathF.Round(baseline.Y);
        // Goes up from the baseline to the top of the line, then down by the glyph's own offset.
        // Taking off the padding here matches the widened source rectangle below.
        var local = new Vector2((glyph.OffsetX - pad) * k, -m.Ascent * scale + (glyph.OffsetY - pad) * k);
        var at = Offset(baseline, local, rotation);
        var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var dst = new Rectangle(at.X, at.Y, src.Width * k, src.Height * k);
        RL.DrawTexturePro(atlas.Font.Texture, src, dst, Vector2.Zero, rotation, ToRaylib(color));
    }

    private FontAtlas? AtlasFor(Engine.Rendering.Font font, float pixelHeight)
    {
        var set = font.Handle as FontAtlases;
        if (set is null)
        {
            font.Handle = set = new FontAtlases();
            _fonts.Add(font);
        }
        // The 5% slack permits slight enlargement: height 27 gives 25.65 and takes 26, while 28
        // gives 26.6 and takes 36. Heights beyond the last size use 140.
        var i = 0;
        while (i < AtlasSizes.Length - 1 && AtlasSizes[i] < pixelHeight * 0.95f) i++;
        var atlas = set.BySize[i];
        if (atlas is null)
        {
            atlas = new FontAtlas(font.Path, AtlasSizes[i]);
            // Stored even when invalid, so a failed load is not repeated for every glyph.
            set.BySize[i] = atlas;
            _loaded.Add(atlas);
        }
        return atlas.IsValid ? atlas : null;
    }

    private void DisposeFonts()
    {
        foreach (var a in _loaded) a.Dispose();
        _loaded.Clear();
        foreach (var f in _fonts) f.Handle = null;
        _fonts.Clear();
    }
}
