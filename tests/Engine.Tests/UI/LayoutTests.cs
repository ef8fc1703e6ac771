/*
 * Checks that layout groups place and size their children and that a fitter sizes the parent from
 * them. The List helper builds a padded column whose numbers the vertical tests share. Layout runs
 * either during a stepped frame or at once through LayoutRebuilder, and a test must do one of the
 * two before it reads a rect. Expected values are in canvas units with y going up.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace EngineTests.UI;

[Collection("Engine")]
public sealed class LayoutTests
{
    /// <summary>
    /// Padding is given as left 10, right 20, top 30, bottom 40, which leaves 600 - 30 = 570 units
    /// for the width of a child. With no heights passed the column starts empty and the caller adds
    /// its own children.
    /// </summary>
    private static (VerticalLayoutGroup group, List<RectTransform> items) List(UiHost ui, params float[] heights)
    {
        var content = UiHost.Box("Content", ui.Canvas.Transform, 0, 0, 600, 1000);
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 20, 30, 40);
        group.Spacing = 15;
        var items = heights.Select((h, i) => UiHost.Box($"Item{i}", content.Transform, 0, 0, 100, h).RectTransform!).ToList();
        return (group, items);
    }

    [Fact]
    public void StacksChildrenFromTheTopWithPaddingAndSpacing()
    {
        using var ui = new UiHost();
        var (_, items) = List(ui, 100, 50, 200);
        // The items were made 100 wide, yet end up 570 wide, because the group stretches them by
        // default.
        ui.Host.Step();
        // Content spans y 0..1000; tops at 1000 - 30, then below each item and the spacing.
        Assert.Equal([new Rect(10, 870, 570, 100), new Rect(10, 805, 570, 50), new Rect(10, 590, 570, 200)],
            items.Select(i => i.WorldRect));
    }

    /// <summary>
    /// The item keeps its 100 units inside the 570 that are free. Centred it starts at 10 + (570 -
    /// 100) / 2 = 245, and on the right at 600 - 20 - 100 = 480.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperCenter, false, 245f)]
    [InlineData(TextAnchor.UpperRight, false, 480f)]
    [InlineData(TextAnchor.UpperLeft, false, 10f)]
    public void AlignsChildrenThatKeepTheirWidth(TextAnchor align, bool expand, float x)
    {
        using var ui = new UiHost();
        var (group, items) = List(ui, 100);
        group.ChildAlignment = align;
        group.ChildForceExpandWidth = expand;
        group.ChildControlWidth = false;
        ui.Host.Step();
        Assert.Equal(x, items[0].WorldRect.X, 3);
    }

    [Fact]
    public void AFitterSizesTheContentToItsChildrenAndSkipsInactiveOnes()
    {
        using var ui = new UiHost();
        var (group, items) = List(ui, 100, 50, 200);
        group.GameObject.AddComponent<ContentSizeFitter>();
        // The inactive item takes its height and also one spacing with it, so the sum below has a
        // single 15.
        items[1].GameObject.SetActive(false);
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);
        Assert.Equal(30 + 100 + 15 + 200 + 40, group.RectTransform.Size.Y);
    }

    [Fact]
    public void ControlledTextChildrenGetTheirWrappedHeight()
    {
        using var ui = new UiHost();
        var (group, _) = List(ui);
        // With height control on, the group replaces the 10 units the text box was made with by
        // the height the text asks for.
        group.ChildControlHeight = true;
        var text = UiHost.Box("Text", group.Transform, 0, 0, 10, 10).AddComponent<Text>();
        text.Font = UiHost.TestFont;
        text.Value = "The quick brown fox jumps over the lazy dog while the cat watches from the warm windowsill.";
        group.GameObject.AddComponent<ContentSizeFitter>();
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);
        // Width has to be settled before height, since the number of wrapped lines, and so the
        // preferred height, depends on the 570 units. The extra 70 in the parent is top plus
        // bottom padding, 30 + 40.
        Assert.Equal(570, text.RectTransform.Size.X);
        Assert.Equal(text.PreferredHeight, text.RectTransform.Size.Y, 3);
        Assert.Equal(text.PreferredHeight + 70, group.RectTransform.Size.Y, 3);
        // Guards the test itself: with a single line, the height checks would say nothing about
        // wrapping.
        Assert.True(text.LineCount >= 2);
    }

    /// <summary>
    /// Widths are kept and heights stretched from 10 to the full 100 of the row. B starts at 100 +
    /// 10 = 110, and the preferred width is 100 + 10 + 200 = 310.
    /// </summary>
    [Fact]
    public void HorizontalGroupLinesChildrenUp()
    {
        using var ui = new UiHost();
        var row = UiHost.Box("Row", ui.Canvas.Transform, 0, 0, 1000, 100);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        var a = UiHost.Box("A", row.Transform, 0, 0, 100, 10).RectTransform!;
        var b = UiHost.Box("B", row.Transform, 0, 0, 200, 10).RectTransform!;
        ui.Host.Step();
        Assert.Equal(new Rect(0, 0, 100, 100), a.WorldRect);
        Assert.Equal(new Rect(110, 0, 200, 100), b.WorldRect);
        Assert.Equal(310, group.PreferredWidth);
    }
}
