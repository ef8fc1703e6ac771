/*
 * Checks how UIButton handles clicks, analytics events, listeners and press effects. NewButton
 * builds one button on a UiHost screen, optionally with a ProbeEffect child. Each test registers
 * its listeners, steps a frame, sends taps through the host's pointer input, and then looks at its
 * own counters, the host's events or the probe's shown flag.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using UI.Effect;

namespace QuibbetTests.UI;

[Collection("Engine")]
public sealed class ButtonTests
{
    // A bare button in the middle of the screen: an image to hit, the standard button and the common one.
    private static UIButton NewButton(UiHost ui, string trackingId = "", ButtonEffectType? effect = null)
    {
        var screen = ui.NewScreen();
        // The scope stays open until the method returns, so the tracking id and the effect child,
        // both set after AddComponent, are in place when the build ends.
        using var _ = ui.Context.Objects.BeginBuild();
        var go = GameObject.CreateUI("btnProbe", screen);
        go.RectTransform!.SizeDelta = new Vector2(300, 120);
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        var button = go.AddComponent<UIButton>();
        button.trackingId = trackingId;
        if (effect is { } type) GameObject.CreateUI("Effect", go.Transform).AddComponent<ProbeEffect>().type = type;
        return button;
    }

    /// <summary>
    /// What counts is the gap multiplied by the time scale, compared with 0.25 s. A gap of 0.4 s at
    /// half speed is 0.2 s and still locked, 0.6 s is 0.3 s and free. At scale 0 game time stands
    /// still, so even 2 s does not unlock the button.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 1)]
    [InlineData(1f, 0.2f, 1)]
    [InlineData(1f, 0.3f, 2)]
    [InlineData(0.5f, 0.4f, 1)]
    [InlineData(0.5f, 0.6f, 2)]
    [InlineData(0f, 2f, 1)]
    public void A_click_locks_the_button_for_a_quarter_second_of_game_time(float timeScale, float realGap, int expected)
    {
        using var ui = new UiHost();
        var button = NewButton(ui, "probe");
        var clicks = 0;
        button.SetUpEvent(() => clicks++, true);
        ui.Host.Step();
        ui.Context.Time.TimeScale = timeScale;

        ui.Tap(button);
        // The second tap spends a frame on its press before the release, so one frame is taken off
        // the gap.
        ui.Host.Advance(realGap - 1 / 60f);
        ui.Tap(button);

        Assert.Equal(expected, clicks);
        Assert.Equal(expected, ui.Events.Count(e => e == "click_probe"));
    }

    [Fact]
    public void A_button_without_a_tracking_id_logs_no_event()
    {
        using var ui = new UiHost();
        var button = NewButton(ui);
        var clicks = 0;
        button.SetUpEvent(() => clicks++, true);
        ui.Host.Step();

        ui.Tap(button);

        Assert.Equal(1, clicks);
        Assert.Empty(ui.Events);
    }

    [Fact]
    public void The_click_event_is_logged_after_the_listeners_ran()
    {
        using var ui = new UiHost();
        var button = NewButton(ui, "probe");
        // Starts at -1 so that a listener that did not run cannot be mistaken for one that saw
        // zero events.
        var seenByListener = -1;
        button.SetUpEvent(() => seenByListener = ui.Events.Count(), true);
        ui.Host.Step();

        ui.Tap(button);

        Assert.Equal(0, seenByListener);
        Assert.Equal(["click_probe"], ui.Events);
    }

    /// <summary>
    /// Clearing drops the run-time listener "first" but keeps the persistent "set-up", which runs
    /// ahead of the others in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "set-up second")]
    [InlineData(false, "set-up first second")]
    public void Set_up_event_replaces_or_adds_to_the_run_time_listeners(bool clear, string expected)
    {
        using var ui = new UiHost();
        var button = NewButton(ui);
        var calls = new List<string>();
        button.ClickEvent.AddPersistentListener(() => calls.Add("set-up"));
        button.SetUpEvent(() => calls.Add("first"), true);
        button.SetUpEvent(() => calls.Add("second"), clear);
        ui.Host.Step();

        ui.Tap(button);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    /// <summary>
    /// A press shows all three kinds of effect. The release then hides the Click one, while Select
    /// and Hover stay shown.
    /// </summary>
    [Theory]
    [InlineData(ButtonEffectType.Click, false)]
    [InlineData(ButtonEffectType.Select, true)]
    [InlineData(ButtonEffectType.Hover, true)]
    public void Release_hides_only_click_effects(ButtonEffectType type, bool shownAfterRelease)
    {
        using var ui = new UiHost();
        var button = NewButton(ui, effect: type);
        var effect = button.GetComponentInChildren<ProbeEffect>()!;
        ui.Host.Step();

        ui.Press(button);
        Assert.True(effect.shown);
        ui.Release(button);

        Assert.Equal(shownAfterRelease, effect.shown);
    }

    /// <summary>
    /// The flag is set after AddComponent and the effect child is added after that, yet both count,
    /// because the list is read once the build scope has closed. No Image or Button is needed, as
    /// nothing is tapped.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Effects_are_collected_from_children_only_when_asked(bool inChildren, int collected)
    {
        using var ui = new UiHost();
        var screen = ui.NewScreen();
        UIButton button;
        using (ui.Context.Objects.BeginBuild())
        {
            var go = GameObject.CreateUI("btnProbe", screen);
            button = go.AddComponent<UIButton>();
            button.showEffectInChildren = inChildren;
            GameObject.CreateUI("Effect", go.Transform).AddComponent<ProbeEffect>();
        }

        Assert.Equal(collected, button.effects!.Count);
    }

    [Fact]
    public void A_switched_off_button_neither_reacts_nor_runs_its_listeners()
    {
        using var ui = new UiHost();
        var button = NewButton(ui, "probe", ButtonEffectType.Click);
        var effect = button.GetComponentInChildren<ProbeEffect>()!;
        var clicks = 0;
        button.SetUpEvent(() => clicks++, true);
        // Switching interaction off has to block three things: the effect on press, the listener
        // on release and the analytics event. The button therefore gets a tracking id and a Click
        // effect, so that each of them would show if it got through.
        button.InteractionButton(false);
        ui.Host.Step();

        ui.Press(button);
        Assert.False(effect.shown);
        ui.Release(button);

        Assert.Equal(0, clicks);
        Assert.Empty(ui.Events);
    }
}

/// <summary>
/// Remembers whether the last call was Show or Hide and ignores the data. The flag starts as false,
/// so a test that expects a hidden effect must first see it shown, or be checking that Show was not
/// called.
/// </summary>
public sealed class ProbeEffect : MonoBehaviour, IEffect
{
    public ButtonEffectType type;
    public bool shown;

    public ButtonEffectType EffectType() => type;

    public void Show(object? data = null) => shown = true;

    public void Hide(object? data = null) => shown = false;
}
