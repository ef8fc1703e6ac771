/*
 * Checks TrueTypeMetrics against the shared test font for character coverage, vertical metrics and
 * missing glyphs, and confirms that non-font bytes are refused.
 */
using Engine.Rendering;
using EngineTests.UI;

namespace EngineTests.Rendering;

public sealed class FontMetricsTests
{
    [Theory]
    [InlineData('A')]
    [InlineData('é')]
    [InlineData('ư')]
    [InlineData('\u1EA1')]
    [InlineData('\u1EF9')]
    public void CoversLatinAndVietnamese(char c)
    {
        var m = UiHost.TestFont.Metrics;
        Assert.True(m.HasGlyph(c));
        // Advances are in font units, so the upper bound is two ems.
        Assert.InRange(m.GetAdvance(c), 1, m.UnitsPerEm * 2);
    }

    [Fact]
    public void ReadsTheVerticalMetricsAndFallsBackForMissingGlyphs()
    {
        var m = UiHost.TestFont.Metrics;
        Assert.Equal(2048, m.UnitsPerEm);
        Assert.True(m.Ascent > 0 && m.Descent < 0);
        Assert.False(m.HasGlyph(0x10FFFD));
        // A missing character takes the advance of glyph 0.
        Assert.Equal(m.GetGlyphAdvance(0), m.GetAdvance(0x10FFFD));
        Assert.True(m.GetAdvance('W') > m.GetAdvance('i'));
    }

    [Fact]
    public void RefusesFilesThatAreNotFonts()
    {
        Assert.Throws<FormatException>(() => new TrueTypeMetrics(new byte[64]));
        // Four bytes are too few to hold a table directory.
        Assert.Throws<FormatException>(() => new TrueTypeMetrics([0, 1, 0, 0]));
    }
}
