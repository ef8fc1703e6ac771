namespace Engine.Animation;

/// <summary>A named set of attachments per slot; a skeleton shows its skin's attachments, then the default skin's.</summary>
public sealed class Skin
{
    // [slot][attachment name index]; rows are null for slots the skin does not dress.
    private readonly Attachment?[]?[] _bySlot;

    internal Skin(string name, int slotCount)
    {
        Name = name;
        _bySlot = new Attachment?[]?[slotCount];
    }

    /// <summary>The skin's name.</summary>
    public string Name { get; }

    /// <summary>The attachment of a slot by name index, or null.</summary>
    public Attachment? GetAttachment(int slotIndex, int nameIndex)
    {
        if (nameIndex < 0 || (uint)slotIndex >= (uint)_bySlot.Length) return null;
        var row = _bySlot[slotIndex];
        return row is not null && nameIndex < row.Length ? row[nameIndex] : null;
    }

    /// <summary>Every attachment of the skin.</summary>
    public IEnumerable<Attachment> Attachments
    {
        get
        {
            foreach (var row in _bySlot)
            {
                if (row is null) continue;
                foreach (var a in row)
                    if (a is not null) yield return a;
            }
        }
    }

    /// <summary>Every attachment of one slot.</summary>
    internal IEnumerable<Attachment> AttachmentsOf(int slotIndex)
    {
        var row = _bySlot[slotIndex];
        if (row is null) yield break;
        foreach (var a in row)
            if (a is not null) yield return a;
    }

    internal void SetAttachment(int slotIndex, int nameIndex, int nameCount, Attachment attachment)
    {
        var row = _bySlot[slotIndex] ??= new Attachment?[nameCount];
        if (row.Length < nameCount) Array.Resize(ref row, nameCount);
        row[nameIndex] = attachment;
        _bySlot[slotIndex] = row;
    }
}
