using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The root of a drawn interface tree. A canvas without a canvas above it is a root: it spans the layout
/// reference (its <see cref="CanvasScaler"/>'s, 1080 × 1920 by default) and is letterboxed into the window.
/// Root canvases, and nested ones with <see cref="OverrideSorting"/>, draw in increasing <see cref="SortingOrder"/>
/// (then hierarchy order); a disabled canvas hides everything under it.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int _sortingOrder;

    /// <summary>Draw order among canvases; higher is on top.</summary>
    public int SortingOrder { get => _sortingOrder; set => _sortingOrder = value; }

    /// <summary>For a nested canvas: draw with its own <see cref="SortingOrder"/> instead of inside its parent.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Enable order, the last tie-break between canvases.</summary>
    internal long EnableSerial { get; private set; }

    /// <summary>The closest canvas above this one, or null for a root canvas.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c is not null) return c;
            }
            return null;
        }
    }

    /// <summary>True when no canvas is above this one.</summary>
    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The root canvas of this tree.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>True when this canvas draws as its own layer (root, or nested with override sorting).</summary>
    internal bool DrawsOwnLayer => OverrideSorting || IsRootCanvas;

    /// <summary>The sorting order used for drawing: its own when it draws as a layer, else its parent's.</summary>
    public int EffectiveSortingOrder => DrawsOwnLayer ? _sortingOrder : ParentCanvas!.EffectiveSortingOrder;

    /// <summary>The reference size of this canvas's root (the scaler's, or 1080 × 1920).</summary>
    public Vector2 ReferenceSize
    {
        get
        {
            var scaler = RootCanvas.GetComponent<CanvasScaler>();
            return scaler?.ReferenceResolution ?? new Vector2(Rendering.Letterbox.DefaultWidth, Rendering.Letterbox.DefaultHeight);
        }
    }

    /// <summary>Places a root canvas over its reference area (called before layout and drawing).</summary>
    internal void PlaceRoot()
    {
        if (GameObject.Transform is not Core.RectTransform rt) return;
        var size = ReferenceSize;
        rt.RootSize = size;
        var want = new Vector3(rt.Pivot * size, 0);
        if (rt.Parent is null) rt.LocalPosition = want;
        else if (rt.Position != want) rt.Position = want;
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        if (GameObject.Transform is not Core.RectTransform)
            throw new InvalidOperationException($"Canvas '{Name}' needs an interface object (GameObject.CreateUI).");
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        var reg = EngineContext.Current.Services.UiRegistry;
        EnableSerial = ++reg.NextCanvasSerial;
        reg.Canvases.Add(this);
        EventSystem.EnsureInstalled(EngineContext.Current);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => EngineContext.Current.Services.UiRegistry.Canvases.Remove(this);

    /// <inheritdoc/>
    internal override void OnRemovedInternal()
    {
        if (EngineContext.HasCurrent) EngineContext.Current.Services.UiRegistry.Canvases.Remove(this);
    }
}
