/*
 * Checks the end-of-game popup inside the booted game, opened over the menu scene. The constructor
 * registers templates for two probe popups in the asset store, and ShowPopup then creates them by
 * type. Made builds the layout for both and gives the title a small skeleton written in this
 * class. The tests press the popup's buttons and look at the effects on the popup, the sound
 * channels and the scene.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using UI.Presenter.Base;

namespace QuibbetTests.MiniGames.Common;

[Collection("Engine")]
public sealed class PopupEndGameTests : IDisposable
{
    /// <summary>
    /// The "win" animation must exist here under that name, because Made tells the layout to play
    /// it. The default "idle" differs from it, so the track's name shows which one was started.
    /// </summary>
    private const string Title = """
    {
      "animation": "idle",
      "bones": [ { "name": "root" } ],
      "slots": [ { "name": "flag", "bone": "root", "attachment": "flag" } ],
      "skins": { "default": { "flag": { "flag": { "type": "rect", "width": 100, "height": 40 } } } },
      "animations": {
        "idle": { "duration": 1, "bones": { "root": { "rotate": [[0, 0]] } } },
        "win": { "duration": 1, "bones": { "root": { "scale": [[0, 0, 0], [1, 1, 1]] } } }
      }
    }
    """;

    private readonly HeadlessHost _host = MiniGameHost.BootAt(ScenesName.GameMenu);

    public PopupEndGameTests()
    {
        var store = _host.Context.Services.Assets;
        // Registration has to come before the first ShowPopup of these types, and it needs the
        // asset store of the host that was just booted.
        PopupTemplates.Register(store, new FuncTemplate<ProbeWinPopup>(p => Made<ProbeWinPopup>(p, replay: true)));
        PopupTemplates.Register(store, new FuncTemplate<ProbeLosePopup>(p => Made<ProbeLosePopup>(p, replay: false)));
    }

    public void Dispose() => _host.Dispose();

    private static T Made<T>(Transform? parent, bool replay) where T : PopupEndGame, new()
    {
        var popup = EndGamePopupLayout.Build<T>(parent, "Well done!", "win", replay, out _);
        // The skeleton is set while the popup is being made, so its animation is there when the
        // popup is shown.
        popup.skeletonAnimation!.skeletonGraphic!.SkeletonData = SkeletonJson.Read(Title, "TestTitle");
        return popup;
    }

    public sealed class ProbeWinPopup : PopupEndGame
    {
        public int Replays { get; private set; }

        /// <summary>
        /// Counts the calls in place of the inherited replay action, so pressing the button has no
        /// further effect on the game.
        /// </summary>
        public override void OnReplay() => Replays++;
    }

    public sealed class ProbeLosePopup : PopupEndGame
    {
    }

    private static PopupUI Popups => SingletonBehaviour<PopupUI>.Instance;

    [Fact]
    public void Showing_plays_the_title_animation_once()
    {
        var popup = Popups.ShowPopup<ProbeWinPopup>();
        // One step is enough for the title track to be running.
        _host.Step();
        var track = popup.skeletonAnimation!.skeletonGraphic!.AnimationState!.GetCurrent(0)!;
        Assert.Equal("win", track.Animation.Name);
        Assert.False(track.Loop);
    }

    [Fact]
    public void The_replay_button_calls_the_game_and_the_popup_without_one_still_has_its_way_back()
    {
        var win = Popups.ShowPopup<ProbeWinPopup>();
        _host.Advance(0.6f);
        win.btnReplay!.ClickEvent.Invoke();
        Assert.Equal(1, win.Replays);
        // The win popup is closed and given time to go before the second popup is shown.
        win.HidePopup(null, false);
        _host.Advance(0.6f);

        var lose = Popups.ShowPopup<ProbeLosePopup>();
        _host.Advance(0.6f);
        // This layout was built with replay false, so the button is absent and its field stays
        // null. The back button must still have its one listener.
        Assert.Null(lose.btnReplay);
        Assert.Equal(1, lose.btnBackSceneMenu.ClickEvent.ListenerCount);
    }

    [Fact]
    public void Back_to_the_menu_hides_the_popup_stops_the_loop_channel_and_reloads_the_menu_through_the_transition()
    {
        // The menu is already the active scene, so its name cannot prove a reload. The old
        // controller is kept to compare with the one found later.
        var oldMenu = EngineObject.FindFirstObjectByType<GameMenuMiniController>();
        var sound = SingletonBehaviour<SoundController>.Instance;
        // Started on purpose, so that there is a running loop for the back button to stop.
        sound.PlaySoundLoop("ID_2");
        var popup = Popups.ShowPopup<ProbeLosePopup>();
        _host.Advance(0.6f);
        Assert.True(sound.audioSourceEffectLoop.IsPlaying);

        popup.btnBackSceneMenu.ClickEvent.Invoke();
        // No step lies between the click and these checks, so hiding, silencing and the transition
        // must all happen within the click.
        Assert.False(popup.GameObject.ActiveInHierarchy);
        Assert.False(sound.audioSourceEffectLoop.IsPlaying);
        Assert.Equal(ScenesName.GameMenu, EngineObject.FindFirstObjectByType<TransitionPopup>()!.sceneLoad);
        Assert.True(_host.RunUntil(() => EngineObject.FindFirstObjectByType<GameMenuMiniController>() is { } m && m != oldMenu, 5f));
    }
}
