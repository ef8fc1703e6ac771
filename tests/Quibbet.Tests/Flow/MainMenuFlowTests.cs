/*
 * Runs the complete game headless and offline, from the loading scene to the main menu and on to
 * the mini games and back. Boot does the common part and returns a host that the test must
 * dispose. Tests then press buttons by invoking their click events and step the host until the
 * expected scene is active. Menu, popups and loading screen are reached through their singletons,
 * which belong to the running engine.
 */
using DesignPattern;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;
using UI.Presenter.Base;

namespace QuibbetTests.Flow;

[Collection("Engine")]
public sealed class MainMenuFlowTests
{
    // The whole game from its boot scene, offline, with the shipped content.
    private static HeadlessHost Boot()
    {
        var settings = new Settings(new Logger());
        // Without this the load would wait for a real probe to pass, and the tests would depend on
        // the network.
        settings.Set(GameBoot.OfflineSetting, true);
        var host = new HeadlessHost(new EngineServices { Settings = settings });
        // Services and scenes have to be in place before LoadScene, which looks the scene up by
        // its registered name.
        GameSetup.InstallHeadless(host.Context);
        SceneCatalog.RegisterAll(host.Context.Scenes);
        host.Context.Scenes.LoadScene(ScenesName.Loading);
        // The bar alone takes two seconds, so five leave a margin. Asserting here makes a failed
        // boot show as such and not as a missing singleton later.
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.GameMenuChatAndCall, 5f));
        return host;
    }

    [Fact]
    public void The_main_menu_shows_the_data_path_and_logs_the_finished_loading_once()
    {
        using var host = Boot();
        host.Step();
        var menu = SingletonBehaviour<MainMenuChatAndCall>.Instance;

        Assert.Equal(Application.persistentDataPath, menu.txtPath.Value);
        Assert.Single(host.Context.Services.Analytics.Events, static e => e.Name == "LoadingGameSuccess");
    }

    [Fact]
    public void The_mini_game_button_closes_open_popups_and_goes_to_the_mini_games_and_back_through_the_transition()
    {
        using var host = Boot();
        host.Step();
        var popups = SingletonBehaviour<PopupUI>.Instance;
        // Opened first so that the button has a popup to close; the check that it is active keeps
        // the later inactive check from passing for nothing.
        var settings = popups.ShowPopup<SettingPopup>(null, true, "", null);
        host.Step();
        Assert.True(settings.GameObject.ActiveInHierarchy);

        SingletonBehaviour<MainMenuChatAndCall>.Instance.btnGameMini.ClickEvent.Invoke();
        host.Step();

        Assert.False(settings.GameObject.ActiveInHierarchy);
        var transition = EngineObject.FindFirstObjectByType<TransitionPopup>()!;
        // The scene has not changed yet at this point: the transition popup holds the target, and
        // the loading canvas is switched on for the change.
        Assert.Equal(ScenesName.GameMenu, transition.sceneLoad);
        Assert.True(SingletonBehaviour<LoadingPresenter>.Instance.canvas.Enabled);
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.GameMenu, 3f));
        // The popup outlasts the scene change and has up to a second more to disappear; the
        // loading canvas is checked only after that.
        Assert.True(host.RunUntil(() => !transition.GameObject.ActiveInHierarchy, 1f));
        Assert.False(SingletonBehaviour<LoadingPresenter>.Instance.canvas.Enabled);

        // The button belongs to the new scene, so it can be looked up only after that scene has
        // become active.
        var back = host.Context.Scenes.Active.RootObjects[0].FindChild("btnBack")!.GetComponent<UIButton>()!;
        back.ClickEvent.Invoke();
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.GameMenuChatAndCall, 3f));
        // Gives the return transition time to finish, so that a late second popup or event would
        // be counted below.
        host.Advance(1f);

        // The reused popup, not a second one, and the loading event still logged only once.
        Assert.Single(EngineObject.FindObjectsByType<TransitionPopup>(includeInactive: true));
        Assert.Single(host.Context.Services.Analytics.Events, static e => e.Name == "LoadingGameSuccess");
    }
}
