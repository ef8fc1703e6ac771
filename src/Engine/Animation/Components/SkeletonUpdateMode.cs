namespace Engine.Animation;

/// <summary>How much of a skeleton component's work runs each frame.</summary>
public enum SkeletonUpdateMode
{
    /// <summary>Frozen: no time passes, the pose stays.</summary>
    Nothing,

    /// <summary>Time passes and notifications are raised, but the pose is not recomputed.</summary>
    OnlyAnimationStatus,

    /// <summary>Time, notifications and pose.</summary>
    FullUpdate,
}
