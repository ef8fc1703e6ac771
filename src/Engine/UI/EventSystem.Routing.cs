/*
 * Turns the object under the pointer, _topHit, into hover, press, drag and release calls. Each
 * step finds a receiver by walking up the parents with GetEventHandler, then Execute calls the
 * matching components on that one object. ProcessPress stores the receivers in the shared _data,
 * ProcessDrag may end the press early, and ProcessRelease uses what remains and clears it, so a
 * press must come before the other two.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

public sealed partial class EventSystem
{
    private void ProcessHover(EngineContext ctx)
    {
        // The fallback tracks objects that handle only exit, so they still hear the pointer leave.
        var target = GetEventHandler<IPointerEnterHandler>(_topHit) ?? GetEventHandler<IPointerExitHandler>(_topHit);
        if (target == _hovered) return;
        if (_hovered is { IsDestroyed: false } old) Execute<IPointerExitHandler>(old, ctx, static (h, d) => h.OnPointerExit(d));
        _hovered = target;
        if (target is not null) Execute<IPointerEnterHandler>(target, ctx, static (h, d) => h.OnPointerEnter(d));
    }

    private void ProcessPress(EngineContext ctx, Vector2 screen)
    {
        _pressActive = true;
        _pressScreen = screen;
        _data.Button = 0;
        _data.Delta = Vector2.Zero;
        _data.PressPosition = _data.Position;
        _data.PointerPressRaycast = _topHit;
        _data.EligibleForClick = true;
        _data.Dragging = false;
        _data.Used = false;
        _data.UseDragThreshold = true;
        var focus = GetEventHandler<ISelectHandler>(_topHit);
        SetSelectedGameObject(focus);
        // A click-only object also becomes PointerPress; otherwise ProcessRelease would have
        // nothing to match the click against.
        var press = GetEventHandler<IPointerDownHandler>(_topHit);
        if (press is not null) Execute<IPointerDownHandler>(press, ctx, static (h, d) => h.OnPointerDown(d));
        else press = GetEventHandler<IPointerClickHandler>(_topHit);
        _data.PointerPress = press;
        _data.PointerDrag = GetEventHandler<IDragHandler>(_topHit);
        // Runs before any threshold test, so a handler can clear UseDragThreshold and let the
        // first movement start the drag.
        if (_data.PointerDrag is { } drag)
            Execute<IInitializePotentialDragHandler>(drag, ctx, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void ProcessDrag(EngineContext ctx, Vector2 screen, bool moved)
    {
        if (_data.PointerDrag is not { IsDestroyed: false } drag) return;
        // Distance counts from the press point, not per frame: with a threshold of 10, two moves
        // of 6 the same way start the drag on the second.
        if (!_data.Dragging && (moved && !_data.UseDragThreshold || Vector2.Distance(screen, _pressScreen) >= DragThreshold))
        {
            _data.Dragging = true;
            Execute<IBeginDragHandler>(drag, ctx, static (h, d) => h.OnBeginDrag(d));
            // The drag belongs to another object (a scroll view around a button): the press ends, no click.
            if (_data.PointerPress is { } press && press != drag)
            {
                Execute<IPointerUpHandler>(press, ctx, static (h, d) => h.OnPointerUp(d));
                _data.EligibleForClick = false;
                // Cleared so that ProcessRelease doesn't send a second pointer-up.
                _data.PointerPress = null;
            }
        }
        if (_data.Dragging && moved) Execute<IDragHandler>(drag, ctx, static (h, d) => h.OnDrag(d));
    }

    private void ProcessRelease(EngineContext ctx)
    {
        _pressActive = false;
        var press = _data.PointerPress;
        if (press is { IsDestroyed: false })
        {
            Execute<IPointerUpHandler>(press, ctx, static (h, d) => h.OnPointerUp(d));
            // Resolved again at release: letting go over a child of the pressed object still
            // clicks, unless a nearer click handler takes it.
            var click = GetEventHandler<IPointerClickHandler>(_topHit);
            if (click == press && _data.EligibleForClick)
                Execute<IPointerClickHandler>(press, ctx, static (h, d) => h.OnPointerClick(d));
        }
        if (_data.Dragging && _data.PointerDrag is { IsDestroyed: false } drag)
            Execute<IEndDragHandler>(drag, ctx, static (h, d) => h.OnEndDrag(d));
        _data.Dragging = false;
        _data.PointerPress = null;
        _data.PointerDrag = null;
    }

    /// <summary>The first object from <paramref name="go"/> upwards with an active, enabled component of type T.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            // Components that aren't a Behaviour have no enabled state to fail, so they qualify
            // unless destroyed.
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T && comps[i] is not Behaviour { IsActiveAndEnabled: false } && !comps[i].IsDestroyed) return t.GameObject;
        }
        return null;
    }

    private void Execute<T>(GameObject go, EngineContext? ctx, Action<T, PointerEventData> call) where T : class
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T h || comps[i] is Behaviour { IsActiveAndEnabled: false } || comps[i].IsDestroyed) continue;
            // A throwing handler is reported and the remaining components still get the event.
            try { call(h, _data); }
            catch (Exception e) { (ctx ?? EngineContext.Current).ReportException(e, comps[i]); }
        }
    }
}
