using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// A particle system in the 2D world (distances in world units). Plays when enabled if
/// <see cref="ParticleSettings.PlayOnAwake"/>; disabling stops it and clears its particles.
/// </summary>
public sealed class ParticleSystem : MonoBehaviour, IMeshDrawable
{
    private readonly ParticlePlayer _player = new();
    private bool _registered;

    /// <summary>Emission, motion and looks (set up on a template).</summary>
    public ParticleSettings Settings => _player.Settings;

    /// <summary>The simulation.</summary>
    public ParticleEmitter Emitter => _player.Emitter;

    /// <summary>True from Play until Stop, or until a non-looping cycle ended and its last particle died.</summary>
    public bool IsPlaying => Emitter.IsPlaying;

    /// <summary>True while emitting.</summary>
    public bool IsEmitting => Emitter.IsEmitting;

    /// <summary>True while paused.</summary>
    public bool IsPaused => Emitter.IsPaused;

    /// <summary>True when neither playing nor paused.</summary>
    public bool IsStopped => !Emitter.IsPlaying && !Emitter.IsPaused;

    /// <summary>True while emitting or while particles are alive.</summary>
    public bool IsAlive => Emitter.IsEmitting || Emitter.ParticleCount > 0;

    /// <summary>Live particles.</summary>
    public int ParticleCount => Emitter.ParticleCount;

    /// <inheritdoc cref="IMeshDrawable.SortingOrder"/>
    public int SortingOrder { get; set; }

    /// <inheritdoc/>
    public bool IsDrawn => IsActiveAndEnabled && _player.HasParticles;

    /// <inheritdoc/>
    public DrawSpace Space => DrawSpace.World;

    /// <inheritdoc/>
    public Matrix4x4 MeshToWorld => _player.MeshToWorld(Transform);

    /// <summary>Starts emitting from the start of a cycle (resumes when paused; nothing while emitting).</summary>
    public void Play() => Emitter.Play();

    /// <summary>Stops emitting; live particles finish unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false) => Emitter.Stop(clear);

    /// <summary>Freezes until Play.</summary>
    public void Pause() => Emitter.Pause();

    /// <summary>Removes every live particle.</summary>
    public void Clear() => Emitter.Clear();

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Emit(int count) => Emitter.Emit(count, ParticlePlayer.EmitterMatrix(Transform));

    /// <inheritdoc/>
    public DrawMesh BuildMesh() => _player.BuildMesh();

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (!_registered)
        {
            _registered = true;
            EngineContext.Current.Services.Animation.Register(this);
        }
        if (Settings.PlayOnAwake) Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        _registered = false;
        EngineContext.Current.Services.Animation.Unregister(this);
        _player.StopAndClear();
    }

    /// <inheritdoc/>
    protected internal override void Update() => _player.FrameUpdate(Transform);
}
