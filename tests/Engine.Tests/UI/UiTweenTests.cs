/*
 * Starts fill, colour and alpha tweens together on a headless canvas, then advances the host's
 * time to see them under way and finally at their end values.
 */
using Engine.Rendering;
using Engine.UI;

namespace EngineTests.UI;

[Collection("Engine")]
public sealed class UiTweenTests
{
    [Fact]
    public void FadesColoursAndFillsReachTheirEndOnTime()
    {
        using var ui = new UiHost();
        var img = UiHost.ImageBox("Img", ui.Canvas.Transform, 0, 0, 100, 100);
        var text = UiHost.Box("Txt", ui.Canvas.Transform, 0, 0, 100, 100).AddComponent<Text>();
        var group = img.GameObject.AddComponent<CanvasGroup>();
        img.Type = ImageType.Filled;
        img.FillAmount = 0;
        img.DOFillAmount(1f, 0.5f);
        img.DOColor(Color.Red.WithAlpha(0.5f), 0.5f);
        text.DOFade(0f, 0.5f);
        group.DOFade(0.2f, 0.5f);
        ui.Host.Advance(0.25f);
        Assert.InRange(img.FillAmount, 0.2f, 0.95f);
        // 0.25 s and 0.3 s make 0.55 s, past the 0.5 s tweens, so the targets must be reached
        // exactly.
        ui.Host.Advance(0.3f);
        Assert.Equal(1f, img.FillAmount);
        Assert.Equal(Color.Red.WithAlpha(0.5f), img.Color);
        Assert.Equal(0f, text.Color.A);
        Assert.Equal(0.2f, group.Alpha, 4);
    }
}
