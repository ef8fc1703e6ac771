/*
 * Checks that a slider turns a pointer position into a value, moves its fill and reports changes.
 * One test drags along a track, the other sets values from code. The value is the share of the
 * track to the left of the pointer, scaled to the maximum, clamped at the ends and rounded when
 * whole numbers are asked for.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace EngineTests.UI;

[Collection("Engine")]
public sealed class SliderTests
{
    /// <summary>
    /// The track spans x 200..800. At 350 the share is 150 / 600 = 0.25, and 900 is past the end
    /// and gives 1. In whole numbers up to 10, 520 gives 320 / 600 * 10 = 5.33, rounded to 5.
    /// </summary>
    [Theory]
    [InlineData(false, 350f, 0.25f)]
    [InlineData(false, 900f, 1f)]
    [InlineData(true, 520f, 5f)]
    public void DraggingSetsTheValueAlongTheTrack(bool whole, float dragToX, float expected)
    {
        using var ui = new UiHost();
        var track = UiHost.ImageBox("Slider", ui.Canvas.Transform, 200, 100, 600, 50);
        var area = UiHost.Box("Fill Area", track.Transform, 0, 0, 600, 50);
        var fill = UiHost.ImageBox("Fill", area.Transform, 0, 0, 0, 0).RectTransform;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.WholeNumbers = whole;
        slider.MaxValue = whole ? 10 : 1;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        ui.Host.PointerDown(UiHost.Screen(230, 120));
        ui.Host.Step();
        ui.Host.PointerMove(UiHost.Screen(dragToX, 120));
        ui.Host.Step();
        ui.Host.PointerUp(UiHost.Screen(dragToX, 120));
        ui.Host.Step();
        Assert.Equal(expected, slider.Value, 3);
        // The press at 230 may already report a value of its own, so the last report is the one
        // compared.
        Assert.Equal(expected, changes[^1], 3);
        // The fill grows through its anchors: the left one stays at zero and the right one follows
        // the share, so it fits a track of any width.
        Assert.Equal(slider.NormalizedValue, fill.AnchorMax.X, 3);
        Assert.Equal(Vector2.Zero, fill.AnchorMin);
    }

    [Fact]
    public void ValueIsClampedAndSilentSetsDoNotNotify()
    {
        using var ui = new UiHost();
        var slider = UiHost.Box("Slider", ui.Canvas.Transform, 0, 0, 100, 10).AddComponent<Slider>();
        var changes = 0;
        slider.OnValueChanged.AddListener(_ => changes++);
        // Setting 5 is clamped to the default maximum of 1 and notifies once. The silent set then
        // makes the value 0.5, and setting 0.5 again is no change, so the count stays at 1.
        slider.Value = 5;
        Assert.Equal(1f, slider.Value);
        slider.SetValueWithoutNotify(0.5f);
        slider.Value = 0.5f;
        Assert.Equal(1, changes);
    }
}
