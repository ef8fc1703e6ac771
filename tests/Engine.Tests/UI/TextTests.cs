/*
 * Checks the text component inside a scene: line counts, alignment and truncation. The Label
 * helper places a 300 high text box at (100, 100) with a fixed font, and tests read the
 * component's measures or the glyph calls that Paint records. The measures follow a property
 * change at once, without a frame being stepped.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace EngineTests.UI;

[Collection("Engine")]
public sealed class TextTests
{
    /// <summary>
    /// The font is set explicitly because the expected line counts depend on its glyph widths.
    /// </summary>
    private static Text Label(UiHost ui, string value, float width, TextAnchor align = TextAnchor.UpperLeft)
    {
        var t = UiHost.Box("Label", ui.Canvas.Transform, 100, 100, width, 300).AddComponent<Text>();
        t.Font = UiHost.TestFont;
        t.Value = value;
        t.Alignment = align;
        return t;
    }

    [Fact]
    public void LineCountFollowsTheRectWidthAtOnce()
    {
        using var ui = new UiHost();
        var t = Label(ui, "The quick brown fox jumps over the lazy dog while the cat watches from the warm windowsill.", 400);
        Assert.Equal(6, t.LineCount);
        Assert.Equal(6 * t.LineHeight, t.PreferredHeight, 3);
        // No frame runs between these changes and the reads, so the count must be worked out on
        // demand: 6 lines at 400, 3 at 800, and 1 once overflow turns wrapping off.
        t.RectTransform.SetWidth(800);
        Assert.Equal(3, t.LineCount);
        t.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(1, t.LineCount);
    }

    /// <summary>
    /// The number is the x of the anchor inside the box, which spans 100..600: its left edge, its
    /// middle at 350 or its right edge.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f)]
    [InlineData(TextAnchor.UpperCenter, 350f)]
    [InlineData(TextAnchor.UpperRight, 600f)]
    public void AlignsLinesInTheRect(TextAnchor align, float centreOfLine)
    {
        using var ui = new UiHost();
        var t = Label(ui, "Hi", 500, align);
        var glyphs = ui.Paint().OfKind("glyph").ToList();
        Assert.Equal(2, glyphs.Count);
        var width = t.PreferredWidth;
        // Steps back from the anchor to where the line starts: nothing for left, half the line
        // width for centred and the whole of it for right alignment.
        var left = centreOfLine - (align switch { TextAnchor.UpperLeft => 0, TextAnchor.UpperCenter => width / 2, _ => width });
        Assert.Equal(left, glyphs[0].Dst.X, 2);
        Assert.Equal(40f, glyphs[0].Dst.Width, 3);
    }

    [Fact]
    public void TruncatedLinesAreNotDrawnButStillCounted()
    {
        using var ui = new UiHost();
        // Each line holds one letter and line breaks draw nothing, so the number of glyphs equals
        // the number of lines drawn.
        var t = Label(ui, "a\nb\nc\nd\ne\nf\ng\nh", 400);
        t.VerticalOverflow = VerticalWrapMode.Truncate;
        var drawn = ui.Paint().OfKind("glyph").Count();
        Assert.Equal(8, t.LineCount);
        // Only lines that fit whole into the 300 units are drawn, hence the cast that rounds down,
        // while LineCount still reports all 8.
        Assert.Equal((int)(300 / t.LineHeight), drawn);
    }
}
