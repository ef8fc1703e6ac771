using Engine.Core;

namespace Engine.UI;

/// <summary>Clips everything under its object to its rectangle (drawing and pointer rays).</summary>
public sealed class RectMask2D : Behaviour
{
}
