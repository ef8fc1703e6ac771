using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// A particle system drawn inside a canvas at its place in the hierarchy (distances in canvas units), faded
/// with its canvas groups. Plays when enabled if <see cref="ParticleSettings.PlayOnAwake"/>; disabling stops it
/// and clears its particles. It does not catch pointer rays.
/// </summary>
public sealed class UIParticleSystem : Graphic, IMeshDrawable
{
    private readonly ParticlePlayer _player = new();

    /// <summary>Makes the component (not a raycast target).</summary>
    public UIParticleSystem() => RaycastTarget = false;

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

    /// <inheritdoc/>
    public bool IsDrawn => IsActiveAndEnabled && _player.HasParticles;

    /// <inheritdoc/>
    public DrawSpace Space => DrawSpace.Ui;

    /// <inheritdoc/>
    public int SortingOrder => 0;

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
    protected internal override void OnPaint(IPainter painter, in UiPaintContext ctx)
    {
        if (!_player.HasParticles) return;
        // Local particles follow this object's canvas matrix; world ones are already in canvas units.
        var toCanvas = Settings.SimulationSpace == SimulationSpace.World ? Matrix4x4.Identity : ctx.World;
        var tint = Color * TintColor;
        var toScreen = MeshPainter.To2D(toCanvas) * MeshPainter.CanvasToScreen(ctx.View);
        MeshPainter.Paint(painter, _player.BuildMesh(), toScreen, ctx.Alpha * tint.A);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (Settings.PlayOnAwake) Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => _player.StopAndClear();

    /// <inheritdoc/>
    protected internal override void Update() => _player.FrameUpdate(Transform);
}
