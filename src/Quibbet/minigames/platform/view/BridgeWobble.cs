using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Quibbet.Platform;

/// <summary>Shakes a bridge's planks while its timer runs, so the player sees it is about to give way.</summary>
public sealed class BridgeWobble : MonoBehaviour
{
    public Bridge bridge = null!;

    private Transform? _planks;

    protected override void Start() => _planks = Transform.Find("Planks");

    protected override void Update()
    {
        if (_planks is null) return;
        var timer = bridge.timeCondition;
        if (!timer.isStartTiming)
        {
            _planks.LocalPosition = Vector3.Zero;
            return;
        }
        var urgency = timer.timeTarget > 0f ? Math.Clamp(timer.timeCurrent / timer.timeTarget, 0f, 1f) : 1f;
        var shake = 0.025f + 0.05f * urgency;
        _planks.LocalPosition = new Vector3(shake * MathF.Sin(Time.time * 55f), shake * 0.5f * MathF.Sin(Time.time * 71f), 0f);
    }
}
