/*
 * Checks how PopupUI shows, pools, hides and reports popups. Each test makes a popup manager on a
 * UiHost and registers probe templates whose animation has a chosen number of 0.1 s steps. It then
 * calls ShowPopup or a hide method and advances simulated time to let the steps play or rewind.
 * Results are read from the popup's received data, the pool list, callback counters and the static
 * Application.renderFrameInterval.
 */
using Engine.Core;
using UI.Presenter.Base;

namespace QuibbetTests.UI;

[Collection("Engine")]
public sealed class PopupTests
{
    [Fact]
    public void A_popup_shown_while_another_is_open_is_prepared_but_stays_closed()
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        // A template has to be registered for each popup type before ShowPopup asks for it,
        // otherwise the call throws KeyNotFoundException.
        ProbeTemplate<ProbePopup>.Register(2);
        ProbeTemplate<OtherProbePopup>.Register(2);

        var first = popups.ShowPopup<ProbePopup>("first");
        var second = popups.ShowPopup<OtherProbePopup>("second");
        ui.Host.Advance(1f);

        Assert.True(first.GameObject.ActiveInHierarchy);
        Assert.True(first.canvas.Enabled);
        Assert.False(second.GameObject.ActiveInHierarchy);
        // The data arrives although the popup stays inactive, so InitializePopup does not wait for
        // the popup to open.
        Assert.Equal(["second"], second.Received);
        Assert.True(popups.CheckPopupHasOpen());
    }

    [Fact]
    public void A_closed_popup_is_reused_with_new_data_and_an_open_one_is_not()
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        ProbeTemplate<ProbePopup>.Register(0);

        var first = popups.ShowPopup<ProbePopup>("a");
        // The first copy is still open, so this call makes a second one and "b" goes there. After
        // the hide, "c" goes to the first copy again, which leaves two copies in the pool after
        // three calls.
        var whileOpen = popups.ShowPopup<ProbePopup>("b");
        first.HidePopup(null, false);
        var again = popups.ShowPopup<ProbePopup>("c");

        Assert.NotSame(first, whileOpen);
        Assert.Same(first, again);
        Assert.Equal(["a", "c"], first.Received);
        Assert.True(again.GameObject.ActiveInHierarchy);
        Assert.Equal([first, whileOpen], popups._popupPoolList);
        // The name is logged twice for three calls, which matches the number of copies made.
        Assert.Equal(2, ui.Log(Engine.Services.LogLevel.Info).Count(m => m == "Popup name: ProbePopup"));
    }

    /// <summary>
    /// Rewinding takes as long as playing, 0.1 s per step, so three steps need 0.3 s. With no steps
    /// the callbacks run inside HidePopup itself, and no time has to pass.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, ProbeTemplate<ProbePopup>.StepSeconds)]
    [InlineData(3, 3 * ProbeTemplate<ProbePopup>.StepSeconds)]
    public void Hide_callbacks_run_once_the_steps_have_rewound(int steps, float rewindSeconds)
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        ProbeTemplate<ProbePopup>.Register(steps);
        var calls = new List<string>();
        // The endShow callback runs when the show ends and again after the hide. The list is
        // cleared in between so that just the calls made by the hide are compared.
        var popup = popups.ShowPopup<ProbePopup>(endShow: _ => calls.Add("stored"));
        ui.Host.Advance(1f);
        calls.Clear();

        popup.HidePopup(_ => calls.Add("given"), false);

        // The popup disappears at once, while its steps are still to be rewound. The callbacks are
        // what waits for the rewind.
        Assert.False(popup.GameObject.ActiveInHierarchy);
        Assert.False(popup.canvas.Enabled);
        if (steps > 0)
        {
            Assert.Empty(calls);
            ui.Host.Advance(rewindSeconds - 0.05f);
            Assert.Empty(calls);
            // Each step started from another step's end begins a frame later.
            ui.Host.Advance(0.05f + steps * 2 / 60f);
        }
        Assert.Equal(["given", "stored"], calls);
        // A further second shows that neither callback is repeated.
        ui.Host.Advance(1f);
        Assert.Equal(2, calls.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_screen_redraws_every_second_frame_while_a_popup_shows_and_every_frame_after_a_hide(int steps)
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        ProbeTemplate<ProbePopup>.Register(steps);

        var popup = popups.ShowPopup<ProbePopup>();
        Assert.Equal(2, Application.renderFrameInterval);
        // The interval returns to 1 within this call, even with two steps still to rewind.
        popup.HidePopup(null, false);
        Assert.Equal(1, Application.renderFrameInterval);
    }

    [Fact]
    public void The_end_of_show_callback_runs_when_the_last_step_has_played()
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        ProbeTemplate<ProbePopup>.Register(2);
        var shown = 0;

        popups.ShowPopup<ProbePopup>(endShow: _ => shown++);
        // Two steps last 0.2 s, so at 0.15 s the second is still playing. The next advance goes to
        // 0.35 s, which leaves room for the extra frames between steps.
        ui.Host.Advance(0.15f);
        Assert.Equal(0, shown);
        ui.Host.Advance(0.2f);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void Hide_all_with_no_popup_open_does_nothing()
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        ProbeTemplate<ProbePopup>.Register(0);
        var hidden = 0;
        var popup = popups.ShowPopup<ProbePopup>(endShow: _ => hidden++);
        popup.HidePopup(null, false);
        // The hide above also ran the endShow callback, so the counter is reset before the real
        // check.
        hidden = 0;
        // The hide left the interval at 1. Setting it to 2 makes a hide that HideAllPopup should
        // not perform visible, since that would put it back to 1.
        Application.renderFrameInterval = 2;

        popups.HideAllPopup();

        Assert.Equal(0, hidden);
        Assert.Equal(2, Application.renderFrameInterval);
        Assert.False(popups.CheckPopupHasOpen());
    }

    [Fact]
    public void Hide_all_closes_every_open_popup()
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        ProbeTemplate<ProbePopup>.Register(0);
        popups.ShowPopup<ProbePopup>();
        popups.ShowPopup<ProbePopup>();
        // ShowPopup keeps a popup closed while another is open, so the second copy is opened
        // directly to have two open at once.
        popups._popupPoolList[1].OnOpenPopup(false, PopupUI.OpenSortOrder);

        popups.HideAllPopup();

        Assert.False(popups.CheckPopupHasOpen());
    }

    [Fact]
    public void A_missing_template_fails_to_the_caller_and_adds_nothing()
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();

        Assert.Throws<KeyNotFoundException>(() => popups.ShowPopup<ProbePopup>());
        Assert.Empty(popups._popupPoolList);
    }

    [Fact]
    public void A_template_without_an_animation_fails_to_the_caller_and_leaves_no_copy()
    {
        using var ui = new UiHost();
        var popups = ui.NewPopupManager();
        // Registered directly because the Register helper takes no argument for leaving the
        // animation out.
        PopupTemplates.Register(ui.Services.Assets, new ProbeTemplate<ProbePopup>(0, withAnimation: false));

        var e = Assert.Throws<InvalidOperationException>(() => popups.ShowPopup<ProbePopup>());

        Assert.Contains("Assets/Popup/ProbePopup.prefab", e.Message);
        Assert.Empty(popups._popupPoolList);
        // The failure comes after a copy could have been placed under the manager, so both the
        // pool and the child count must be empty.
        Assert.Equal(0, popups.Transform.ChildCount);
    }

    [Fact]
    public void Every_game_popup_template_registers_under_its_popup_name()
    {
        using var ui = new UiHost();

        PopupTemplates.RegisterAll(ui.Services.Assets);

        // Templates are looked up by a path made of Assets/Popup/, the popup's type name and
        // .prefab.
        Assert.True(ui.Services.Assets.Contains("Assets/Popup/SettingPopup.prefab"));
    }
}
