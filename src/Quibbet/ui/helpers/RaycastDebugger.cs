/*
 * Logs the UI elements under the pointer, with their layers, in each frame where mouse button 0
 * goes down.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;

public class RaycastDebugger : MonoBehaviour
{
    /// <summary>
    /// Kept as a field so that a press does not need a new list.
    /// </summary>
    private readonly List<RaycastResult> _hits = new();

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var ctx = EngineContext.Current;
        EventSystem.Current.RaycastAll(ctx.Input.PointerPosition, _hits);
        Debug.Log(string.Format("Raycast hit {0} UI elements:", _hits.Count));
        foreach (var hit in _hits)
            Debug.Log(string.Format("- {0} (Layer: {1})", hit.GameObject.Name, hit.GameObject.Layer));
    }
}
