/*
 * Checks Color's hex parsing and formatting, interpolation and alpha replacement. The hash sign is
 * optional, digits may be in either case, and a missing alpha pair means 255.
 */
using Engine.Rendering;

namespace EngineTests.Rendering;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff800080", 255, 128, 0, 128)]
    [InlineData("00FF00", 0, 255, 0, 255)]
    public void ParsesHex(string hex, int r, int g, int b, int a) =>
        Assert.Equal(((byte)r, (byte)g, (byte)b, (byte)a), Color.FromHex(hex).ToBytes());

    /// <summary>
    /// Covers empty text, three-digit shorthand, a non-hex digit and an odd digit count.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF00000")]
    public void RefusesMalformedHex(string hex)
    {
        Assert.False(Color.TryParseHex(hex, out _));
        Assert.Throws<FormatException>(() => Color.FromHex(hex));
    }

    [Fact]
    public void LerpClampsAndWithAlphaKeepsChannels()
    {
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Lerp(Color.Black, Color.White, 0.5f));
        // A factor of 3 is clamped to 1.
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 3f));
        Assert.Equal(new Color(1, 0, 0, 0.25f), Color.Red.WithAlpha(0.25f));
        // 0.25 × 255 is 63.75, which rounds to 64, hex 40.
        Assert.Equal("#FF000040", Color.Red.WithAlpha(0.25f).ToHex());
    }
}
