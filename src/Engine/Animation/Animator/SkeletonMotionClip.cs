namespace Engine.Animation;

/// <summary>A clip that plays a skeleton animation on the skeleton the animator drives.</summary>
public sealed class SkeletonMotionClip : AnimationClip
{
    internal SkeletonMotionClip(string name, bool loop, SkeletonClip animation, IReadOnlyList<ClipEvent> events)
        : base(name, loop, events) => Animation = animation;

    /// <summary>The skeleton animation (from the skeleton file the set-up names; a driven skeleton of another file uses its animation of the same name).</summary>
    public SkeletonClip Animation { get; }

    /// <inheritdoc/>
    public override float Length => Animation.Duration;
}
