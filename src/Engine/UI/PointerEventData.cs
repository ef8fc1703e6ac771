using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>What a pointer handler is told. Positions and deltas are canvas units (y up) of the root canvas hit.</summary>
public sealed class PointerEventData
{
    /// <summary>The pointer button (0 = primary).</summary>
    public int Button { get; internal set; }

    /// <summary>Current position in canvas units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame in canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press happened, in canvas units.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Current position in window pixels (y down).</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Wheel movement (positive = away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that took the press, or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes drag events, or null.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The topmost object under the pointer when the event was sent.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost object under the pointer at the press.</summary>
    public GameObject? PointerPressRaycast { get; internal set; }

    /// <summary>True between begin drag and end drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>False once a drag was taken by another object than the pressed one: no click follows.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>When false (set by a handler at the potential-drag stage) a drag begins with any movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Set by a handler to stop the event from going further (unused by the built-in routing).</summary>
    public bool Used { get; set; }
}
