/*
 * Holds the state that Spawn sets, Simulate advances and BuildMesh reads, with Rotation in
 * degrees.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>One live particle.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float AngularVelocity;
    public Color Color;
}
