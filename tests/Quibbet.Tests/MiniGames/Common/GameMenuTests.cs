/*
 * Drives the game menu scene in the fully booted game: its music, the pulsing mode buttons, and
 * the ways out to a game or back to the main menu. Each test starts from a host already standing
 * on GameMenu, then presses buttons by invoking their ClickEvent. A click leaves a TransitionPopup
 * that carries the target scene, and the scene itself changes some frames later, so tests check
 * the popup first and then run the host until the scene arrives.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Hosting;

namespace QuibbetTests.MiniGames.Common;

[Collection("Engine")]
public sealed class GameMenuTests : IDisposable
{
    private readonly HeadlessHost _host = MiniGameHost.BootAt(ScenesName.GameMenu);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Looked up on every read, so it gives the controller that exists at that moment and not one
    /// kept from an earlier scene.
    /// </summary>
    private static GameMenuMiniController Menu => EngineObject.FindFirstObjectByType<GameMenuMiniController>()!;

    private static SoundController Sound => SingletonBehaviour<SoundController>.Instance;

    [Fact]
    public void The_menu_plays_its_music_in_a_loop_and_shows_the_three_games_by_their_table_names()
    {
        Assert.True(Sound.audioSource.IsPlaying);
        Assert.True(Sound.audioSource.Loop);
        Assert.Contains("ID_1", Sound.audioSource.Clip!.Name, StringComparison.Ordinal);
        var names = Menu.modePlayGameControllers.Select(m => m.GameObject.FindChild("txtName")!.GetComponent<Engine.UI.Text>()!.Value);
        // The text on a button and its modeName are separate values. The third button shows Scream
        // Challenge but carries Sound Challenge, and the scene name comes from the latter.
        Assert.Equal(["Hop Hop Hooray", "DoReMi", "Scream Challenge"], names);
        Assert.Equal(["Platform", "DoReMi", "Sound Challenge"], Menu.modePlayGameControllers.Select(m => m.modeName));
    }

    [Fact]
    public void The_buttons_pulse_one_after_the_other_2_5_seconds_each_forever()
    {
        var buttons = Menu.modePlayGameControllers;
        var peaks = new List<(int Index, double Time, float Scale)>();
        var start = _host.Context.Time.TimeAsDouble;
        float[] last = [1f, 1f, 1f];
        var rising = new bool[3];
        // Ten seconds at 60 frames each. Peaks fall near 1.5, 4, 6.5 and 9 s, and the next would
        // come at 11.5 s, so exactly four are expected.
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            _host.Step();
            for (var i = 0; i < buttons.Length; i++)
            {
                var s = buttons[i].Transform.LocalScale.X;
                // A peak is known one frame late, when the scale first drops after rising, so the
                // recorded height is that of the previous frame. Clearing the flag keeps the rest
                // of the fall from counting again.
                if (s > last[i]) rising[i] = true;
                else if (rising[i] && s < last[i])
                {
                    rising[i] = false;
                    peaks.Add((i, _host.Context.Time.TimeAsDouble - start, last[i]));
                }
                last[i] = s;
            }
        }

        Assert.Equal([0, 1, 2, 0], peaks.Select(p => p.Index));
        Assert.All(peaks, p => Assert.Equal(1.1f, p.Scale, 0.01f));
        Assert.Equal(1.5, peaks[0].Time, 0.1);
        for (var i = 1; i < peaks.Count; i++) Assert.Equal(2.5, peaks[i].Time - peaks[i - 1].Time, 0.05);
    }

    [Fact]
    public void Pulsing_the_buttons_allocates_nothing_once_the_menu_has_started()
    {
        // The connectivity watch is another part's; only the menu is measured here.
        EngineObject.FindFirstObjectByType<AutoNetworkChecker>()!.StopAllCoroutines();
        // One second of warm-up lets first-time allocations happen before the counter is read.
        _host.StepFrames(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Every button's first pulse and a second round.
        _host.StepFrames(60 * 9);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The analytics name keeps the space of the mode name, while the scene name loses it.
    /// </summary>
    [Theory]
    [InlineData("ModePlatform", "click_mod_Platform", "Platform")]
    [InlineData("ModeDoReMi", "click_mod_DoReMi", "DoReMi")]
    [InlineData("ModeSoundChallenge", "click_mod_Sound Challenge", "SoundChallenge")]
    public void A_mode_button_stops_the_music_logs_its_name_and_opens_its_game(string button, string eventName, string scene)
    {
        var mode = Menu.modePlayGameControllers.Single(m => m.GameObject.Name == button);
        mode.btnClick.ClickEvent.Invoke();

        Assert.False(Sound.audioSource.IsPlaying);
        Assert.Contains(_host.Context.Services.Analytics.Events, e => e.Name == eventName);
        Assert.Equal(scene, EngineObject.FindFirstObjectByType<TransitionPopup>()!.sceneLoad);
        Assert.True(_host.RunUntil(() => SceneManager.ActiveScene.Name == scene, 5f));
    }

    [Fact]
    public void The_back_button_stops_the_music_and_goes_to_the_main_menu_through_the_transition()
    {
        Menu.btnBack.ClickEvent.Invoke();
        Assert.False(Sound.audioSource.IsPlaying);
        Assert.Equal(ScenesName.GameMenuChatAndCall, EngineObject.FindFirstObjectByType<TransitionPopup>()!.sceneLoad);
        Assert.True(_host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.GameMenuChatAndCall, 5f));
    }

    [Fact]
    public void A_mode_whose_scene_does_not_exist_says_so_and_stays_on_the_menu()
    {
        var mode = Menu.modePlayGameControllers[0];
        // Changed after the menu has started, so the click must read modeName at that moment.
        mode.modeName = "Space Race";
        mode.btnClick.ClickEvent.Invoke();
        // Three seconds give a wrongly started transition time to show itself before the scene is
        // checked.
        _host.Advance(3f);

        Assert.Equal(ScenesName.GameMenu, SceneManager.ActiveScene.Name);
        Assert.Null(EngineObject.FindFirstObjectByType<TransitionPopup>());
        Assert.Contains(_host.Context.Services.Log.Entries, e => e.Message.Contains("Unknown game scene: SpaceRace", StringComparison.Ordinal));
        // The click is logged under the mode name even though no scene opens.
        Assert.Contains(_host.Context.Services.Analytics.Events, e => e.Name == "click_mod_Space Race");
    }

    /// <summary>
    /// Spaces inside the name go as well as those at the ends, so " Do Re Mi " becomes DoReMi.
    /// </summary>
    [Theory]
    [InlineData("Sound Challenge", "SoundChallenge")]
    [InlineData("DoReMi", "DoReMi")]
    [InlineData(" Do Re Mi ", "DoReMi")]
    [InlineData("Platform", "Platform")]
    public void Scene_names_are_display_names_without_spaces(string modeName, string scene) =>
        Assert.Equal(scene, ModeSelectController.SceneNameOf(modeName));
}
