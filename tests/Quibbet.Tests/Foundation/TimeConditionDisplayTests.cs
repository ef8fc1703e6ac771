/*
 * Runs the text and fill timers on a headless host and checks what they draw. A test builds the UI
 * objects, calls ReStartTiming with a target, then moves time on through Seconds, which feeds
 * frames of one fixed length. The host is made anew for each test, since xUnit creates a new class
 * instance per case.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace QuibbetTests.Foundation;

[Collection("Engine")]
public sealed class TimeConditionDisplayTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Rounding matters because the float quotient can land just below a whole number and a plain
    /// cast would lose a step. For example, 5.5 s gives 275 frames of 0.02 s.
    /// </summary>
    private void Seconds(float seconds) => _host.StepFrames((int)MathF.Round(seconds / Step), Step);

    /// <summary>
    /// Seconds are cut, not rounded, so 5.5 shows 05. At 75.1 s the minutes stay 00 and the seconds
    /// run on to 75.
    /// </summary>
    [Theory]
    [InlineData(5.5f, "00:05")]
    [InlineData(75.1f, "00:75")]
    [InlineData(0.5f, "00:00")]
    public void The_elapsed_text_shows_whole_seconds_without_wrapping_minutes(float elapsed, string expected)
    {
        var timer = MakeText<TimeConditionText>(out var label);
        timer.txtTimeDown = label;
        timer.ReStartTiming(100f, true);

        Seconds(elapsed);

        Assert.Equal(expected, label.Value);
    }

    /// <summary>
    /// The remainder is cut down as well: 10 - 2.5 = 7.5 shows 7, and 10 - 0.1 = 9.9 shows 9.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "7")]
    [InlineData(0.1f, "9")]
    public void The_countdown_text_shows_whole_remaining_seconds(float elapsed, string expected)
    {
        var timer = MakeText<TimeDownConditionText>(out var label);
        timer.txtTimeDown = label;
        timer.ReStartTiming(10f, true);

        Seconds(elapsed);

        Assert.Equal(expected, label.Value);
    }

    [Fact]
    public void A_text_timer_shows_itself_on_restart_and_hides_when_done()
    {
        var timer = MakeText<TimeDownConditionText>(out _);
        // Hidden first, so that the active state seen below must come from ReStartTiming.
        timer.GameObject.SetActive(false);
        var done = 0;
        timer.OnAddListener(() => done++);

        timer.ReStartTiming(1f, true);
        Assert.True(timer.GameObject.ActiveSelf);
        // 1.02 s is 51 steps, one more than the 50 that nominally make up the target.
        Seconds(1.02f);

        Assert.Equal(1, done);
        Assert.False(timer.GameObject.ActiveSelf);
        Assert.Equal(0f, timer.timeCurrent);
    }

    /// <summary>
    /// After 51 steps the fill still shows 50 of them, which is 1 s of 4 s: 0.25 when counting up
    /// and 1 - 0.25 = 0.75 when counting down.
    /// </summary>
    [Theory]
    [InlineData(TimeConditionType.Up, 0.25f)]
    [InlineData(TimeConditionType.Down, 0.75f)]
    public void The_fill_follows_the_elapsed_share_up_or_down(TimeConditionType type, float expected)
    {
        var root = GameObject.CreateUI("timer");
        var cover = GameObject.CreateUI("cover", root.Transform).AddComponent<Image>();
        var timer = root.AddComponent<TimeConditionUI>();
        timer.conditionType = type;
        timer.ReStartTiming(4f, true);

        // A step draws before it counts, so the fill shows the count of the step before.
        Seconds(1.02f);

        // The test never assigns coverFiled, so the timer must have found the child Image by
        // itself.
        Assert.Same(cover, timer.coverFiled);
        Assert.Equal(expected, cover.FillAmount, 2);
        // Adding a listener also empties the fill, whichever direction the timer runs.
        timer.OnAddListener(() => { });
        Assert.Equal(0f, cover.FillAmount);
    }

    private static T MakeText<T>(out Text label) where T : TimeCondition, new()
    {
        var go = GameObject.CreateUI("timer");
        label = go.AddComponent<Text>();
        return go.AddComponent<T>();
    }
}
