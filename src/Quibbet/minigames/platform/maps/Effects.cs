/*
 * Builds the level's particle systems in code. Each public method gets a new object from Make,
 * which sets the shared drawing order and turns automatic play off, and then fills in the settings
 * for its look. One-shot effects use a burst at time 0 with no steady emission, while looping ones
 * emit at a rate. Sparkles turns automatic play back on; callers must play the others themselves.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>The level's particle effects: dust, splash, stomp, confetti and sparkles; none plays until asked.</summary>
public static class Effects
{
    public const int SortingOrder = PlatformLayers.Effects;

    /// <summary>A puff of dust under the feet (landing) or a trail (running).</summary>
    public static ParticleSystem Dust(Transform parent, string name, bool looping)
    {
        // Sits at the parent's own origin, so the parent decides where the dust appears.
        var ps = Make(parent, name, Vector3.Zero);
        var s = ps.Settings;
        s.Looping = looping;
        s.Duration = looping ? 0.5f : 0.2f;
        s.StartLifetime = new FloatRange(0.3f, 0.55f);
        s.StartSpeed = new FloatRange(0.8f, 2.2f);
        s.StartSize = new FloatRange(0.18f, 0.32f);
        s.StartColor = new ColorRange(Color.FromHex("#F4E9D6"), Color.FromHex("#E2D2B8"));
        // The end colour has no alpha, so the dust fades out instead of vanishing at once.
        s.EndColor = Color.White.WithAlpha(0f);
        s.EndSize = 1.8f;
        s.Direction = 90f;
        s.Spread = 160f;
        s.Gravity = new Vector2(0f, -1.5f);
        // The trail emits 12 a second, and with lives of at most 0.55 seconds only about 6 puffs
        // exist at a time. Landing dust relies on the burst below instead.
        s.EmissionRate = looping ? 12f : 0f;
        if (!looping) s.Bursts.Add(new ParticleBurst(0f, new FloatRange(7f, 10f)));
        return ps;
    }

    /// <summary>Water drops thrown up where something fell in.</summary>
    public static ParticleSystem Splash(Transform parent, string name)
    {
        // Created at the parent's origin; MapFake moves its splash object to each contact before
        // playing it.
        var ps = Make(parent, name, Vector3.Zero);
        var s = ps.Settings;
        s.Looping = false;
        s.Duration = 0.2f;
        s.StartLifetime = new FloatRange(0.5f, 0.9f);
        s.StartSpeed = new FloatRange(4f, 8f);
        s.StartSize = new FloatRange(0.12f, 0.26f);
        s.StartColor = new ColorRange(Color.FromHex("#FFFFFF"), Color.FromHex("#BDE8FF"));
        s.EndColor = Color.White.WithAlpha(0.2f);
        s.EndSize = 0.6f;
        s.Direction = 90f;
        s.Spread = 70f;
        // Strong enough to bring the drops down within their short lives: one thrown straight up
        // at 8 peaks after 0.5 seconds, 2 units up, and one at 4 after 0.25 seconds, 0.5 units up.
        s.Gravity = new Vector2(0f, -16f);
        s.EmissionRate = 0f;
        s.Look = ParticleLook.Circle;
        s.ShapeRadius = 0.3f;
        s.Bursts.Add(new ParticleBurst(0f, new FloatRange(18f, 26f)));
        return ps;
    }

    /// <summary>Stars bursting from a stomped crab.</summary>
    public static ParticleSystem Stomp(Transform parent, string name, Vector3 at)
    {
        var ps = Make(parent, name, at);
        var s = ps.Settings;
        s.Looping = false;
        s.Duration = 0.2f;
        s.StartLifetime = new FloatRange(0.4f, 0.7f);
        s.StartSpeed = new FloatRange(2.5f, 4.5f);
        s.StartSize = new FloatRange(0.22f, 0.36f);
        s.StartColor = new ColorRange(Color.FromHex("#FFE27A"), Color.FromHex("#FFFFFF"));
        s.EndColor = Color.White.WithAlpha(0f);
        // A full circle, so the stars fly out on all sides.
        s.Spread = 360f;
        s.EmissionRate = 0f;
        s.Look = ParticleLook.Star;
        // The range spans zero, so some stars spin one way and some the other.
        s.AngularVelocity = new FloatRange(-360f, 360f);
        s.Bursts.Add(new ParticleBurst(0f, new FloatRange(8f, 12f)));
        return ps;
    }

    /// <summary>Confetti of the game's colours, thrown up when the exit is reached.</summary>
    public static ParticleSystem Confetti(Transform? parent, string name, Vector3 at, Color a, Color b)
    {
        // The parent may be null here, and the position then counts from the world's origin.
        var ps = Make(parent, name, at);
        var s = ps.Settings;
        s.Looping = false;
        s.Duration = 0.3f;
        s.StartLifetime = new FloatRange(1.2f, 2f);
        s.StartSpeed = new FloatRange(6f, 10f);
        s.StartSize = new FloatRange(0.14f, 0.26f);
        s.StartColor = new ColorRange(a, b);
        // A random starting angle keeps the squares from looking lined up.
        s.StartRotation = new FloatRange(0f, 360f);
        s.AngularVelocity = new FloatRange(-540f, 540f);
        s.Direction = 90f;
        s.Spread = 60f;
        s.Gravity = new Vector2(0f, -9f);
        s.Drag = 0.6f;
        s.EmissionRate = 0f;
        s.Look = ParticleLook.Square;
        // Pieces already in the air don't follow the emitter if it moves.
        s.SimulationSpace = SimulationSpace.World;
        // Twice the largest burst of 40, so a second burst still fits while the first is falling.
        s.MaxParticles = 80;
        s.Bursts.Add(new ParticleBurst(0f, new FloatRange(30f, 40f)));
        return ps;
    }

    /// <summary>A slow loop of sparkles around something worth reaching.</summary>
    public static ParticleSystem Sparkles(Transform parent, string name, Vector3 at, float radius)
    {
        var ps = Make(parent, name, at);
        var s = ps.Settings;
        s.Looping = true;
        // Undoes the default from Make: sparkles need no caller to start them.
        s.PlayOnAwake = true;
        s.StartLifetime = new FloatRange(0.8f, 1.4f);
        s.StartSpeed = new FloatRange(0.2f, 0.6f);
        s.StartSize = new FloatRange(0.12f, 0.24f);
        s.StartColor = new ColorRange(Color.FromHex("#FFF2A8"), Color.White);
        s.EndColor = Color.White.WithAlpha(0f);
        s.Spread = 360f;
        s.ShapeRadius = radius;
        // With lives of 0.8 to 1.4 seconds, about 5 to 8 sparkles are alive at once.
        s.EmissionRate = 6f;
        s.Look = ParticleLook.Star;
        s.AngularVelocity = new FloatRange(-90f, 90f);
        return ps;
    }

    /// <summary>
    /// Common start for all the effects. The position is local to the parent, and the settings made
    /// here come first so that a caller can override them.
    /// </summary>
    private static ParticleSystem Make(Transform? parent, string name, Vector3 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.SortingOrder = SortingOrder;
        ps.Settings.PlayOnAwake = false;
        return ps;
    }
}
