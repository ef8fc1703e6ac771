/*
 * Steps one particle emitter per FrameUpdate and turns its particles into a mesh on demand, for
 * both the world and the canvas component. Settings, emitter, mesh and picture live here for the
 * component's lifetime. BuildMesh refills and returns the same DrawMesh, so a caller must finish
 * with one result before asking for the next.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>The emitter, mesh and picture behind a particle component.</summary>
internal sealed class ParticlePlayer
{
    private readonly DrawMesh _mesh = new(128, 384);
    private ParticleEmitter? _emitter;
    private Texture2D? _sprite;
    private string? _spriteLoaded;

    public ParticleSettings Settings { get; } = new();

    /// <summary>
    /// Created on first access, which needs a current engine context; HasParticles and StopAndClear
    /// read the field instead, so they never create one.
    /// </summary>
    public ParticleEmitter Emitter => _emitter ??= new ParticleEmitter(Settings, EngineContext.Current.Services.Random);

    public bool HasParticles => _emitter is { ParticleCount: > 0 };

    public void FrameUpdate(Transform transform)
    {
        var t = EngineContext.Current.Time;
        Emitter.Update(Settings.UseUnscaledTime ? t.UnscaledDeltaTime : t.DeltaTime, EmitterMatrix(transform));
    }

    public void StopAndClear() => _emitter?.Stop(clear: true);

    public Matrix4x4 MeshToWorld(Transform transform) =>
        Settings.SimulationSpace == SimulationSpace.World ? Matrix4x4.Identity : transform.LocalToWorld;

    public static Matrix3x2 EmitterMatrix(Transform transform) => MeshPainter.To2D(transform.LocalToWorld);

    public DrawMesh BuildMesh()
    {
        Emitter.BuildMesh(_mesh, Settings.Look == ParticleLook.Sprite ? Sprite() : null);
        return _mesh;
    }

    private Texture2D? Sprite()
    {
        var path = Settings.SpritePath;
        if (path == _spriteLoaded) return _sprite is { IsReleased: false } s ? s : null;
        // Remembered before loading, so a failed path is neither retried nor warned about again
        // until SpritePath changes.
        _spriteLoaded = path;
        _sprite = null;
        var services = EngineContext.Current.Services;
        if (string.IsNullOrEmpty(path) || !services.Resources.CanLoad<Texture2D>()) return null;
        _sprite = services.Resources.Load<Texture2D>(services.Content, path);
        if (_sprite is null) services.Log.Warning($"Particle picture not found: {path}");
        return _sprite;
    }
}
