using Engine.Rendering;
using Engine.UI;

namespace EngineTests.UI;

// A clipped list skips graphics well outside its view; near ones, which may spill over their rectangle, still draw.
[Collection("Engine")]
public sealed class ClipCullingTests
{
    private static readonly Color Probe = new(0.1f, 0.7f, 0.3f);

    [Theory]
    [InlineData(200f, true)]    // inside the view
    [InlineData(450f, true)]    // outside, within its own height of the edge
    [InlineData(2500f, false)]  // far outside
    [InlineData(-1500f, false)] // far below
    public void Graphics_well_outside_a_clip_are_skipped_and_near_ones_still_draw(float y, bool drawn)
    {
        using var ui = new UiHost();
        var view = UiHost.Box("View", ui.Canvas.Transform, 100, 100, 500, 400);
        view.AddComponent<RectMask2D>();
        var row = UiHost.ImageBox("Row", view.Transform, 0, y, 500, 100);
        row.Color = Probe;
        ui.Host.Step();

        var painted = ui.Paint().Calls.Any(c => c.Color == Probe);
        Assert.Equal(drawn, painted);
    }

    [Fact]
    public void A_graphic_outside_its_clip_shows_again_once_scrolled_into_view()
    {
        using var ui = new UiHost();
        var view = UiHost.Box("View", ui.Canvas.Transform, 100, 100, 500, 400);
        view.AddComponent<RectMask2D>();
        var row = UiHost.ImageBox("Row", view.Transform, 0, 3000, 500, 100);
        row.Color = Probe;
        ui.Host.Step();
        Assert.DoesNotContain(ui.Paint().Calls, c => c.Color == Probe);

        row.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, 150);
        ui.Host.Step();

        Assert.Contains(ui.Paint().Calls, c => c.Color == Probe);
        Assert.Contains(ui.HitsAt(UiHost.Screen(300, 300)), h => h.GameObject == row.GameObject);
    }
}
