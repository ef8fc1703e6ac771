using Engine.Rendering;

namespace Engine.Animation;

/// <summary>One slot of a skeleton instance: its colour and the attachment it shows now.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
    }

    /// <summary>The slot's data.</summary>
    public SlotData Data { get; }

    /// <summary>The bone it follows.</summary>
    public Bone Bone { get; }

    /// <summary>Tint, multiplied with the attachment's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Index of the shown attachment's name, or -1.</summary>
    public int AttachmentNameIndex { get; private set; } = -1;

    /// <summary>The attachment shown (from the skin, then the default skin), or null.</summary>
    public Attachment? Attachment { get; private set; }

    /// <summary>Shows the attachment with the given name index (-1 hides the slot).</summary>
    public void SetAttachment(int nameIndex)
    {
        AttachmentNameIndex = nameIndex;
        Attachment = _skeleton.GetAttachment(Data.Index, nameIndex);
    }

    /// <summary>Puts colour and attachment back to the set-up pose.</summary>
    public void SetToSetupPose()
    {
        Color = Data.Color;
        SetAttachment(Data.AttachmentNameIndex);
    }

    /// <inheritdoc/>
    public override string ToString() => Data.Name;
}
