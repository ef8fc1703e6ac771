using System.Numerics;
using Engine.Core;

namespace Quibbet.Platform;

/// <summary>The root of a built map: where the hero starts and how far the camera may look.</summary>
public sealed class LevelMap : MonoBehaviour
{
    public LevelData data = new();
    public Vector3 startPoint;
    public float leftBound;
    public float rightBound;
    public float waterLevel;
}
