using System.Numerics;
using Base.Sounds.Runtime;
using Base.Vibrate;
using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Quibbet.Scenes.Chat;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace QuibbetTests.ChatScreens;

// A headless game with the persistent services the chat needs, the chat built on a screen, and taps that go
// through the pointer routing. Content comes from a throw-away folder of small tables unless told otherwise.
internal sealed class ChatHostFixture : IDisposable
{
    private readonly string? _contentRoot;

    public ChatHostFixture(ChatTables? tables = null, int seed = 3, bool withAds = false)
    {
        _contentRoot = (tables ?? ChatTables.Small()).WriteToTempFolder();
        Random = new SeededRandom(seed);
        Host = new HeadlessHost(new EngineServices
        {
            Prefs = new MemoryPreferenceStore(),
            Content = new ContentStore(_contentRoot),
            Random = Random,
        });
        HeadlessBackends.Install(Services);
        HeadlessAudio.Install(Services);
        using (Context.Objects.BeginBuild())
        {
            new GameObject(nameof(DataConfigLoader)).AddComponent<DataConfigLoader>().dataCharactersPlatform = new DataCharactersPlatform();
            new GameObject(nameof(GameDataController)).AddComponent<GameDataController>();
            Popups = BuildPopups();
            Sound = BuildSound();
            new GameObject(nameof(VibrateController)).AddComponent<VibrateController>();
            if (withAds) Ads = MediationAdsSetup.Build();
        }
        using (Context.Objects.BeginBuild())
        {
            var screen = Ui.Screen("MainCanvas", sky: false);
            Layer = Ui.Node(screen, "allUIChatAndMess", Vector2.Zero).Stretch();
            Chat = ChatLayer.Build(Layer);
        }
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public SeededRandom Random { get; }

    public EngineContext Context => Host.Context;

    public EngineServices Services => Host.Context.Services;

    public RectTransform Layer { get; }

    public ChatLayer Chat { get; }

    public PopupUI Popups { get; }

    public SoundController Sound { get; }

    public MediationAdsManager? Ads { get; }

    public DataConfigLoader Data => EngineObject.FindFirstObjectByType<DataConfigLoader>()!;

    public DataSaveMessage Messages => EngineObject.FindFirstObjectByType<GameDataController>()!.DataSaveMessage();

    public IEnumerable<string> Events => Services.Analytics.Events.Select(e => e.Name);

    public IEnumerable<string> Errors => Services.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public CharacterConfig Character(string id) => Data.CharacterDataRemoteLoader().GetExpandAreasConfig(id)!;

    public void Tap(Component target)
    {
        var at = ScreenPoint(target);
        Host.PointerDown(at);
        Host.Step();
        Host.PointerUp(at);
        Host.Step();
    }

    public void Advance(float seconds) => Host.Advance(seconds);

    public Vector2 ScreenPoint(Component target) =>
        Letterbox.Fit(Context.ScreenWidth, Context.ScreenHeight).ReferenceToScreen(target.RectTransform.WorldRect.Center);

    public void Dispose()
    {
        Host.Dispose();
        if (_contentRoot is null) return;
        try { Directory.Delete(_contentRoot, recursive: true); }
        catch (IOException) { }
    }

    private static PopupUI BuildPopups()
    {
        PopupTemplates.RegisterAll(EngineContext.Current.Services.Assets);
        var root = Ui.Screen(nameof(PopupUI), 600, sky: false);
        root.GameObject.AddComponent<PopupManager>();
        return root.GameObject.AddComponent<PopupUI>();
    }

    private static SoundController BuildSound()
    {
        var go = new GameObject(nameof(SoundController));
        go.AddComponent<AudioSource>();
        new GameObject("audioSourceEffect", go.Transform).AddComponent<AudioSource>();
        new GameObject("audioSourceEffectLoop", go.Transform).AddComponent<AudioSource>();
        return go.AddComponent<SoundController>();
    }
}
