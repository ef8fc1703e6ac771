/*
 * Checks vertical scrolling by drag, by wheel and from code. The nested View builds a 600 by 1000
 * viewport with content of a given height anchored to its top. The normalized position is 1 at the
 * top and 0 at the bottom, and the scroll range is content height minus viewport height, so 3000
 * units of content give a range of 2000. Inertia is off, which makes the distances exact.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace EngineTests.UI;

[Collection("Engine")]
public sealed class ScrollRectTests
{
    /// <summary>
    /// Owns its UiHost and disposes it, so a test can hold two views side by side.
    /// </summary>
    private sealed class View : IDisposable
    {
        public readonly UiHost Ui = new();
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;

        public View(float contentHeight, MovementType movement = MovementType.Clamped)
        {
            var view = UiHost.ImageBox("Scroll", Ui.Canvas.Transform, 100, 100, 600, 1000);
            var content = GameObject.CreateUI("Content", view.Transform).RectTransform!;
            // Anchors and pivot at the top edge make the content hang from the top of the
            // viewport. The anchored y is then 0 at the start and grows as the content scrolls up,
            // and a width delta of 0 means as wide as the viewport.
            content.AnchorMin = new Vector2(0, 1);
            content.AnchorMax = new Vector2(1, 1);
            content.Pivot = new Vector2(0.5f, 1);
            content.SizeDelta = new Vector2(0, contentHeight);
            UiHost.ImageBox("Row", content, 0, 0, 600, contentHeight);
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = content;
            Scroll.MovementType = movement;
            Scroll.Inertia = false;
            Content = content;
            Ui.Host.Step();
        }

        /// <summary>
        /// Positive values drag up, because screen y grows downwards and the distance is
        /// subtracted. The path is cut into four moves so that the drag runs over several frames,
        /// and the 30 frames at the end give an elastic view time to settle.
        /// </summary>
        public void Drag(float dy)
        {
            var from = UiHost.Screen(400, 600);
            Ui.Host.PointerDown(from);
            Ui.Host.Step();
            for (var i = 1; i <= 4; i++)
            {
                Ui.Host.PointerMove(from - new Vector2(0, dy * i / 4));
                Ui.Host.Step();
            }
            Ui.Host.PointerUp(from - new Vector2(0, dy));
            Ui.Host.StepFrames(30);
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void StartsAtTheTopAndTheViewportClips()
    {
        using var v = new View(3000);
        Assert.Equal(1f, v.Scroll.VerticalNormalizedPosition, 3);
        // The View adds no mask, so this one comes with the ScrollRect.
        Assert.NotNull(v.Scroll.GetComponent<RectMask2D>());
        var hits = v.Ui.HitsAt(UiHost.Screen(400, 1300));
        Assert.DoesNotContain(hits, h => h.GameObject.Name == "Row");
    }

    /// <summary>
    /// Dragging up by 500 of the 2000 range leaves 1 - 0.25 = 0.75. The whole distance counts,
    /// including the part spent on passing the drag threshold. Going beyond either end stops at 0
    /// or 1.
    /// </summary>
    [Theory]
    [InlineData(500f, 0.75f)]
    [InlineData(1500f, 0.25f)]
    [InlineData(9000f, 0f)]
    [InlineData(-400f, 1f)]
    public void DraggingUpRevealsLowerContentAndStopsAtTheEnds(float dragUp, float expected)
    {
        using var v = new View(3000);
        v.Drag(dragUp);
        Assert.Equal(expected, v.Scroll.VerticalNormalizedPosition, 3);
    }

    /// <summary>
    /// Five notches down move the position by 0.2, or 400 units, so one notch is 80 units. A
    /// hundred notches would be 8000 and stop at the bottom; scrolling up from the top changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0.8f)]
    [InlineData(-100f, 0f)]
    [InlineData(3f, 1f)]
    public void TheWheelScrollsAndClamps(float wheel, float expected)
    {
        using var v = new View(3000);
        // The wheel goes to what lies under the pointer, so the pointer has to be over the view
        // first.
        v.Ui.Host.PointerMove(UiHost.Screen(400, 600));
        v.Ui.Host.Wheel(wheel);
        v.Ui.Host.Step();
        Assert.Equal(expected, v.Scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void AnElasticViewSpringsBackAfterAnOverDrag()
    {
        using var v = new View(3000, MovementType.Elastic);
        // A negative distance drags down from the top position, pulling the content past its end;
        // after the release it must return to the start.
        v.Drag(-400);
        Assert.Equal(1f, v.Scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(0f, v.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void SettingThePositionMovesTheContent()
    {
        using var v = new View(3000);
        v.Scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(2000f, v.Content.AnchoredPosition.Y, 2);
        v.Scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(1000f, v.Content.AnchoredPosition.Y, 2);
        // Content shorter than the viewport leaves nothing to scroll, so asking for the bottom
        // must not move it.
        using var small = new View(300);
        small.Scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(0f, small.Content.AnchoredPosition.Y, 2);
    }
}
