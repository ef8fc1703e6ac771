/*
 * Pairs transform curves with a fixed length and passes name, loop and events to the base clip.
 */
namespace Engine.Animation;

/// <summary>A clip of transform curves.</summary>
public sealed class CurveClip : AnimationClip
{
    /// <summary>
    /// Not computed from Curves; AnimatorJson supplies "length" or the latest key time.
    /// </summary>
    private readonly float _length;

    internal CurveClip(string name, bool loop, float length, IReadOnlyList<PropertyCurve> curves, IReadOnlyList<ClipEvent> events)
        : base(name, loop, events)
    {
        _length = length;
        Curves = curves;
    }

    /// <inheritdoc/>
    public override float Length => _length;

    /// <summary>The curves.</summary>
    public IReadOnlyList<PropertyCurve> Curves { get; }
}
