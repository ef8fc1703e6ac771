using System.Numerics;

namespace Engine.Physics3D;

/// <summary>What a collider's library shape was built from; a different key rebuilds it.</summary>
internal readonly record struct ShapeKey(Vector3 Size, Vector3 Center, Vector3 Scale, Vector3 LocalPosition, Quaternion LocalRotation);
