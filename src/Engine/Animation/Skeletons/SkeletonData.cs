using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// A skeleton as loaded from its data file: bones, slots, skins and animations. Shared by every instance;
/// <see cref="Skeleton"/> holds one instance's pose.
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, int> _attachmentNameIndex;
    private readonly Dictionary<string, SkeletonClip> _animations;
    private readonly Dictionary<string, Skin> _skins;
    private readonly Dictionary<(string, string), float> _mixes;

    internal SkeletonData(string name, BoneData[] bones, SlotData[] slots, string[] attachmentNames,
        Skin defaultSkin, Dictionary<string, Skin> skins, Dictionary<string, SkeletonClip> animations)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        AttachmentNames = attachmentNames;
        DefaultSkin = defaultSkin;
        _skins = skins;
        _animations = animations;
        _attachmentNameIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < attachmentNames.Length; i++) _attachmentNameIndex[attachmentNames[i]] = i;
        _mixes = new Dictionary<(string, string), float>();
        SkinNames = [.. skins.Keys];
        AnimationNames = [.. animations.Keys];
    }

    /// <summary>The skeleton's name (its resource path when loaded from content).</summary>
    public string Name { get; }

    /// <summary>Bones, parents first.</summary>
    public IReadOnlyList<BoneData> Bones { get; }

    /// <summary>Slots in set-up draw order.</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    /// <summary>Every attachment name used, by index.</summary>
    public IReadOnlyList<string> AttachmentNames { get; }

    /// <summary>Attachments shared by every skin.</summary>
    public Skin DefaultSkin { get; }

    /// <summary>Names of the named skins, in file order.</summary>
    public IReadOnlyList<string> SkinNames { get; }

    /// <summary>Names of the animations, in file order.</summary>
    public IReadOnlyList<string> AnimationNames { get; }

    /// <summary>Skin applied when an instance is made, or null.</summary>
    public string? InitialSkin { get; internal set; }

    /// <summary>Animation an instance starts with (looping), or null.</summary>
    public string? StartAnimation { get; internal set; }

    /// <summary>Cross-fade between animations on a track that have no mix of their own, seconds.</summary>
    public float DefaultMix { get; set; }

    /// <summary>The area the figure covers around its root (skeleton units, y up), for fitting into a rectangle.</summary>
    public Rect Bounds { get; internal set; } = new(-100, 0, 200, 200);

    /// <summary>The animation named <paramref name="name"/>, or null.</summary>
    public SkeletonClip? FindAnimation(string? name) =>
        name is not null && _animations.TryGetValue(name, out var a) ? a : null;

    /// <summary>The skin named <paramref name="name"/> ("default" is the default skin), or null.</summary>
    public Skin? FindSkin(string? name)
    {
        if (name is null) return null;
        if (_skins.TryGetValue(name, out var s)) return s;
        return name == "default" ? DefaultSkin : null;
    }

    /// <summary>The bone named <paramref name="name"/>, or null.</summary>
    public BoneData? FindBone(string name)
    {
        foreach (var b in Bones)
            if (b.Name == name) return b;
        return null;
    }

    /// <summary>The slot named <paramref name="name"/>, or null.</summary>
    public SlotData? FindSlot(string name)
    {
        foreach (var s in Slots)
            if (s.Name == name) return s;
        return null;
    }

    /// <summary>Index of an attachment name, or -1.</summary>
    public int FindAttachmentName(string? name) =>
        name is not null && _attachmentNameIndex.TryGetValue(name, out var i) ? i : -1;

    /// <summary>Sets the cross-fade from one animation to another.</summary>
    public void SetMix(string from, string to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        if (FindAnimation(from) is null) throw new ArgumentException($"Animation not found: {from}", nameof(from));
        if (FindAnimation(to) is null) throw new ArgumentException($"Animation not found: {to}", nameof(to));
        _mixes[(from, to)] = Math.Max(0f, seconds);
    }

    /// <summary>The cross-fade from one animation to another (the default mix unless one was set).</summary>
    public float GetMix(SkeletonClip from, SkeletonClip to) =>
        _mixes.TryGetValue((from.Name, to.Name), out var m) ? m : DefaultMix;

    /// <summary>The most vertices and indices one instance can produce, to size its mesh once.</summary>
    internal (int Vertices, int Indices) MeshCapacity()
    {
        int v = 0, i = 0;
        for (var s = 0; s < Slots.Count; s++)
        {
            int mv = 0, mi = 0;
            Max(DefaultSkin, s, ref mv, ref mi);
            foreach (var skin in _skins.Values) Max(skin, s, ref mv, ref mi);
            v += mv;
            i += mi;
        }
        return (v, i);
    }

    private static void Max(Skin skin, int slot, ref int v, ref int i)
    {
        foreach (var a in skin.AttachmentsOf(slot))
        {
            v = Math.Max(v, a.MaxVertices);
            i = Math.Max(i, a.MaxIndices);
        }
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Bones.Count} bones, {Slots.Count} slots, {_animations.Count} animations)";
}
