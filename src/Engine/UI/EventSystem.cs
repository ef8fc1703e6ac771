using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Routes the pointer to the interface at the Input stage of every frame: down, up, click (down and up on the
/// same object), drag with a threshold, wheel, enter and exit; keeps the keyboard focus. The topmost raycast
/// target wins: canvas sorting order, then hierarchy order, later siblings on top. Installed by the first canvas.
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    private readonly List<RaycastResult> _hits = new(16);
    private readonly PointerEventData _data = new();
    private Vector2 _lastScreen;
    private Vector2 _pressScreen;
    private bool _pressActive;
    private GameObject? _hovered;
    private GameObject? _topHit;

    /// <summary>Use <see cref="Current"/>; the first canvas installs one per context.</summary>
    private EventSystem() { }

    /// <summary>The current context's event system (installed on first use).</summary>
    public static EventSystem Current => EnsureInstalled(EngineContext.Current);

    internal static EventSystem EnsureInstalled(EngineContext ctx)
    {
        var reg = ctx.Services.UiRegistry;
        if (reg.EventSystem is { } es) return es;
        es = new EventSystem();
        reg.EventSystem = es;
        ctx.AddSystem(FrameStage.Input, es);
        return es;
    }

    /// <summary>Pixels the pointer must move after a press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The interface as pointer routing saw it this frame.</summary>
    public UiTree Tree { get; } = new();

    /// <summary>The object with keyboard focus, or null.</summary>
    public GameObject? CurrentSelectedGameObject { get; private set; }

    /// <summary>The data of the current (or last) press.</summary>
    public PointerEventData PointerData => _data;

    /// <summary>True when the pointer was over a raycast target at the start of this frame.</summary>
    public bool IsPointerOverUI() => _topHit is { IsDestroyed: false };

    /// <summary>Same as <see cref="IsPointerOverUI"/>.</summary>
    public bool IsPointerOverGameObject() => IsPointerOverUI();

    /// <summary>Every raycast target under a window point (pixels, y down), topmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var list = new List<RaycastResult>();
        Tree.Raycast(screenPosition, list);
        return list;
    }

    /// <summary>Fills <paramref name="results"/> with the raycast targets under a window point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPosition, List<RaycastResult> results) => Tree.Raycast(screenPosition, results);

    /// <summary>Gives the keyboard focus to <paramref name="go"/> (or nobody).</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (go == CurrentSelectedGameObject) return;
        var old = CurrentSelectedGameObject;
        CurrentSelectedGameObject = go;
        if (old is { IsDestroyed: false }) Execute<ISelectHandler>(old, null, static (h, _) => h.OnDeselect());
        if (go is not null) Execute<ISelectHandler>(go, null, static (h, _) => h.OnSelect());
    }

    /// <inheritdoc/>
    public void Run(EngineContext ctx)
    {
        var input = ctx.Input;
        Tree.Build(ctx, ctx.ScreenWidth, ctx.ScreenHeight);
        var screen = input.PointerPosition;
        Tree.Raycast(screen, _hits);
        _topHit = _hits.Count > 0 ? _hits[0].GameObject : null;
        if (CurrentSelectedGameObject is { } sel && (sel.IsDestroyed || !sel.ActiveInHierarchy)) SetSelectedGameObject(null);
        var view = Rendering.Letterbox.Fit(ctx.ScreenWidth, ctx.ScreenHeight);
        var canvasPos = _hits.Count > 0 ? _hits[0].CanvasPosition : view.ScreenToReference(screen);
        _data.Delta = canvasPos - _data.Position;
        _data.Position = canvasPos;
        _data.ScreenPosition = screen;
        _data.PointerCurrentRaycast = _topHit;
        var moved = screen != _lastScreen;
        _lastScreen = screen;
        ProcessHover(ctx);
        if (input.GetButtonDown(0)) ProcessPress(ctx, screen);
        else if (_pressActive && input.GetButton(0)) ProcessDrag(ctx, screen, moved);
        if (input.GetButtonUp(0) && _pressActive) ProcessRelease(ctx);
        if (input.WheelDelta != 0 && GetEventHandler<IScrollHandler>(_topHit) is { } scroller)
        {
            _data.ScrollDelta = input.WheelDelta;
            Execute<IScrollHandler>(scroller, ctx, static (h, d) => h.OnScroll(d));
            _data.ScrollDelta = 0;
        }
    }
}
