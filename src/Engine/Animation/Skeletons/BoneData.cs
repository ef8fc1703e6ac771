namespace Engine.Animation;

/// <summary>A bone of a skeleton's set-up pose. Bones are listed parents first.</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    /// <summary>Position in <see cref="SkeletonData.Bones"/>.</summary>
    public int Index { get; }

    /// <summary>Unique name.</summary>
    public string Name { get; }

    /// <summary>The parent bone, or null for the root.</summary>
    public BoneData? Parent { get; }

    /// <summary>Set-up position relative to the parent (skeleton units, y up).</summary>
    public float X { get; internal set; }

    /// <summary>Set-up position relative to the parent.</summary>
    public float Y { get; internal set; }

    /// <summary>Set-up rotation in degrees, counter-clockwise.</summary>
    public float Rotation { get; internal set; }

    /// <summary>Set-up scale.</summary>
    public float ScaleX { get; internal set; } = 1f;

    /// <summary>Set-up scale.</summary>
    public float ScaleY { get; internal set; } = 1f;
}
