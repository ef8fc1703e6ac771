using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing and dragging along the
/// slider; <see cref="FillRect"/> stretches to the value and <see cref="HandleRect"/> sits at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _min, _max = 1f, _value;

    /// <summary>The rect stretched from the start to the value (its anchors are set).</summary>
    public Core.RectTransform? FillRect { get; set; }

    /// <summary>The rect placed at the value (its anchors are set).</summary>
    public Core.RectTransform? HandleRect { get; set; }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Raised with the new value when it changes.</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>Lowest value.</summary>
    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }

    /// <summary>Highest value.</summary>
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }

    /// <summary>The value (clamped, rounded with <see cref="WholeNumbers"/>); setting it raises <see cref="OnValueChanged"/> on change.</summary>
    public float Value { get => _value; set => Set(value, true); }

    /// <summary>The value mapped to 0..1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(_max - _min) < 1e-6f ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the value without raising the event.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, false);

    private void Set(float v, bool notify)
    {
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => UpdateVisuals();

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == 0 && IsInteractable()) SetFromPointer(eventData.Position);
    }

    /// <inheritdoc/>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == 0 && IsInteractable()) SetFromPointer(eventData.Position);
    }

    private bool Horizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void SetFromPointer(Vector2 canvasPoint)
    {
        var area = HandleRect?.Parent as Core.RectTransform ?? FillRect?.Parent as Core.RectTransform ?? RectTransform;
        if (!Matrix4x4.Invert(area.LocalToWorld, out var inv)) return;
        var local = Vector2.Transform(canvasPoint, inv);
        var r = area.Rect;
        var t = Horizontal ? (local.X - r.X) / MathF.Max(r.Width, 1e-4f) : (local.Y - r.Y) / MathF.Max(r.Height, 1e-4f);
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        var axis = Horizontal ? 0 : 1;
        if (FillRect is { IsDestroyed: false } fill)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) min = Set(min, axis, 1f - n); else max = Set(max, axis, n);
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { IsDestroyed: false } handle)
        {
            var at = Reversed ? 1f - n : n;
            handle.AnchorMin = Set(Vector2.Zero, axis, at);
            handle.AnchorMax = Set(Vector2.One, axis, at);
        }
    }

    private static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
