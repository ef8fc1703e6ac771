/*
 * Gives the UI tests a HeadlessHost with in-memory preferences and helpers for building, input and
 * reading results. A test first makes its screen or popup manager, then drives it with Tap, or
 * with Press and Release. These turn a component into a screen point, pass it to the host and step
 * a frame so that it is handled.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace QuibbetTests.UI;

// A headless game with pictures and silent audio, a screen canvas to build on and taps that go through the
// pointer routing the way a finger's would.
internal sealed class UiHost : IDisposable
{
    /// <summary>
    /// The screen size is set before a test can create a canvas, so components that read it while
    /// being built see the right one.
    /// </summary>
    public UiHost(int screenWidth = 1080, int screenHeight = 1920)
    {
        Host = new HeadlessHost(new EngineServices { Prefs = new MemoryPreferenceStore() });
        Host.Context.ScreenWidth = screenWidth;
        Host.Context.ScreenHeight = screenHeight;
        HeadlessBackends.Install(Services);
        HeadlessAudio.Install(Services);
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public EngineServices Services => Host.Context.Services;

    public RectTransform NewScreen() => Ui.Screen("TestScreen", sky: false);

    /// <summary>
    /// The build scope closes on return, so the caller receives a PopupUI whose object already
    /// holds its PopupManager too.
    /// </summary>
    public PopupUI NewPopupManager()
    {
        using var _ = Context.Objects.BeginBuild();
        var root = Ui.Screen(nameof(PopupUI), 100, sky: false);
        root.GameObject.AddComponent<PopupManager>();
        return root.GameObject.AddComponent<PopupUI>();
    }

    public IEnumerable<string> Log(LogLevel level) =>
        Services.Log.Entries.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>
    /// Evaluated on each read, so a listener that asks in the middle of a click sees what has been
    /// logged up to then.
    /// </summary>
    public IEnumerable<string> Events => Services.Analytics.Events.Select(e => e.Name);

    // One frame down, one frame up, over the middle of the target.
    public void Tap(Component target)
    {
        // The point is taken once, so the release lands where the press did even if the target
        // moves or hides in between.
        var at = ScreenPoint(target);
        Host.PointerDown(at);
        Host.Step();
        Host.PointerUp(at);
        Host.Step();
    }

    public void Press(Component target)
    {
        Host.PointerDown(ScreenPoint(target));
        Host.Step();
    }

    public void Release(Component target)
    {
        Host.PointerUp(ScreenPoint(target));
        Host.Step();
    }

    /// <summary>
    /// The target's centre is in reference units, while the pointer works in screen pixels, so the
    /// letterbox fit for the current screen size converts it.
    /// </summary>
    public Vector2 ScreenPoint(Component target)
    {
        var rect = target.RectTransform.WorldRect;
        return Letterbox.Fit(Context.ScreenWidth, Context.ScreenHeight).ReferenceToScreen(rect.Center);
    }

    public void Dispose() => Host.Dispose();
}
