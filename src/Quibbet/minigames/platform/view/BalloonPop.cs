using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>When the balloon is taken away in play, it bursts into a puff of red bits where it was.</summary>
public sealed class BalloonPop : MonoBehaviour
{
    protected override void OnDestroy()
    {
        // Not while the whole scene goes: the new one must not inherit a stray burst.
        if (!GameObject.Scene.IsLoaded) return;
        var burst = Effects.Confetti(null, "BalloonPop", Transform.Position + new System.Numerics.Vector3(0f, 0.8f, 0f),
            Color.FromHex("#FF4F6A"), Color.White);
        burst.Settings.StartSpeed = new FloatRange(3f, 6f);
        burst.Settings.Spread = 360f;
        burst.Settings.MaxParticles = 30;
        burst.Settings.Bursts.Clear();
        burst.Settings.Bursts.Add(new ParticleBurst(0f, new FloatRange(16f, 22f)));
        burst.GameObject.AddComponent<SelfDestruct>().seconds = 2f;
        burst.Play();
    }
}
