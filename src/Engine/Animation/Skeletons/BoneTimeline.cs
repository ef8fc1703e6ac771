namespace Engine.Animation;

/// <summary>The keys of one bone in one animation. Empty arrays mean the channel is not animated.</summary>
public sealed class BoneTimeline
{
    internal BoneTimeline(int boneIndex, BoneKey[] translate, BoneKey[] rotate, BoneKey[] scale)
    {
        BoneIndex = boneIndex;
        Translate = translate;
        Rotate = rotate;
        Scale = scale;
    }

    /// <summary>The bone animated.</summary>
    public int BoneIndex { get; }

    /// <summary>Offsets added to the set-up position.</summary>
    public BoneKey[] Translate { get; }

    /// <summary>Degrees added to the set-up rotation (in X).</summary>
    public BoneKey[] Rotate { get; }

    /// <summary>Factors of the set-up scale.</summary>
    public BoneKey[] Scale { get; }
}
