/*
 * Boots the game without a network into the platform scene and gives the tests short ways to reach
 * its objects, saved record and log. The constructor does the whole boot: it fills settings and
 * preferences, builds the host, registers scenes, loads the loading scene and steps until the
 * platform scene is active. The properties look their objects up again on each read, so they
 * follow what the engine currently holds. Dispose the host after each test, since object lookup is
 * static.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetTests.MiniGames.Platform;

// The whole game booted offline onto the platformer at a chosen level, with the hero settled on its first block.
internal sealed class PlatformHost : IDisposable
{
    public PlatformHost(int level = 1)
    {
        var settings = new Settings(new Logger());
        settings.Set(GameBoot.OfflineSetting, true);
        settings.Set(GameBoot.FirstSceneSetting, ScenesName.Platform);
        var prefs = new MemoryPreferenceStore();
        // Level 1 leaves the store empty, so the game creates its own default record. Another
        // level has to be stored before the host is built, in the same form with only levelCurrent
        // changed.
        if (level != 1)
            prefs.SetString(LocalDataKey.DATAPLATFORM, $"{{\"levelCurrent\":{level},\"idSelected\":1,\"listCharacterMix\":{{\"1\":{{\"idUnlock\":1}}}}}}");
        Host = new HeadlessHost(new EngineServices { Settings = settings, Prefs = prefs });
        GameSetup.InstallHeadless(Host.Context);
        SceneCatalog.RegisterAll(Host.Context.Scenes);
        // Registered before loading starts, because the loading scene moves on to the scene named
        // in the first-scene setting.
        Host.Context.Scenes.Register(ScenesName.Platform, PlatformScene.Build);
        Host.Context.Scenes.LoadScene(ScenesName.Loading);
        // The limit of 6 seconds makes a boot that never arrives fail here and not in a later
        // lookup.
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.Platform, 6f));
        Host.Advance(1f);
    }

    public HeadlessHost Host { get; }

    public EngineServices Services => Host.Context.Services;

    public GameManager Manager => Find<GameManager>();

    public PlayerControl Hero => Find<PlayerControl>();

    public FakeMicrophone Microphone => Services.Microphone.Fake!;

    /// <summary>
    /// Throws on a missing object, so a test stops at the lookup with the type's name. Use IsShown
    /// where absence is a valid answer.
    /// </summary>
    public static T Find<T>() where T : class =>
        EngineObject.FindFirstObjectByType<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    public static bool IsShown<T>() where T : Component => EngineObject.FindFirstObjectByType<T>() is not null;

    public DataPlatform Saved => SingletonBehaviourOf<GameDataController>().DataSaveGamePlatform().GetData();

    // As the control panel does, without its animation: the hero gets its control and the panel steps aside.
    public BaseControl Choose(ControlType control)
    {
        // The notification has to come first, as it is what sets the hero's jumpControl, which is
        // returned below.
        Observer.Instance.Notify(ObserverPlatformKey.CHANGECONTROL, control);
        Find<SelectControlPlatformPopup>().GameObject.SetActive(false);
        Host.Step();
        return Hero.jumpControl!;
    }

    public List<string> Listen(string key)
    {
        // The returned list is live: it grows by one key for each later notification, so call this
        // before the action under test.
        var heard = new List<string>();
        Observer.Instance.AddObserver(key, _ => heard.Add(key));
        return heard;
    }

    public string[] Infos() => [.. Services.Log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message)];

    private static T SingletonBehaviourOf<T>() where T : Component => DesignPattern.SingletonBehaviour<T>.Instance;

    public void Dispose() => Host.Dispose();
}
