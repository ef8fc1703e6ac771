using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using EngineTests.Rendering;

namespace EngineTests.UI;

/// <summary>
/// A headless host with one root canvas over the 1080 × 1920 reference. Screen pixels equal reference units
/// (y down), so a rect placed at canvas (x, y) is tapped at screen (x, 1920 - y).
/// </summary>
internal sealed class UiHost : IDisposable
{
    public const string FontPath = FontLibrary.SystemFallback;

    public readonly HeadlessHost Host = new();
    public readonly Canvas Canvas;

    public UiHost()
    {
        HeadlessBackends.Install(Host.Context.Services);
        Canvas = NewCanvas("Canvas", 0);
        Host.Step();
    }

    public EngineContext Ctx => Host.Context;

    public static Font TestFont => FontLibrary.Load(FontPath);

    public Canvas NewCanvas(string name, int order, Transform? parent = null)
    {
        var go = GameObject.CreateUI(name, parent);
        var c = go.AddComponent<Canvas>();
        c.SortingOrder = order;
        go.AddComponent<CanvasScaler>();
        return c;
    }

    /// <summary>A rect anchored at its parent's bottom-left, its own bottom-left at (x, y).</summary>
    public static GameObject Box(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(w, h);
        return go;
    }

    public static Image ImageBox(string name, Transform parent, float x, float y, float w, float h) =>
        Box(name, parent, x, y, w, h).AddComponent<Image>();

    /// <summary>Screen point of a canvas point.</summary>
    public static Vector2 Screen(float x, float y) => new(x, 1920 - y);

    public void Tap(Vector2 screen)
    {
        Host.PointerDown(screen);
        Host.Step();
        Host.PointerUp(screen);
        Host.Step();
    }

    public List<RaycastResult> HitsAt(Vector2 screen)
    {
        Host.PointerMove(screen);
        Host.Step();
        return EventSystem.Current.RaycastAll(screen);
    }

    public RecordingPainter Paint()
    {
        var p = new RecordingPainter();
        new SceneRenderer().Draw(Ctx, p, Ctx.ScreenWidth, Ctx.ScreenHeight);
        return p;
    }

    public void Dispose() => Host.Dispose();
}
