/*
 * Checks which object receives pointer events and in which order. PointerLog components write the
 * names of the events they get into a list, and tests compare that list after queuing pointer
 * actions on the host and stepping frames. The last two tests use a Button instead and look at its
 * listeners and tint.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace EngineTests.UI;

/// <summary>Writes down the pointer events it gets.</summary>
internal sealed class PointerLog : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Entries stay in the order of arrival, so comparing the list checks the order of events as
    /// well as their number.
    /// </summary>
    public readonly List<string> Events = new();
    public void OnPointerDown(PointerEventData e) => Events.Add("down");
    public void OnPointerUp(PointerEventData e) => Events.Add("up");
    public void OnPointerClick(PointerEventData e) => Events.Add("click");
    public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
    public void OnDrag(PointerEventData e) => Events.Add("drag");
    public void OnEndDrag(PointerEventData e) => Events.Add("end");
    public void OnScroll(PointerEventData e) => Events.Add($"scroll {e.ScrollDelta}");
}

[Collection("Engine")]
public sealed class PointerRoutingTests
{
    /// <summary>
    /// A covers x 0..300 and B x 500..800, with a gap between them. The host is handed over
    /// undisposed, so the caller must wrap it in a using block.
    /// </summary>
    private static (UiHost ui, PointerLog a, PointerLog b) TwoTargets()
    {
        var ui = new UiHost();
        var a = UiHost.ImageBox("A", ui.Canvas.Transform, 0, 0, 300, 300).GameObject.AddComponent<PointerLog>();
        var b = UiHost.ImageBox("B", ui.Canvas.Transform, 500, 0, 300, 300).GameObject.AddComponent<PointerLog>();
        return (ui, a, b);
    }

    [Fact]
    public void DownAndUpOnTheSameTargetClick()
    {
        var (ui, a, b) = TwoTargets();
        using (ui)
        {
            ui.Tap(UiHost.Screen(100, 100));
            Assert.Equal(["down", "up", "click"], a.Events);
            Assert.Empty(b.Events);
        }
    }

    [Fact]
    public void ReleasingOverAnotherTargetDoesNotClick()
    {
        var (ui, a, b) = TwoTargets();
        using (ui)
        {
            // The press binds the pointer to A. The later drag, up and end events go to A although
            // the pointer is then over B, and B gets nothing. The single move passes the
            // threshold, so begin and drag come from the same frame.
            ui.Host.PointerDown(UiHost.Screen(100, 100));
            ui.Host.Step();
            ui.Host.PointerMove(UiHost.Screen(600, 100));
            ui.Host.Step();
            ui.Host.PointerUp(UiHost.Screen(600, 100));
            ui.Host.Step();
            Assert.DoesNotContain("click", a.Events);
            Assert.Equal(["down", "begin", "drag", "up", "end"], a.Events);
            Assert.Empty(b.Events);
        }
    }

    [Fact]
    public void PressAndReleaseQueuedInOneFrameStillClick()
    {
        var (ui, a, _) = TwoTargets();
        using (ui)
        {
            // Both actions are queued before any frame runs. The press must not be lost or merged
            // with the release; two frames leave room to deliver them one after the other.
            ui.Host.PointerDown(UiHost.Screen(100, 100));
            ui.Host.PointerUp(UiHost.Screen(100, 100));
            ui.Host.StepFrames(2);
            Assert.Equal(["down", "up", "click"], a.Events);
        }
    }

    /// <summary>
    /// The threshold is 10 and counts as reached at exactly 10. All three distances stay inside A,
    /// so the release still clicks, even after a drag.
    /// </summary>
    [Theory]
    [InlineData(9f, false)]
    [InlineData(10f, true)]
    [InlineData(40f, true)]
    public void DragBeginsPastTheThreshold(float distance, bool drags)
    {
        var (ui, a, _) = TwoTargets();
        using (ui)
        {
            ui.Host.PointerDown(UiHost.Screen(100, 100));
            ui.Host.Step();
            ui.Host.PointerMove(UiHost.Screen(100, 100) + new Vector2(0, distance));
            ui.Host.Step();
            Assert.Equal(drags, a.Events.Contains("begin"));
            ui.Host.PointerUp(UiHost.Screen(100, 100) + new Vector2(0, distance));
            ui.Host.Step();
            Assert.Equal(drags, a.Events.Contains("end"));
            Assert.Contains("click", a.Events);
        }
    }

    [Fact]
    public void EventsGoToTheFirstHandlerUpTheTree()
    {
        using var ui = new UiHost();
        var parent = UiHost.ImageBox("Parent", ui.Canvas.Transform, 0, 0, 400, 400);
        var log = parent.GameObject.AddComponent<PointerLog>();
        // The label lies on top at the tapped point but has no handler, so the events climb to its
        // parent.
        UiHost.ImageBox("Label", parent.Transform, 10, 10, 100, 100);
        ui.Tap(UiHost.Screen(50, 50));
        // No position is given with the wheel; it acts where the tap left the pointer.
        ui.Host.Wheel(2);
        ui.Host.Step();
        Assert.Equal(["down", "up", "click", "scroll 2"], log.Events);
    }

    /// <summary>
    /// Of four taps, the first reaches both listeners. RemoveAllListeners drops the plain one but
    /// keeps the persistent one, so the second tap counts for that alone. The last two reach
    /// nobody, first because the button is off, then because its CanvasGroup is. That makes 1 and
    /// 2.
    /// </summary>
    [Fact]
    public void AButtonClicksOnlyWhenInteractable()
    {
        using var ui = new UiHost();
        var img = UiHost.ImageBox("Btn", ui.Canvas.Transform, 0, 0, 300, 300);
        var button = img.GameObject.AddComponent<Button>();
        var clicks = 0;
        var persistent = 0;
        button.OnClick.AddPersistentListener(() => persistent++);
        button.OnClick.AddListener(() => clicks++);
        ui.Tap(UiHost.Screen(50, 50));
        button.OnClick.RemoveAllListeners();
        ui.Tap(UiHost.Screen(50, 50));
        button.Interactable = false;
        ui.Tap(UiHost.Screen(50, 50));
        button.Interactable = true;
        img.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        ui.Tap(UiHost.Screen(50, 50));
        Assert.Equal(1, clicks);
        Assert.Equal(2, persistent);
    }

    [Fact]
    public void AButtonTintsWhilePressed()
    {
        using var ui = new UiHost();
        var img = UiHost.ImageBox("Btn", ui.Canvas.Transform, 0, 0, 300, 300);
        var button = img.GameObject.AddComponent<Button>();
        // Without a fade the tint jumps to its target, so it can be compared after one frame.
        button.Colors = ColorBlock.Default with { FadeDuration = 0 };
        ui.Host.PointerDown(UiHost.Screen(50, 50));
        ui.Host.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        Assert.Equal(ColorBlock.Default.PressedColor, img.TintColor);
        ui.Host.PointerUp(UiHost.Screen(50, 50));
        // Moves the pointer off the button after the release, so that the button returns to its
        // normal white and not to a hover state.
        ui.Host.PointerMove(UiHost.Screen(900, 900));
        ui.Host.StepFrames(3);
        Assert.Equal(Engine.Rendering.Color.White, img.TintColor);
    }
}
