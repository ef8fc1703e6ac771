using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// One instance of a <see cref="SkeletonData"/>: its bones, slots, skin and colour. The pose is recomputed
/// every frame from the set-up pose, so nothing an animation set outlives it.
/// </summary>
public sealed class Skeleton
{
    /// <summary>Makes an instance in the set-up pose with the data's initial skin.</summary>
    public Skeleton(SkeletonData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        Bones = new Bone[data.Bones.Count];
        for (var i = 0; i < Bones.Length; i++)
        {
            var bd = data.Bones[i];
            Bones[i] = new Bone(bd, bd.Parent is null ? null : Bones[bd.Parent.Index]);
        }
        Slots = new Slot[data.Slots.Count];
        for (var i = 0; i < Slots.Length; i++)
        {
            var sd = data.Slots[i];
            Slots[i] = new Slot(sd, Bones[sd.Bone.Index], this);
        }
        DrawOrder = new Slot[Slots.Length];
        Array.Copy(Slots, DrawOrder, Slots.Length);
        Skin = data.FindSkin(data.InitialSkin);
        SetToSetupPose();
        UpdateWorldTransform();
    }

    /// <summary>The shared data.</summary>
    public SkeletonData Data { get; }

    /// <summary>Bones, parents first.</summary>
    public Bone[] Bones { get; }

    /// <summary>Slots by index.</summary>
    public Slot[] Slots { get; }

    /// <summary>Slots in drawing order (back to front).</summary>
    public Slot[] DrawOrder { get; }

    /// <summary>The skin worn, or null for the default skin only.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>Tint of the whole skeleton.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Scale of the whole figure; -1 mirrors it.</summary>
    public float ScaleX { get; set; } = 1f;

    /// <summary>Scale of the whole figure; -1 mirrors it.</summary>
    public float ScaleY { get; set; } = 1f;

    /// <summary>The root bone.</summary>
    public Bone RootBone => Bones[0];

    /// <summary>
    /// Wears the skin named <paramref name="skinName"/> (null or empty: the default skin only). Slots showing an
    /// attachment switch to the new skin's attachment of the same name. Fails for an unknown name.
    /// </summary>
    public void SetSkin(string? skinName)
    {
        if (string.IsNullOrEmpty(skinName))
        {
            SetSkin((Skin?)null);
            return;
        }
        SetSkin(Data.FindSkin(skinName) ?? throw new ArgumentException($"Skin not found in {Data.Name}: {skinName}", nameof(skinName)));
    }

    /// <summary>Wears <paramref name="skin"/> (null: the default skin only).</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (var slot in Slots) slot.SetAttachment(slot.AttachmentNameIndex);
    }

    /// <summary>The attachment for a slot and name index: the skin's, else the default skin's.</summary>
    public Attachment? GetAttachment(int slotIndex, int nameIndex)
    {
        if (nameIndex < 0) return null;
        return Skin?.GetAttachment(slotIndex, nameIndex) ?? Data.DefaultSkin.GetAttachment(slotIndex, nameIndex);
    }

    /// <summary>Shows the named attachment on the named slot (null hides it). Fails for unknown names.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName) ?? throw new ArgumentException($"Slot not found in {Data.Name}: {slotName}", nameof(slotName));
        var index = Data.FindAttachmentName(attachmentName);
        if (attachmentName is not null && index < 0)
            throw new ArgumentException($"Attachment not found in {Data.Name}: {attachmentName}", nameof(attachmentName));
        slot.SetAttachment(index);
    }

    /// <summary>Bones and slots back to the set-up pose.</summary>
    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    /// <summary>Bones back to the set-up pose.</summary>
    public void SetBonesToSetupPose()
    {
        foreach (var b in Bones) b.SetToSetupPose();
    }

    /// <summary>Slots (colours, attachments, draw order) back to the set-up pose.</summary>
    public void SetSlotsToSetupPose()
    {
        Array.Copy(Slots, DrawOrder, Slots.Length);
        foreach (var s in Slots) s.SetToSetupPose();
    }

    /// <summary>Computes every bone's world matrix from the local poses.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var b in Bones) b.UpdateWorldTransform(ScaleX, ScaleY);
    }

    /// <summary>The bone named <paramref name="name"/>, or null.</summary>
    public Bone? FindBone(string name) => Data.FindBone(name) is { } d ? Bones[d.Index] : null;

    /// <summary>The slot named <paramref name="name"/>, or null.</summary>
    public Slot? FindSlot(string name) => Data.FindSlot(name) is { } d ? Slots[d.Index] : null;
}
