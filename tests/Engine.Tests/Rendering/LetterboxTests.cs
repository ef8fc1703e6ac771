/*
 * Checks how Letterbox fits a 1080 × 1920 reference area inside a screen and converts points
 * between the two. The scale is the smaller of the two axis ratios, and the leftover space is
 * split evenly. Reference Y grows upwards while screen Y grows downwards.
 */
using System.Numerics;
using Engine.Rendering;

namespace EngineTests.Rendering;

public sealed class LetterboxTests
{
    /// <summary>
    /// For 1280 × 1024 the height ratio 0.5333 is the smaller; the view is 576 wide, leaving (1280
    /// - 576) / 2 = 352 at each side.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1280, 1024, 0.533333f, 352f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)]
    [InlineData(1080, 2400, 1f, 0f, 240f)]
    [InlineData(700, 960, 0.5f, 80f, 0f)]
    public void FitsTheWholeReferenceCentred(int w, int h, float scale, float offX, float offY)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offX, box.OffsetX, 2);
        Assert.Equal(offY, box.OffsetY, 2);
        var view = box.ViewRect;
        Assert.True(view.X >= -0.01f && view.Y >= -0.01f && view.X + view.Width <= w + 0.01f && view.Y + view.Height <= h + 0.01f);
        Assert.True(MathF.Abs(view.Width - w) < 0.01f || MathF.Abs(view.Height - h) < 0.01f);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(540, 960)]
    public void ScreenAndReferencePointsRoundTrip(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        Assert.True(Vector2.Distance(new Vector2(540, 960), box.ScreenToReference(new Vector2(w / 2f, h / 2f))) < 0.01f);
        // The view's top left corner maps to reference Y 1920 because of the flip.
        Assert.True(Vector2.Distance(new Vector2(0, 1920), box.ScreenToReference(new Vector2(box.OffsetX, box.OffsetY))) < 0.01f);
        var p = new Vector2(123, 456);
        var back = box.ScreenToReference(box.ReferenceToScreen(p));
        Assert.True(Vector2.Distance(p, back) < 0.01f);
    }

    [Fact]
    public void ShakeMovesTheViewInReferenceUnits()
    {
        var box = Letterbox.Fit(540, 960).Shifted(new Vector2(10, 4));
        // At scale 0.5 the shift becomes 5 px right and 2 px up, so 960 turns into 958.
        Assert.Equal(new Vector2(5, 958), box.ReferenceToScreen(new Vector2(0, 0)));
    }
}
