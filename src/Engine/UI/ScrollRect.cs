using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A vertical scroll view: the <see cref="Content"/> rect moves inside the <see cref="Viewport"/> (which clips it)
/// by dragging, with inertia, and by the wheel. <see cref="VerticalNormalizedPosition"/> is 0 at the bottom of
/// the content and 1 at its top.
/// </summary>
public sealed partial class ScrollRect : MonoBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private float _prevContentY;
    private bool _dragging;
    private float _springVelocity;

    /// <summary>The moving rect (a child of the viewport).</summary>
    public Core.RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rect when not set. It gets a <see cref="RectMask2D"/> if it has no mask.</summary>
    public Core.RectTransform? Viewport { get; set; }

    /// <summary>Scrolls along y (the only direction for now).</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Behaviour at the ends.</summary>
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Spring time of the elastic ends in seconds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>Current speed in units per second (y up).</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with (0, <see cref="VerticalNormalizedPosition"/>) whenever the content moves.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    private Core.RectTransform View => Viewport ?? RectTransform;

    /// <summary>0 = bottom of the content in view, 1 = top; 1 when everything fits.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (Content is null) return 1f;
            var (c, v) = (Content.WorldRect, View.WorldRect);
            var hidden = c.Height - v.Height;
            return hidden <= 0.001f ? 1f : Math.Clamp((v.Y - c.Y) / hidden, 0f, 1f);
        }
        set
        {
            if (Content is null) return;
            var (c, v) = (Content.WorldRect, View.WorldRect);
            var hidden = c.Height - v.Height;
            var targetY = hidden <= 0 ? v.Y - hidden : v.Y - Math.Clamp(value, 0f, 1f) * hidden;
            MoveContent(targetY - c.Y);
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>Stops any movement.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        var go = View.GameObject;
        if (go.GetComponent<RectMask2D>() is null && go.GetComponent<Mask>() is null) go.AddComponent<RectMask2D>();
    }

    /// <inheritdoc/>
    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || eventData.Button != 0) return;
        _dragging = true;
        // From the press, so the content follows the finger from where it went down.
        _dragStartPointer = eventData.PressPosition;
        _dragStartContent = Content.AnchoredPosition;
        _prevContentY = Content.AnchoredPosition.Y;
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content is null || !Vertical) return;
        var wanted = _dragStartContent.Y + (eventData.Position.Y - _dragStartPointer.Y);
        var dy = wanted - Content.AnchoredPosition.Y;
        var offset = OutOfBounds(dy);
        if (MovementType == MovementType.Clamped) dy += offset;
        else if (MovementType == MovementType.Elastic && offset != 0)
        {
            // Pulled past an end: the further, the stiffer.
            var over = -offset;
            var view = View.WorldRect.Height;
            dy += offset + RubberBand(over, view);
        }
        MoveContent(dy);
    }

    /// <inheritdoc/>
    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <inheritdoc/>
    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null || !Vertical) return;
        var dy = -eventData.ScrollDelta * ScrollSensitivity;
        if (MovementType != MovementType.Unrestricted) dy += OutOfBounds(dy);
        MoveContent(dy);
        Velocity = Vector2.Zero;
    }

    private static float RubberBand(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * 0.55f / MathF.Max(viewSize, 1f) + 1f)) * viewSize * MathF.Sign(overStretch);

    /// <summary>How far the content would be outside its allowed range after moving by <paramref name="dy"/> (the correction to apply).</summary>
    private float OutOfBounds(float dy)
    {
        var (c, v) = (Content!.WorldRect, View.WorldRect);
        var hidden = c.Height - v.Height;
        var lo = v.Y - hidden;
        var hi = MathF.Max(lo, v.Y);
        var y = c.Y + dy;
        return Math.Clamp(y, lo, hi) - y;
    }

    private void MoveContent(float dy)
    {
        if (Content is null || dy == 0) return;
        var p = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(p.X, p.Y + dy);
        OnValueChanged.Invoke(new Vector2(0, VerticalNormalizedPosition));
    }
}
