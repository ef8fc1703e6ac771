namespace Engine.Animation;

/// <summary>The keys of one slot in one animation.</summary>
public sealed class SlotTimeline
{
    internal SlotTimeline(int slotIndex, ColorKey[] colors, AttachmentKey[] attachments)
    {
        SlotIndex = slotIndex;
        Colors = colors;
        Attachments = attachments;
    }

    /// <summary>The slot animated.</summary>
    public int SlotIndex { get; }

    /// <summary>Colour keys.</summary>
    public ColorKey[] Colors { get; }

    /// <summary>Attachment switches (stepped).</summary>
    public AttachmentKey[] Attachments { get; }
}
