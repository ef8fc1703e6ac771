using Engine.Rendering;

namespace Engine.Animation;

/// <summary>A drawing slot on a bone: its set-up colour and attachment. Slots draw in list order.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    /// <summary>Position in <see cref="SkeletonData.Slots"/> (the set-up draw order).</summary>
    public int Index { get; }

    /// <summary>Unique name.</summary>
    public string Name { get; }

    /// <summary>The bone the slot follows.</summary>
    public BoneData Bone { get; }

    /// <summary>Set-up tint.</summary>
    public Color Color { get; internal set; } = Color.White;

    /// <summary>Index of the set-up attachment's name in <see cref="SkeletonData.AttachmentNames"/>, or -1.</summary>
    public int AttachmentNameIndex { get; internal set; } = -1;
}
