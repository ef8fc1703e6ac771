using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Quibbet.Platform;

/// <summary>Sways the exit flag gently in the wind.</summary>
public sealed class FlagWave : MonoBehaviour
{
    public float amplitude = 4f;
    public float speed = 2.2f;

    protected override void Update() =>
        Transform.LocalEulerAngles = new Vector3(0f, 0f, amplitude * MathF.Sin(Time.time * speed));
}
