using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Quibbet.Platform;

/// <summary>Lifts and lowers a water layer on a slow swell; layers out of step make the water roll.</summary>
public sealed class WaterWave : MonoBehaviour
{
    public float amplitude = 0.08f;
    public float period = 2.4f;
    public float phase;
    public float baseY;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        var y = baseY + amplitude * MathF.Sin(MathF.Tau * Time.time / period + phase);
        Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
