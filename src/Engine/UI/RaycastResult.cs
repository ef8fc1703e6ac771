using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One graphic under a pointer ray; results come topmost first.</summary>
public readonly record struct RaycastResult(Graphic Graphic, Vector2 CanvasPosition, int Order)
{
    /// <summary>The object hit.</summary>
    public GameObject GameObject => Graphic.GameObject;
}
