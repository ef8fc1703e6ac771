/*
 * Builds the game's call feature in a headless host and gives tests short ways to drive and
 * inspect it. The constructor installs the headless backends, builds the services, popups and call
 * layer in one build scope, then steps one frame so that tests begin with a running scene. Tests
 * move time with Advance and press things with Tap, then read the popups, the logged events and
 * the recorded device calls. The instance owns its host, so disposing it ends the whole scene.
 */
using System.Numerics;
using Base.Sounds.Runtime;
using DataLoader.Runtime;
using Engine.Audio;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Quibbet.Scenes;
using Quibbet.Scenes.Call;
using Quibbet.Widgets;
using QuibbetTests.Content;
using UI.Presenter.Base;

namespace QuibbetTests.Call;

// A headless game with the shipped content, the boot scene's services, a chat layer and the call layer on it.
// Taps go through the pointer routing the way a finger's would.
internal sealed class CallHost : IDisposable
{
    /// <summary>
    /// Passing services replaces the defaults entirely, content and preferences included. The video
    /// cache tests use this to bring their own content folder, settings and data path.
    /// </summary>
    public CallHost(float autoCallSeconds = 120f, EngineServices? services = null)
    {
        Host = new HeadlessHost(services ?? new EngineServices { Content = RepoContent.Store(), Prefs = new MemoryPreferenceStore() });
        HeadlessBackends.Install(Services);
        HeadlessAudio.Install(Services);
        using (Context.Objects.BeginBuild())
        {
            Data = new GameObject(nameof(DataConfigLoader)).AddComponent<DataConfigLoader>();
            Sound = LoadingScene.BuildSoundService();
            LoadingScene.BuildVibrateService();
            Popups = LoadingScene.BuildPopupManager();
            FlashlightSetup.Build();
            var root = Ui.Screen("Main", sky: false);
            Layer = Ui.Node(root, "allUIChatAndMess", Vector2.Zero).Stretch().GameObject;
            new GameObject(nameof(GameUIManager)).AddComponent<GameUIManager>().allUIChatAndMess = Layer;
            Calls = CallLayer.Build(Layer.Transform);
            // The interval is set before the first frame is stepped, so the timer does not count a
            // frame against another value.
            Calls.AutoCall.timeToAutoCall = autoCallSeconds;
        }
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public EngineServices Services => Host.Context.Services;

    public DataConfigLoader Data { get; }

    public SoundController Sound { get; }

    public PopupUI Popups { get; }

    public GameObject Layer { get; }

    public CallLayer Calls { get; }

    public TimeToAutoCall Timer => Calls.AutoCall;

    public HeadlessVibrator Vibrator => (HeadlessVibrator)Services.Vibrator;

    public HeadlessTorch Torch => (HeadlessTorch)Services.Torch;

    public IEnumerable<string> Events => Services.Analytics.Events.Select(e => e.Name);

    public IEnumerable<string> Log(LogLevel level) => Services.Log.Entries.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>
    /// Finds a popup in the pool whether it is shown or hidden, and gives null if none was made
    /// yet. Two popups of one type in the pool would throw.
    /// </summary>
    public T? Popup<T>() where T : BasePopup => Popups._popupPoolList.OfType<T>().SingleOrDefault();

    public bool IsRinging => Popup<StartVideoCallPopup>() is { GameObject.ActiveInHierarchy: true };

    /// <summary>
    /// An unknown or repeated id throws here instead of giving a null caller.
    /// </summary>
    public CharacterConfig Caller(string id) =>
        Data.CharacterCallDataRemoteLoader().GetConfigs().Single(c => c.id == id);

    public void Advance(float seconds) => Host.Advance(seconds);

    // One frame down, one frame up, over the middle of the target.
    public void Tap(Component target)
    {
        // The target's centre is in reference coordinates, while the pointer works in screen
        // pixels, so the letterbox fit converts between them.
        var at = Letterbox.Fit(Context.ScreenWidth, Context.ScreenHeight).ReferenceToScreen(target.RectTransform.WorldRect.Center);
        Host.PointerDown(at);
        // The frame between down and up lets the press be handled before the release. A tap
        // therefore also moves game time on by two frames.
        Host.Step();
        Host.PointerUp(at);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
