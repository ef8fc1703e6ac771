using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Plays skeleton animations on numbered tracks. Higher tracks are applied over lower ones by their weight;
/// an animation set on a busy track cross-fades from the one it replaces. Notifications: Start when an entry
/// becomes current, End when it stops being current (replaced or cleared; it may still fade out), Complete at
/// the end of every pass, Event when a keyed event's time is passed. They are raised after the state changed,
/// so handlers may set animations. Update and Apply allocate nothing once the pool of entries is warm.
/// </summary>
public sealed partial class AnimationState
{
    private readonly Stack<TrackEntry> _pool = new();
    private readonly List<Notification> _queue = new(16);
    private readonly List<TrackEntry> _toFree = new(8);
    private TrackEntry?[] _tracks = new TrackEntry?[4];
    private bool _draining;

    /// <summary>Makes a state for skeletons of <paramref name="data"/>.</summary>
    public AnimationState(SkeletonData data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    /// <summary>The skeleton data whose animations are played.</summary>
    public SkeletonData Data { get; }

    /// <summary>Speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Number of track slots (the highest used track + 1 at least).</summary>
    public int TrackCount => _tracks.Length;

    /// <summary>Raised when any entry becomes current.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>Raised when any entry stops being current.</summary>
    public event Action<TrackEntry>? End;

    /// <summary>Raised at the end of every pass of any entry.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when any entry passes a keyed event.</summary>
    public event Action<TrackEntry, string>? Event;

    /// <summary>The current entry of a track, or null.</summary>
    public TrackEntry? GetCurrent(int trackIndex) =>
        trackIndex >= 0 && trackIndex < _tracks.Length ? _tracks[trackIndex] : null;

    /// <summary>Plays the named animation on a track now, replacing what it plays and dropping what was queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop) =>
        SetAnimation(trackIndex, Find(animationName), loop);

    /// <summary>Plays an animation on a track now, replacing what it plays and dropping what was queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, SkeletonClip animation, bool loop)
    {
        ArgumentNullException.ThrowIfNull(animation);
        EnsureTrack(trackIndex);
        var current = _tracks[trackIndex];
        if (current is not null) DropQueued(current);
        var entry = NewEntry(trackIndex, animation, loop, current);
        SetCurrent(trackIndex, entry);
        Drain();
        return entry;
    }

    /// <summary>
    /// Queues the named animation after the last one on the track. A <paramref name="delay"/> above 0 counts
    /// seconds from the previous entry's start; 0 or less starts it when the previous pass ends, minus the
    /// cross-fade, plus the delay. On an empty track it starts now, waiting <paramref name="delay"/> seconds.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) =>
        AddAnimation(trackIndex, Find(animationName), loop, delay);

    /// <summary>Queues an animation after the last one on the track (see the named overload).</summary>
    public TrackEntry AddAnimation(int trackIndex, SkeletonClip animation, bool loop, float delay)
    {
        ArgumentNullException.ThrowIfNull(animation);
        EnsureTrack(trackIndex);
        var last = _tracks[trackIndex];
        if (last is null)
        {
            var first = NewEntry(trackIndex, animation, loop, null);
            first.TrackTime = -Math.Max(0f, delay);
            SetCurrent(trackIndex, first);
            Drain();
            return first;
        }
        while (last.Next is not null) last = last.Next;
        var entry = NewEntry(trackIndex, animation, loop, last);
        last.Next = entry;
        if (delay <= 0f)
        {
            var d = last.Animation.Duration;
            if (d > 0f) delay += last.Loop ? d * (1 + (int)(Math.Max(last.TrackTime, 0f) / d)) : Math.Max(d, last.TrackTime);
            else delay += Math.Max(last.TrackTime, 0f);
            delay = Math.Max(0f, delay - entry.MixDuration);
        }
        entry.Delay = delay;
        return entry;
    }

    /// <summary>Fades the track out to the pose below it over <paramref name="mixDuration"/> seconds, then clears it.</summary>
    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration)
    {
        EnsureTrack(trackIndex);
        var current = _tracks[trackIndex];
        if (current is not null) DropQueued(current);
        var entry = NewEntry(trackIndex, EmptyClip, false, current);
        entry.MixDuration = Math.Max(0f, mixDuration);
        SetCurrent(trackIndex, entry);
        Drain();
        return entry;
    }

    /// <summary>Stops a track at once (its entry ends; the pose below shows from the next apply).</summary>
    public void ClearTrack(int trackIndex)
    {
        ClearTrackQuiet(trackIndex);
        Drain();
    }

    /// <summary>Stops every track at once.</summary>
    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Length; i++) ClearTrackQuiet(i);
        Drain();
    }

    private SkeletonClip Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Data.FindAnimation(name) ?? throw new ArgumentException($"Animation not found in {Data.Name}: {name}", nameof(name));
    }

    private void EnsureTrack(int trackIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(trackIndex, 63);
        if (trackIndex >= _tracks.Length) Array.Resize(ref _tracks, Math.Max(trackIndex + 1, _tracks.Length * 2));
    }

    private TrackEntry NewEntry(int trackIndex, SkeletonClip animation, bool loop, TrackEntry? last)
    {
        var e = _pool.Count > 0 ? _pool.Pop() : new TrackEntry();
        e.TrackIndex = trackIndex;
        e.Animation = animation;
        e.Loop = loop;
        e.MixDuration = last is null ? 0f : Data.GetMix(last.Animation, animation);
        return e;
    }

    private void SetCurrent(int index, TrackEntry entry)
    {
        var from = _tracks[index];
        _tracks[index] = entry;
        entry.MixingFrom = null;
        entry.MixTime = 0f;
        if (from is not null)
        {
            if (from.MixingFrom is { } older)
            {
                // Only one fade per track: the oldest pose gives way to the newer two.
                from.MixingFrom = null;
                FreeLater(older);
            }
            from.Next = null;
            Queue(NotificationKind.End, from, null);
            if (entry.MixDuration > 0f) entry.MixingFrom = from;
            else FreeLater(from);
        }
        Queue(NotificationKind.Start, entry, null);
    }

    private void DropQueued(TrackEntry current)
    {
        var next = current.Next;
        current.Next = null;
        while (next is not null)
        {
            var after = next.Next;
            next.Next = null;
            FreeLater(next);
            next = after;
        }
    }

    private void ClearTrackQuiet(int index)
    {
        if (index < 0 || index >= _tracks.Length || _tracks[index] is not { } cur) return;
        DropQueued(cur);
        _tracks[index] = null;
        if (cur.MixingFrom is { } from)
        {
            cur.MixingFrom = null;
            FreeLater(from);
        }
        Queue(NotificationKind.End, cur, null);
        FreeLater(cur);
    }

    private void FreeLater(TrackEntry e)
    {
        if (!_toFree.Contains(e)) _toFree.Add(e);
    }
}
