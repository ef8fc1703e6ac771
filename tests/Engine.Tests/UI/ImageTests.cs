/*
 * Checks how an image component is turned into paint calls. A test builds a scene in a fresh
 * UiHost, sets properties on the image, calls Paint and compares the recorded calls or triangles
 * with exact numbers. Boxes are placed with y going up from the bottom of a 1080 by 1920 window,
 * while painted rectangles have y going down, so expected y values are 1920 minus the top edge of
 * the box. The host lives for one test and is disposed with it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace EngineTests.UI;

/// <summary>
/// Test classes in the same xUnit collection do not run in parallel with each other, so two of them
/// never drive the engine at the same moment.
/// </summary>
[Collection("Engine")]
public sealed class ImageTests
{
    /// <summary>
    /// The texture has a size but no pixels are written to it; these tests look at rectangles, not
    /// at colours.
    /// </summary>
    private static Texture2D Tex(int w, int h) => new(w, h, "test");

    /// <summary>
    /// The box spans x 100..500 and y 100..200, which paints at y 1720..1820. Origin 0 keeps the
    /// left or bottom part and origin 1 the right or top part. For example, a quarter from the
    /// right is 100 wide and starts at 100 + 300 = 400, and half from the bottom starts at 1720 +
    /// 50 = 1770.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, 100f, 1720f, 200f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 400f, 1720f, 100f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 100f, 1770f, 400f, 50f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 100f, 1720f, 400f, 50f)]
    public void StraightFillsCoverTheirPart(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        using var ui = new UiHost();
        var img = UiHost.ImageBox("Bar", ui.Canvas.Transform, 100, 100, 400, 100);
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;
        var call = Assert.Single(ui.Paint().Calls);
        Assert.Equal("rect", call.Kind);
        Assert.Equal(new Rect(x, y, w, h), call.Dst);
    }

    /// <summary>
    /// The source rectangle has to shrink together with the drawn one, or the picture would be
    /// squeezed into the bar. Half of a 200 wide texture taken from the right is x 100..200 at full
    /// height.
    /// </summary>
    [Fact]
    public void FilledSpritesShowTheMatchingPartOfTheTexture()
    {
        using var ui = new UiHost();
        var img = UiHost.ImageBox("Bar", ui.Canvas.Transform, 0, 0, 400, 100);
        img.Sprite = Sprite.Create(Tex(200, 50));
        img.Type = ImageType.Filled;
        img.FillAmount = 0.5f;
        img.FillOrigin = 1;
        var call = Assert.Single(ui.Paint().Calls);
        Assert.Equal(new Rect(100, 0, 100, 50), call.Source);
    }

    /// <summary>
    /// The rim is split at the corners of the square, which gives the counts. A quarter goes from
    /// bottom middle over one corner to left middle, 2 triangles; a half passes two corners, 3
    /// triangles; the full turn passes four, 5 triangles.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 5)]
    public void RadialFillsSweepFromTheBottomClockwise(float amount, int triangles)
    {
        using var ui = new UiHost();
        var img = UiHost.ImageBox("Dial", ui.Canvas.Transform, 0, 0, 200, 200);
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillAmount = amount;
        var p = ui.Paint();
        Assert.Equal(triangles * 3, p.Triangles.Count);
        // With nothing filled the list is empty, and the index lookups below would throw.
        if (triangles == 0) return;
        // Starts at the bottom middle (screen y down) and ends a quarter turn on at the left middle.
        Assert.True(Vector2.Distance(new Vector2(100, 1920), p.Triangles[1].Position) < 0.01f);
        // The end point is checked for the quarter only, where the last vertex must land on the
        // middle of the left edge, 100 up from the bottom at 1920.
        if (amount == 0.25f) Assert.True(Vector2.Distance(new Vector2(0, 1820), p.Triangles[^1].Position) < 0.01f);
    }

    /// <summary>
    /// Three separate ways to be invisible: a fill amount of zero, a colour with zero alpha, and a
    /// CanvasGroup that fades its object out. None may leave an empty call behind.
    /// </summary>
    [Fact]
    public void NoFillAndNoAlphaDrawNothing()
    {
        using var ui = new UiHost();
        var a = UiHost.ImageBox("A", ui.Canvas.Transform, 0, 0, 200, 200);
        a.Type = ImageType.Filled;
        a.FillAmount = 0;
        UiHost.ImageBox("B", ui.Canvas.Transform, 0, 0, 200, 200).Color = Color.White.WithAlpha(0);
        var c = UiHost.ImageBox("C", ui.Canvas.Transform, 0, 0, 200, 200);
        c.GameObject.AddComponent<CanvasGroup>().Alpha = 0;
        Assert.Empty(ui.Paint().Calls);
    }

    [Fact]
    public void RoundedCardsAndSlicedSprites()
    {
        using var ui = new UiHost();
        var card = UiHost.ImageBox("Card", ui.Canvas.Transform, 0, 0, 400, 200);
        card.CornerRadius = 30;
        var sliced = UiHost.ImageBox("Panel", ui.Canvas.Transform, 500, 0, 300, 300);
        sliced.Sprite = Sprite.Create(Tex(64, 64), border: new Vector4(16, 16, 16, 16));
        sliced.Type = ImageType.Sliced;
        var calls = ui.Paint().Calls;
        var rounded = calls[0];
        Assert.Equal(("rounded", 30f), (rounded.Kind, rounded.Radius));
        // The card was created first and takes exactly one call, so what follows belongs to the
        // sliced panel.
        var pieces = calls.Skip(1).ToList();
        Assert.Equal(9, pieces.Count);
        // The pieces run from the bottom row up: index 6 is the top left corner on screen, at 1920
        // - 300 = 1620, and index 0 is the bottom left corner, read from texture y 64 - 16 = 48.
        // Corners keep their 16 by 16 size whatever the size of the panel.
        Assert.Equal(new Rect(500, 1620, 16, 16), pieces[6].Dst);
        Assert.Equal(new Rect(0, 48, 16, 16), pieces[0].Source);
        // The areas add up to the whole panel, which catches gaps or overlaps that the two corner
        // checks would miss.
        Assert.Equal(300f * 300f, pieces.Sum(p => p.Dst.Width * p.Dst.Height), 1);
    }

    /// <summary>
    /// The smaller of the two scale factors wins. A 200 by 100 picture in a 400 by 400 box could
    /// grow by 2 or by 4, so it grows by 2 and is drawn 400 by 200.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 400f, 400f, 400f, 200f)]
    [InlineData(100, 200, 400f, 400f, 200f, 400f)]
    public void PreserveAspectFitsThePictureInside(int tw, int th, float rw, float rh, float w, float h)
    {
        using var ui = new UiHost();
        var img = UiHost.ImageBox("Pic", ui.Canvas.Transform, 0, 0, rw, rh);
        img.Sprite = Sprite.Create(Tex(tw, th));
        img.PreserveAspect = true;
        var dst = Assert.Single(ui.Paint().Calls).Dst;
        Assert.Equal((w, h), (dst.Width, dst.Height));
        // Unlike the aspect fit, which changes just what is drawn, this resizes the rect itself to
        // the texture's size.
        img.SetNativeSize();
        Assert.Equal(new Vector2(tw, th), img.RectTransform.Size);
    }
}
