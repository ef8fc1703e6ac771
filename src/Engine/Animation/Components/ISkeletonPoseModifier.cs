namespace Engine.Animation;

/// <summary>Something that poses a skeleton after its animation state did (the state-machine animator).</summary>
public interface ISkeletonPoseModifier
{
    /// <summary>Adjusts the pose; world transforms are computed afterwards.</summary>
    void ModifyPose(Skeleton skeleton);
}
