/*
 * Adds a sine wave, fading linearly to nothing, to a transform's resting scale.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>A decaying swing of a transform's scale around the scale it had when the tween started.</summary>
internal sealed class PunchScaleTween : Tween
{
    private readonly Transform _transform;
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;
    private Vector3 _rest;

    internal PunchScaleTween(Transform transform, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        _transform = transform;
        _punch = punch;
        _vibrato = vibrato;
        _elasticity = elasticity;
        _rest = transform.LocalScale;
        Ease = Ease.Linear;
    }

    /// <summary>
    /// Reads the scale again, as it may have changed since construction.
    /// </summary>
    private protected override void Startup() => _rest = _transform.LocalScale;

    private protected override void Apply(long loop, float eased, bool fire) =>
        _transform.LocalScale = _rest + _punch * Offset(eased);

    /// <summary>
    /// With _vibrato 2, p = 0.25 gives 1 * 0.75, and p = 0.75 gives -1 * _elasticity * 0.25.
    /// </summary>
    private float Offset(float p)
    {
        // Zero at and beyond both ends, so the tween finishes exactly on _rest.
        if (p <= 0f || p >= 1f) return 0f;
        var wave = MathF.Sin(p * _vibrato * MathF.PI);
        if (wave < 0f) wave *= _elasticity;
        return wave * (1f - p);
    }
}
