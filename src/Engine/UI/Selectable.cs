using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Base of the interactive controls: an interactable flag (combined with the canvas groups above), a target
/// graphic (the graphic on the same object unless set) tinted by state, and pointer state tracking.
/// </summary>
public class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _fade = 1f;
    private SelectionState _shown = (SelectionState)(-1);

    /// <summary>When false the control ignores the pointer and shows its disabled tint.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>How the state is shown.</summary>
    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>The state tints.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>True while the pointer that pressed it is held.</summary>
    protected bool IsPointerDown { get; private set; }

    /// <summary>True while the pointer is over it.</summary>
    protected bool IsPointerInside { get; private set; }

    /// <summary>The state it shows now.</summary>
    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>True when interactable and no canvas group above forbids it.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is not { Enabled: true } g) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <inheritdoc/>
    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        if (TargetGraphic is { IsDestroyed: false } g) g.TintColor = Color.White;
        _shown = (SelectionState)(-1);
    }

    /// <inheritdoc/>
    protected internal override void Update() => UpdateTint();

    private void UpdateTint()
    {
        if (Transition != Transition.ColorTint || TargetGraphic is not { IsDestroyed: false } g) return;
        var state = CurrentState;
        var c = Colors;
        if (state != _shown)
        {
            var first = (int)_shown < 0;
            _shown = state;
            _tintFrom = g.TintColor;
            _tintTo = state switch
            {
                SelectionState.Highlighted => c.HighlightedColor,
                SelectionState.Pressed => c.PressedColor,
                SelectionState.Disabled => c.DisabledColor,
                _ => c.NormalColor,
            } * c.ColorMultiplier;
            _fade = first || c.FadeDuration <= 0 ? 1f : 0f;
        }
        if (_fade < 1f) _fade = MathF.Min(1f, _fade + EngineContext.Current.Time.UnscaledDeltaTime / c.FadeDuration);
        g.TintColor = Color.Lerp(_tintFrom, _tintTo, _fade);
    }

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == 0 && IsInteractable()) IsPointerDown = true;
    }

    /// <inheritdoc/>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == 0) IsPointerDown = false;
    }

    /// <inheritdoc/>
    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    /// <inheritdoc/>
    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;
}
