using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A named skeleton animation: keyed bone and slot channels and events over <see cref="Duration"/> seconds.
/// Applying blends the skeleton's current pose towards the keyed values by a weight.
/// </summary>
public sealed class SkeletonClip
{
    private readonly bool[] _boneChannels;
    private readonly bool[] _slotChannels;

    internal SkeletonClip(string name, float duration, BoneTimeline[] bones, SlotTimeline[] slots, EventKey[] events,
        int boneCount, int slotCount)
    {
        Name = name;
        Duration = duration;
        BoneTimelines = bones;
        SlotTimelines = slots;
        Events = events;
        _boneChannels = new bool[boneCount * 3];
        _slotChannels = new bool[slotCount * 2];
        foreach (var b in bones)
        {
            _boneChannels[b.BoneIndex * 3] = b.Translate.Length > 0;
            _boneChannels[b.BoneIndex * 3 + 1] = b.Rotate.Length > 0;
            _boneChannels[b.BoneIndex * 3 + 2] = b.Scale.Length > 0;
        }
        foreach (var s in slots)
        {
            _slotChannels[s.SlotIndex * 2] = s.Colors.Length > 0;
            _slotChannels[s.SlotIndex * 2 + 1] = s.Attachments.Length > 0;
        }
    }

    /// <summary>The animation's name.</summary>
    public string Name { get; }

    /// <summary>Length of one pass in seconds.</summary>
    public float Duration { get; }

    /// <summary>Bone channels.</summary>
    public IReadOnlyList<BoneTimeline> BoneTimelines { get; }

    /// <summary>Slot channels.</summary>
    public IReadOnlyList<SlotTimeline> SlotTimelines { get; }

    /// <summary>Events, sorted by time.</summary>
    public IReadOnlyList<EventKey> Events { get; }

    /// <summary>The time within one pass: wrapped when looping, held at the end otherwise.</summary>
    public float LocalTime(float time, bool loop)
    {
        if (time <= 0f || Duration <= 0f) return 0f;
        if (!loop) return MathF.Min(time, Duration);
        var t = time % Duration;
        // A looping clip shows its last frame exactly at each loop's end rather than jumping to the first.
        return t == 0f ? Duration : t;
    }

    /// <summary>Blends the skeleton's pose towards this animation at <paramref name="time"/> by <paramref name="alpha"/> (0..1).</summary>
    public void Apply(Skeleton skeleton, float time, bool loop, float alpha) => ApplyMix(skeleton, time, loop, alpha, alpha, null);

    /// <summary>
    /// Applies with one weight for channels that <paramref name="other"/> also keys and another for the rest,
    /// so an animation fading out under a new one neither pops nor lingers.
    /// </summary>
    internal void ApplyMix(Skeleton skeleton, float time, bool loop, float alphaAlone, float alphaShared, SkeletonClip? other)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        var t = LocalTime(time, loop);
        var bones = skeleton.Bones;
        for (var i = 0; i < BoneTimelines.Count; i++)
        {
            var tl = BoneTimelines[i];
            var bone = bones[tl.BoneIndex];
            var data = bone.Data;
            var c = tl.BoneIndex * 3;
            if (tl.Translate.Length > 0 && Weight(other, c, alphaAlone, alphaShared, out var a))
            {
                KeySampler.Sample(tl.Translate, t, out var x, out var y);
                bone.X += (data.X + x - bone.X) * a;
                bone.Y += (data.Y + y - bone.Y) * a;
            }
            if (tl.Rotate.Length > 0 && Weight(other, c + 1, alphaAlone, alphaShared, out a))
            {
                KeySampler.Sample(tl.Rotate, t, out var r, out _);
                var target = data.Rotation + r;
                bone.Rotation = a >= 1f ? target : bone.Rotation + WrapDegrees(target - bone.Rotation) * a;
            }
            if (tl.Scale.Length > 0 && Weight(other, c + 2, alphaAlone, alphaShared, out a))
            {
                KeySampler.Sample(tl.Scale, t, out var sx, out var sy);
                bone.ScaleX += (data.ScaleX * sx - bone.ScaleX) * a;
                bone.ScaleY += (data.ScaleY * sy - bone.ScaleY) * a;
            }
        }
        ApplySlots(skeleton, t, alphaAlone, alphaShared, other);
    }

    private void ApplySlots(Skeleton skeleton, float t, float alphaAlone, float alphaShared, SkeletonClip? other)
    {
        var slots = skeleton.Slots;
        for (var i = 0; i < SlotTimelines.Count; i++)
        {
            var tl = SlotTimelines[i];
            var slot = slots[tl.SlotIndex];
            var c = tl.SlotIndex * 2;
            if (tl.Colors.Length > 0 && Weight(other, c, alphaAlone, alphaShared, out var a, slotChannel: true))
                slot.Color = Color.LerpUnclamped(slot.Color, KeySampler.Sample(tl.Colors, t), a);
            if (tl.Attachments.Length > 0 && Weight(other, c + 1, alphaAlone, alphaShared, out a, slotChannel: true) && a >= 0.5f)
            {
                var index = KeySampler.Sample(tl.Attachments, t, out var before);
                if (!before) slot.SetAttachment(index);
            }
        }
    }

    private static bool Weight(SkeletonClip? other, int channel, float alone, float shared, out float a, bool slotChannel = false)
    {
        var keyedByOther = other is not null && (slotChannel ? other._slotChannels[channel] : other._boneChannels[channel]);
        a = keyedByOther ? shared : alone;
        return a > 0f;
    }

    /// <summary>Queues the events in (from, to] of one pass (from included when <paramref name="inclusive"/>).</summary>
    internal void QueueEvents(float from, float to, bool inclusive, AnimationState state, TrackEntry entry)
    {
        for (var i = 0; i < Events.Count; i++)
        {
            var e = Events[i];
            if (e.Time > to) break;
            if (e.Time > from || (inclusive && e.Time == from)) state.QueueEvent(entry, e.Name);
        }
    }

    private static float WrapDegrees(float d)
    {
        d %= 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
