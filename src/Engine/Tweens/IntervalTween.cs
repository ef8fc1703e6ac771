namespace Engine.Tweens;

/// <summary>A tween that animates nothing: a timed wait, used for delayed calls.</summary>
internal sealed class IntervalTween(float duration) : Tween(duration)
{
    private protected override void Apply(long loop, float eased, bool fire) { }
}
