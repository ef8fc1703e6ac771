/*
 * Checks how two components adapt to the screen shape, AutoScalerCanvas by choosing the side the
 * canvas scaler matches and AutoScalerCanvasImage by stretching its object. The screen size is
 * given to UiHost before the components are added.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace QuibbetTests.UI;

[Collection("Engine")]
public sealed class ScreenAdapterTests
{
    [Theory]
    [InlineData(1080, 2400, 0f)]
    [InlineData(1440, 1920, 1f)]
    [InlineData(1080, 1920, 0f)]
    public void The_canvas_matches_the_side_that_limits_the_reference(int width, int height, float match)
    {
        using var ui = new UiHost(width, height);
        var go = GameObject.CreateUI("Canvas");
        using (ui.Context.Objects.BeginBuild())
        {
            go.AddComponent<Canvas>();
            // Starts at 0.5, which no case expects, so an untouched scaler fails.
            go.AddComponent<CanvasScaler>().MatchWidthOrHeight = 0.5f;
            go.AddComponent<AutoScalerCanvas>();
        }

        Assert.Equal(match, go.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
    }

    /// <summary>
    /// The stretch is a fixed 1.2 and does not grow with height: ratios of 2.0 and 2.22 give the
    /// same value, while 1.78 and 1.33 give 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1.2f)]
    [InlineData(1080, 2160, 1.2f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1440, 1920, 1f)]
    public void Tall_screens_widen_the_picture(int width, int height, float scaleX)
    {
        using var ui = new UiHost(width, height);
        var go = GameObject.CreateUI("Background");
        go.AddComponent<AutoScalerCanvasImage>();

        Assert.Equal(new Vector3(scaleX, 1f, 1f), go.Transform.LocalScale);
    }
}
