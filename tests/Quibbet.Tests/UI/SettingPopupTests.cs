/*
 * Checks that the settings popup, its icons, the sound and vibration services and the stored
 * preferences agree after each change. The nested Game builds the services, the popup manager and
 * the game's templates on one UiHost, and Open shows the popup. The tests then either tap buttons
 * or set the services directly, and compare texts, visible buttons, sprites and stored values.
 * States and Visible turn the popup into short strings, so one comparison covers all three
 * switches.
 */
using Base.Sounds.Runtime;
using Base.Vibrate;
using Engine.Core;
using Engine.UI;
using Quibbet.Scenes;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace QuibbetTests.UI;

[Collection("Engine")]
public sealed class SettingPopupTests
{
    /// <summary>
    /// Ui is set by its property initializer, which runs before the constructor body, so the
    /// constructor can already build on it. The services exist before any popup is opened.
    /// </summary>
    private sealed class Game : IDisposable
    {
        public Game()
        {
            using (Ui.Context.Objects.BeginBuild())
            {
                Sound = LoadingScene.BuildSoundService();
                Vibrate = LoadingScene.BuildVibrateService();
            }
            Popups = Ui.NewPopupManager();
            PopupTemplates.RegisterAll(Ui.Services.Assets);
            Ui.Host.Step();
        }

        public UiHost Ui { get; } = new();

        public SoundController Sound { get; }

        public VibrateController Vibrate { get; }

        public PopupUI Popups { get; }

        /// <summary>
        /// The extra second lets the opening animation finish before a test taps anything.
        /// </summary>
        public SettingPopup Open()
        {
            var popup = Popups.ShowPopup<SettingPopup>();
            Ui.Host.Advance(1f);
            return popup;
        }

        public void Dispose() => Ui.Dispose();
    }

    private static string States(SettingPopup p) => $"{p.txtMusic.Value} {p.txtEffect.Value} {p.txtVibration.Value}";

    /// <summary>
    /// Gives one digit per button, 1 for active, in On and Off pairs for music, sound and haptic.
    /// "101010" means that all three On buttons show, and "011010" that music has swapped to its
    /// Off button.
    /// </summary>
    private static string Visible(SettingPopup p) => string.Concat(
        new[] { p.btnClickOnMusic, p.btnClickOffMusic, p.btnClickOnSound, p.btnClickOffSound, p.btnClickOnHaptic, p.btnClickOffHaptic }
            .Select(b => b.GameObject.ActiveSelf ? '1' : '0'));

    [Fact]
    public void A_fresh_install_shows_everything_on()
    {
        using var game = new Game();

        var popup = game.Open();

        Assert.Equal("ON ON ON", States(popup));
        Assert.Equal("101010", Visible(popup));
    }

    [Theory]
    [InlineData("Music", "OFF ON ON", "011010")]
    [InlineData("Sound", "ON OFF ON", "100110")]
    [InlineData("Haptic", "ON ON OFF", "101001")]
    public void Pressing_a_switch_flips_it_and_pressing_again_flips_it_back(string which, string afterOne, string visibleAfterOne)
    {
        using var game = new Game();
        var popup = game.Open();
        var (on, off) = which switch
        {
            "Music" => (popup.btnClickOnMusic, popup.btnClickOffMusic),
            "Sound" => (popup.btnClickOnSound, popup.btnClickOffSound),
            _ => (popup.btnClickOnHaptic, popup.btnClickOffHaptic),
        };

        // Tapping the On button hides it and shows the Off button in its place, which is why the
        // way back taps the other one.
        game.Ui.Tap(on);
        Assert.Equal(afterOne, States(popup));
        Assert.Equal(visibleAfterOne, Visible(popup));
        // The default is 1, so a switch that was not stored fails here. The sound switch is kept
        // under IsOnSFX.
        Assert.Equal(0, game.Ui.Services.Prefs.GetInt(which switch { "Music" => "IsOnMusic", "Sound" => "IsOnSFX", _ => "IsOnVibrate" }, 1));

        game.Ui.Tap(off);
        Assert.Equal("ON ON ON", States(popup));
        Assert.True(game.Sound.IsOnMusic && game.Sound.IsOnSoundEffect && game.Vibrate.IsOn);
    }

    [Fact]
    public void The_switch_icons_follow_every_change_at_once()
    {
        using var game = new Game();
        var popup = game.Open();
        var icons = popup.GetComponentsInChildren<MusicIcon>();
        var music = icons.Single(i => i.type == SoundEnum.Music);
        var effects = icons.Single(i => i.type == SoundEnum.SFX);
        var vibrate = popup.GetComponentInChildren<VibrateIcon>()!;

        // No frame is stepped between the changes and the checks, so the icons must be updated
        // while the setters run.
        game.Sound.IsOnMusic = false;
        game.Vibrate.IsOn = false;

        Assert.Same(music.disabled, music.icon!.Sprite);
        // Music and effects changes are announced under the same key, so this icon must still show
        // its own state when music goes off.
        Assert.Same(effects.enabled, effects.icon!.Sprite);
        Assert.Same(vibrate.disabled, vibrate.icon!.Sprite);
        // Without this, a missing sprite would let the comparison of music.disabled succeed with
        // null on both sides.
        Assert.NotNull(music.disabled);
    }

    [Fact]
    public void A_destroyed_icon_stops_listening()
    {
        using var game = new Game();
        var popup = game.Open();
        var icon = popup.GetComponentsInChildren<MusicIcon>().First();
        // This is the observer's own list and not a copy, so its count can be read again after the
        // icon is gone.
        var listeners = Observer.Instance.dictObserver[SoundController.OBSERVER_CHANGE_MUSIC_SOUND];
        var before = listeners.Count;

        EngineObject.Destroy(icon.GameObject);
        // The frame lets the destruction take effect before the next change is announced to the
        // remaining listeners.
        game.Ui.Host.Step();
        game.Sound.IsOnMusic = false;

        Assert.Equal(before - 1, listeners.Count);
        Assert.Equal(0, game.Ui.Context.ExceptionCount);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_and_the_close_button_closes_them()
    {
        using var game = new Game();
        var screen = game.Ui.NewScreen();
        SettingButton button;
        using (game.Ui.Context.Objects.BeginBuild())
            button = Ui.IconButton<SettingButton>(screen, nameof(SettingButton), "Settings");
        game.Ui.Host.Step();

        game.Ui.Tap(button);
        game.Ui.Host.Advance(1f);
        var popup = game.Popups._popupPoolList.OfType<SettingPopup>().Single();
        Assert.True(popup.GameObject.ActiveInHierarchy);

        game.Ui.Tap(popup.closeButton!);
        // No time is advanced after the tap on the close button, so the popup has to be gone by
        // the end of the tap itself.
        Assert.False(popup.GameObject.ActiveInHierarchy);
        Assert.Equal(1, Application.renderFrameInterval);
    }

    [Fact]
    public void The_backdrop_keeps_taps_from_the_screen_below()
    {
        using var game = new Game();
        var screen = game.Ui.NewScreen();
        UIButton below;
        using (game.Ui.Context.Objects.BeginBuild()) below = Ui.PillButton(screen, "btnBelow", "Below");
        var clicks = 0;
        below.SetUpEvent(() => clicks++, true);
        game.Ui.Host.Step();
        game.Open();

        // The tap is aimed at the middle of the button, but the open popup covers that point and
        // takes it.
        game.Ui.Tap(below);

        Assert.Equal(0, clicks);
        // Shows that the tap did meet something in the UI, so the zero clicks are not caused by a
        // tap that hit nothing.
        Assert.True(EventSystem.Current.IsPointerOverUI());
    }
}
