using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Quibbet.Platform;

/// <summary>A gentle float up and down and a small sway, for things that hover (the balloon).</summary>
public sealed class Bobbing : MonoBehaviour
{
    public float height = 0.08f;
    public float sway = 6f;
    public float period = 1.6f;

    private Vector3 _rest;

    protected override void Start() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        var t = MathF.Tau * Time.time / period;
        Transform.LocalPosition = _rest + new Vector3(0f, height * MathF.Sin(t), 0f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, sway * MathF.Sin(t * 0.5f));
    }
}
