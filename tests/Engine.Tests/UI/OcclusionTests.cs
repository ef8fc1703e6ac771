/*
 * Checks when painting may skip graphics hidden behind a full window cover. The hidden box has a
 * colour of its own, so its calls can be picked out of the paint result by colour. One test varies
 * the cover and expects the box to be skipped only when no part of it can show through; the other
 * checks that skipping touches neither later graphics nor hit testing.
 */
using Engine.Rendering;
using Engine.UI;

namespace EngineTests.UI;

// Graphics under an opaque picture that covers the whole window are not painted; anything the eye could still see is.
[Collection("Engine")]
public sealed class OcclusionTests
{
    /// <summary>
    /// Must differ from the colours of the other graphics here, since paint calls are matched by
    /// it.
    /// </summary>
    private static readonly Color Below = new(0.1f, 0.7f, 0.3f);

    public enum Cover { Solid, Translucent, Rounded, Smaller, OpaquePicture, PictureWithAClearPixel }

    [Theory]
    [InlineData(Cover.Solid, false)]
    [InlineData(Cover.OpaquePicture, false)]
    [InlineData(Cover.Translucent, true)]
    [InlineData(Cover.Rounded, true)]
    [InlineData(Cover.Smaller, true)]
    [InlineData(Cover.PictureWithAClearPixel, true)]
    public void What_lies_under_a_full_window_opaque_picture_is_not_painted(Cover cover, bool belowPainted)
    {
        using var ui = new UiHost();
        UiHost.ImageBox("Below", ui.Canvas.Transform, 200, 200, 300, 300).Color = Below;
        // The window is 1080 wide, so a width of 1000 leaves a strip of 80 uncovered. The box
        // below lies wholly under the cover even then and must still be painted: the rule asks for
        // a full window cover, not for one that hides this box.
        var top = UiHost.ImageBox("Top", ui.Canvas.Transform, 0, 0, cover == Cover.Smaller ? 1000 : 1080, 1920);
        top.Color = cover == Cover.Translucent ? Color.White.WithAlpha(0.9f) : Color.White;
        if (cover == Cover.Rounded) top.CornerRadius = 40f;
        if (cover is Cover.OpaquePicture or Cover.PictureWithAClearPixel)
        {
            var backend = ui.Ctx.Services.RenderBackend;
            var tex = backend.CreateTexture(4, 4, "cover");
            // Four bytes for each of the 16 pixels, all at 255, make an opaque white picture.
            var px = Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray();
            // Clears the alpha of the last pixel. One pixel that is not opaque is enough to stop
            // the picture from hiding what lies under it.
            if (cover == Cover.PictureWithAClearPixel) px[^1] = 0;
            backend.UpdatePixels(tex, px);
            top.Sprite = Sprite.Create(tex);
        }
        ui.Host.Step();

        var calls = ui.Paint().Calls;
        Assert.Equal(belowPainted, calls.Any(c => c.Color == Below));
        // The cover itself is painted in all cases; the bound of 999 also admits the 1000 wide
        // one.
        Assert.Contains(calls, c => c.Dst.Width >= 999f);
    }

    [Fact]
    public void A_graphic_painted_after_the_cover_still_draws_and_the_covered_one_still_takes_taps()
    {
        using var ui = new UiHost();
        var hidden = UiHost.ImageBox("Hidden", ui.Canvas.Transform, 200, 200, 300, 300);
        hidden.Color = Below;
        var cover = ui.NewCanvas("Cover", 1);
        var top = UiHost.ImageBox("Top", cover.Transform, 0, 0, 1080, 1920);
        // Lets taps fall through the cover. Otherwise the question of whether the unpainted box
        // can be hit would mix with that of who is on top.
        top.RaycastTarget = false;
        var badge = UiHost.ImageBox("Badge", cover.Transform, 100, 100, 50, 50);
        badge.Color = new Color(0.9f, 0.2f, 0.2f);
        ui.Host.Step();

        var calls = ui.Paint().Calls;
        Assert.DoesNotContain(calls, c => c.Color == Below);
        Assert.Contains(calls, c => c.Color == badge.Color);
        // Hit testing works from the scene and not from what was painted, so an unpainted graphic
        // stays reachable.
        Assert.Contains(ui.HitsAt(UiHost.Screen(300, 300)), h => h.Graphic == hidden);
    }
}
