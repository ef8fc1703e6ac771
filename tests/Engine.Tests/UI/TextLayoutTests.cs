/*
 * Checks line breaking on its own, without a scene or a UiHost instance. Compute takes text, font,
 * size, width and a wrap switch, keeps the result in the layout object and returns whether it had
 * to work it out again. Line counts and widths are then read from that object, so Compute has to
 * come first.
 */
using Engine.Rendering;
using Engine.UI;

namespace EngineTests.UI;

public sealed class TextLayoutTests
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog while the cat watches from the warm windowsill.";

    /// <summary>
    /// An empty text has no lines, but an empty line between two breaks counts. A single word wider
    /// than the limit is broken inside. A width of 0 stands for wrapping switched off in these
    /// cases and yields one line.
    /// </summary>
    [Theory]
    [InlineData("", 400f, 0)]
    [InlineData("Hello", 400f, 1)]
    [InlineData("one\ntwo\n\nfour", 400f, 4)]
    [InlineData(Sentence, 400f, 6)]
    [InlineData(Sentence, 800f, 3)]
    [InlineData(Sentence, 0f, 1)]
    [InlineData("Supercalifragilisticexpialidocious", 200f, 4)]
    [InlineData("Xin chào, bạn có khỏe không? Tôi rất vui được gặp bạn hôm nay.", 400f, 4)]
    public void WrapsIntoTheExpectedNumberOfLines(string text, float width, int lines)
    {
        var layout = new TextLayout();
        layout.Compute(text, UiHost.TestFont, 40f, width, width > 0);
        Assert.Equal(lines, layout.LineCount);
    }

    [Theory]
    [InlineData(400f)]
    [InlineData(250f)]
    [InlineData(613f)]
    public void LinesFitAndNoNextWordWouldHaveFitted(float width)
    {
        var font = UiHost.TestFont;
        var layout = new TextLayout();
        layout.Compute(Sentence, font, 40f, width, true);
        for (var l = 0; l < layout.LineCount; l++)
        {
            Assert.InRange(layout.LineWidth(l), 0f, width + 0.01f);
            // The last line has no following word to test against.
            if (l + 1 == layout.LineCount) continue;
            var next = Sentence[layout.LineStart(l + 1)..].Split(' ')[0];
            // Trailing spaces are trimmed, so that exactly one space stands between the line and
            // the next word in the measurement.
            var withNext = Sentence[layout.LineStart(l)..layout.LineEnd(l)].TrimEnd() + " " + next;
            var probe = new TextLayout();
            // Measured without wrapping, the joined text must be too wide. Together with the range
            // check above, this shows that lines are neither too long nor broken too early.
            probe.Compute(withNext, font, 40f, 0, false);
            Assert.True(probe.MaxLineWidth > width, $"'{next}' would have fitted on line {l}");
        }
    }

    [Fact]
    public void KeepsItsResultUntilAnInputChanges()
    {
        var layout = new TextLayout();
        var font = UiHost.TestFont;
        Assert.True(layout.Compute(Sentence, font, 40, 400, true));
        Assert.False(layout.Compute(Sentence, font, 40, 400, true));
        Assert.True(layout.Compute(Sentence, font, 44, 400, true));
        Assert.True(layout.Compute(Sentence, font, 44, 400, false));
        // With wrapping off the width has no influence, so a new width alone must not cause new
        // work.
        Assert.False(layout.Compute(Sentence, font, 44, 999, false));
        // The version rises with a real computation, and three of the five calls above did one.
        // Users of the layout can compare it to see whether the result changed.
        Assert.Equal(3, layout.Version);
    }
}
