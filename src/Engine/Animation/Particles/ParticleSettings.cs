using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// How a particle system emits and moves its particles. Distances are in the system's space: world units for
/// world systems, canvas units for interface ones; angles in degrees, 90 pointing up.
/// </summary>
public sealed class ParticleSettings
{
    /// <summary>Length of one cycle of emission, seconds.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts a new cycle when one ends; otherwise emission stops after one cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays when the component is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds between Play and the first emission.</summary>
    public float StartDelay { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = new(1f);

    /// <summary>Speed at birth.</summary>
    public FloatRange StartSpeed { get; set; } = new(1f);

    /// <summary>Diameter at birth.</summary>
    public FloatRange StartSize { get; set; } = new(0.1f);

    /// <summary>Rotation at birth, degrees.</summary>
    public FloatRange StartRotation { get; set; } = new(0f);

    /// <summary>Spin, degrees per second.</summary>
    public FloatRange AngularVelocity { get; set; } = new(0f);

    /// <summary>Colour at birth (picked between the two).</summary>
    public ColorRange StartColor { get; set; } = new(Color.White);

    /// <summary>Multiplier of the birth colour at the end of life (fade to clear: alpha 0).</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplier of the birth size at the end of life.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>Acceleration applied to every particle.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Fraction of speed lost per second (0 keeps it).</summary>
    public float Drag { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Bursts within each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Most particles alive at once.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Direction of emission, degrees (90 = up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Spread around <see cref="Direction"/>, degrees (360 = every way).</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles are born anywhere within this radius of the emitter.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>How a particle looks.</summary>
    public ParticleLook Look { get; set; } = ParticleLook.SoftCircle;

    /// <summary>Picture of <see cref="ParticleLook.Sprite"/> particles (a content path).</summary>
    public string? SpritePath { get; set; }

    /// <summary>Where live particles are kept.</summary>
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    /// <summary>Runs on real time.</summary>
    public bool UseUnscaledTime { get; set; }
}
