using System.Numerics;

namespace Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>Offset (layout reference units) the renderer adds to the whole view: the vibration stand-in shakes it.</summary>
    public Vector2 ViewShake { get; set; }

    /// <summary>0..1 strength of the bright glow drawn around the window's edges: the torch stand-in.</summary>
    public float EdgeGlow { get; set; }
}
