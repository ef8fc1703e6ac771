namespace Engine.Animation;

/// <summary>A clip playing on a layer and its weight there.</summary>
public readonly record struct AnimatorClipInfo(AnimationClip Clip, float Weight);
