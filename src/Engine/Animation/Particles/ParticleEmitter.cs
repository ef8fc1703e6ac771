using System.Numerics;
using Engine.Services;

namespace Engine.Animation;

/// <summary>
/// The simulation behind both particle components: plays cycles of rate and burst emission, moves and ages
/// the particles in a fixed pool, and stops playing once emission ended and the last particle died.
/// </summary>
public sealed partial class ParticleEmitter
{
    private Particle[] _particles = [];
    private int[] _burstsFired = [];
    private float _time;
    private float _emitDebt;
    private int _cycle;
    private bool _emitting;

    /// <summary>Makes an emitter with its settings and the random source it draws from.</summary>
    public ParticleEmitter(ParticleSettings settings, IRandomSource random)
    {
        Settings = settings ?? throw new ArgumentNullException(nameof(settings));
        Random = random ?? throw new ArgumentNullException(nameof(random));
    }

    /// <summary>The settings (read every update, so changes apply at once).</summary>
    public ParticleSettings Settings { get; }

    /// <summary>The random source.</summary>
    public IRandomSource Random { get; set; }

    /// <summary>True from Play until Stop, or until a non-looping cycle ended and its last particle died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while new particles are being emitted.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>True while paused.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Live particles.</summary>
    public int ParticleCount { get; private set; }

    /// <summary>Seconds since Play (the start delay included).</summary>
    public float Time => _time;

    /// <summary>Starts emitting from the beginning (resumes when paused; nothing while already emitting).</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }
        if (_emitting) return;
        _time = 0f;
        _emitDebt = 0f;
        _cycle = 0;
        Array.Clear(_burstsFired);
        _emitting = true;
        IsPlaying = true;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        IsPaused = false;
        if (clear) ParticleCount = 0;
        IsPlaying = false;
    }

    /// <summary>Freezes emission and particles until Play.</summary>
    public void Pause()
    {
        if (IsPlaying) IsPaused = true;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear()
    {
        ParticleCount = 0;
        if (!_emitting) IsPlaying = false;
    }

    /// <summary>Emits <paramref name="count"/> particles now, whether playing or not.</summary>
    public void Emit(int count, in Matrix3x2 emitterToSpace)
    {
        for (var i = 0; i < count; i++) Spawn(emitterToSpace);
        if (ParticleCount > 0 && !IsPlaying) IsPlaying = true;
    }

    /// <summary>Advances by <paramref name="dt"/> seconds; <paramref name="emitterToSpace"/> places new particles of world-space systems.</summary>
    public void Update(float dt, in Matrix3x2 emitterToSpace)
    {
        if (IsPaused || dt <= 0f) return;
        Simulate(dt);
        if (_emitting) EmitFor(dt, emitterToSpace);
        if (!_emitting && ParticleCount == 0) IsPlaying = false;
    }

    private void Simulate(float dt)
    {
        var s = Settings;
        var gravity = s.Gravity * dt;
        var keep = Math.Clamp(1f - s.Drag * dt, 0f, 1f);
        var i = 0;
        while (i < ParticleCount)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--ParticleCount];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            i++;
        }
    }

    private void EmitFor(float dt, in Matrix3x2 m)
    {
        var s = Settings;
        _time += dt;
        var t = _time - s.StartDelay;
        if (t < 0f) return;
        var active = Math.Min(dt, t);
        var duration = Math.Max(s.Duration, 0.0001f);
        if (_burstsFired.Length != s.Bursts.Count) _burstsFired = new int[s.Bursts.Count];
        var local = t - _cycle * duration;
        while (local >= duration)
        {
            FireBursts(duration, m);
            if (!s.Looping)
            {
                EmitByRate(active - (local - duration), m);
                _emitting = false;
                return;
            }
            _cycle++;
            Array.Clear(_burstsFired);
            local -= duration;
        }
        FireBursts(local, m);
        EmitByRate(active, m);
    }

    private void FireBursts(float local, in Matrix3x2 m)
    {
        var bursts = Settings.Bursts;
        for (var b = 0; b < bursts.Count; b++)
        {
            var burst = bursts[b];
            while (_burstsFired[b] < Math.Max(1, burst.Cycles) && local >= burst.Time + _burstsFired[b] * burst.Interval)
            {
                _burstsFired[b]++;
                var n = (int)MathF.Round(burst.Count.Lerp(Random.NextFloat()));
                for (var i = 0; i < n; i++) Spawn(m);
            }
        }
    }

    private void EmitByRate(float seconds, in Matrix3x2 m)
    {
        if (seconds <= 0f || Settings.EmissionRate <= 0f) return;
        _emitDebt += Settings.EmissionRate * seconds;
        var n = (int)_emitDebt;
        _emitDebt -= n;
        for (var i = 0; i < n; i++) Spawn(m);
    }

    private void Spawn(in Matrix3x2 m)
    {
        var s = Settings;
        if (_particles.Length < s.MaxParticles) Array.Resize(ref _particles, Math.Max(1, s.MaxParticles));
        if (ParticleCount >= s.MaxParticles) return;
        var angle = (s.Direction + (Random.NextFloat() - 0.5f) * s.Spread) * (MathF.PI / 180f);
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var offset = Vector2.Zero;
        if (s.ShapeRadius > 0f)
        {
            var a = Random.NextFloat() * MathF.Tau;
            var r = s.ShapeRadius * MathF.Sqrt(Random.NextFloat());
            offset = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        var velocity = dir * s.StartSpeed.Lerp(Random.NextFloat());
        var size = s.StartSize.Lerp(Random.NextFloat());
        if (s.SimulationSpace == SimulationSpace.World)
        {
            offset = Vector2.Transform(offset, m);
            velocity = Vector2.TransformNormal(velocity, m);
            size *= new Vector2(m.M11, m.M12).Length();
        }
        ref var p = ref _particles[ParticleCount++];
        p.Position = offset;
        p.Velocity = velocity;
        p.Age = 0f;
        p.Lifetime = Math.Max(0.001f, s.StartLifetime.Lerp(Random.NextFloat()));
        p.Size = size;
        p.Rotation = s.StartRotation.Lerp(Random.NextFloat());
        p.AngularVelocity = s.AngularVelocity.Lerp(Random.NextFloat());
        p.Color = Rendering.Color.Lerp(s.StartColor.Min, s.StartColor.Max, Random.NextFloat());
    }
}
