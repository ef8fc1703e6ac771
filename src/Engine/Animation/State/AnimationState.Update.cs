using Engine.Core;

namespace Engine.Animation;

public sealed partial class AnimationState
{
    private const int MaxPassesPerUpdate = 64;

    // Keys nothing: a track playing it shows the tracks below, which is how a track fades out.
    private static readonly SkeletonClip EmptyClip = new("<empty>", 0f, [], [], [], 0, 0);

    private readonly record struct Notification(NotificationKind Kind, TrackEntry Entry, string? Name);

    /// <summary>Advances every track by <paramref name="delta"/> seconds (times <see cref="TimeScale"/>) and raises notifications.</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (var i = 0; i < _tracks.Length; i++)
        {
            var cur = _tracks[i];
            if (cur is null) continue;
            UpdateMixingFrom(cur, delta);
            var d = delta * cur.TimeScale;
            if (cur.Next is { } next && cur.TrackTime + d >= next.Delay)
            {
                var over = cur.TrackTime + d - Math.Max(next.Delay, cur.TrackTime);
                Advance(cur, Math.Max(next.Delay, cur.TrackTime));
                cur.Next = null;
                SetCurrent(i, next);
                var rest = cur.TimeScale != 0f ? over / cur.TimeScale : 0f;
                next.MixTime = rest;
                Advance(next, rest * next.TimeScale);
                continue;
            }
            Advance(cur, cur.TrackTime + d);
            if (ReferenceEquals(cur.Animation, EmptyClip) && cur.MixingFrom is null) ClearTrackQuiet(i);
        }
        Drain();
    }

    /// <summary>Poses the skeleton: each track blends its animation (and the one it fades from) over the pose below.</summary>
    public void Apply(Skeleton skeleton)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        for (var i = 0; i < _tracks.Length; i++)
        {
            var cur = _tracks[i];
            if (cur is null) continue;
            var alpha = Math.Clamp(cur.Alpha, 0f, 1f);
            if (cur.MixingFrom is { } from && cur.MixDuration > 0f)
            {
                var m = Math.Clamp(cur.MixTime / cur.MixDuration, 0f, 1f);
                var am = alpha * m;
                // Channels both key: the old pose fully, then the new one over it by m. Channels only the old
                // one keys fade out by (1 - m) so they return to the pose below without a jump.
                var shared = am >= 1f ? 1f : 1f - (1f - alpha) / (1f - am);
                from.Animation.ApplyMix(skeleton, from.TrackTime, from.Loop, alpha * (1f - m), shared, cur.Animation);
                cur.Animation.ApplyMix(skeleton, cur.TrackTime, cur.Loop, am, am, null);
            }
            else cur.Animation.Apply(skeleton, cur.TrackTime, cur.Loop, alpha);
        }
    }

    private void UpdateMixingFrom(TrackEntry cur, float delta)
    {
        if (cur.MixingFrom is not { } from) return;
        from.TrackTime += delta * from.TimeScale;
        cur.MixTime += delta;
        if (cur.MixTime < cur.MixDuration) return;
        cur.MixingFrom = null;
        FreeLater(from);
    }

    /// <summary>Moves an entry's clock forward to <paramref name="newTime"/>, queuing the events and completions passed.</summary>
    private void Advance(TrackEntry entry, float newTime)
    {
        var old = entry.TrackTime;
        if (!(newTime > old)) return;
        entry.TrackTime = newTime;
        if (newTime <= 0f) return;
        var from = Math.Max(old, 0f);
        var clip = entry.Animation;
        var dur = clip.Duration;
        if (dur <= 0f)
        {
            if (entry.CompleteCount > 0) return;
            clip.QueueEvents(0f, 0f, true, this, entry);
            entry.CompleteCount = 1;
            Queue(NotificationKind.Complete, entry, null);
            return;
        }
        if (!entry.Loop)
        {
            if (from >= dur) return;
            clip.QueueEvents(from, Math.Min(newTime, dur), from == 0f, this, entry);
            if (newTime < dur) return;
            entry.CompleteCount++;
            Queue(NotificationKind.Complete, entry, null);
            return;
        }
        // Passes are counted, not derived from time / duration, so rounding never repeats or skips one.
        if (from < entry.CompleteCount * dur) entry.CompleteCount = (int)(from / dur);
        var start = from;
        for (var passes = 0; passes < MaxPassesPerUpdate; passes++)
        {
            var passStart = entry.CompleteCount * dur;
            var passEnd = (entry.CompleteCount + 1) * dur;
            if (newTime < passEnd)
            {
                clip.QueueEvents(start - passStart, newTime - passStart, start == passStart, this, entry);
                return;
            }
            clip.QueueEvents(start - passStart, dur, start == passStart, this, entry);
            entry.CompleteCount++;
            Queue(NotificationKind.Complete, entry, null);
            start = entry.CompleteCount * dur;
        }
        // A huge step over a tiny loop: skip ahead rather than flood listeners.
        entry.CompleteCount = (int)(newTime / dur);
    }

    internal void QueueEvent(TrackEntry entry, string name) => Queue(NotificationKind.Event, entry, name);

    private void Queue(NotificationKind kind, TrackEntry entry, string? name) => _queue.Add(new Notification(kind, entry, name));

    private void Drain()
    {
        if (_draining) return;
        _draining = true;
        try
        {
            // Handlers may queue more (by setting animations); the loop picks those up too.
            for (var i = 0; i < _queue.Count; i++) Dispatch(_queue[i]);
        }
        finally
        {
            _queue.Clear();
            _draining = false;
            FreePending();
        }
    }

    private void Dispatch(Notification n)
    {
        try
        {
            n.Entry.Raise(n.Kind, n.Name);
            switch (n.Kind)
            {
                case NotificationKind.Start: Start?.Invoke(n.Entry); break;
                case NotificationKind.End: End?.Invoke(n.Entry); break;
                case NotificationKind.Complete: Complete?.Invoke(n.Entry); break;
                default: Event?.Invoke(n.Entry, n.Name!); break;
            }
        }
        catch (Exception e) when (EngineContext.HasCurrent)
        {
            // One faulty listener must not stop the others or leave the queue half drained.
            EngineContext.Current.ReportException(e, null);
        }
    }

    private void FreePending()
    {
        for (var i = 0; i < _toFree.Count; i++)
        {
            var e = _toFree[i];
            if (IsReferenced(e)) continue;
            e.Reset();
            _pool.Push(e);
        }
        _toFree.Clear();
    }

    private bool IsReferenced(TrackEntry e)
    {
        for (var i = 0; i < _tracks.Length; i++)
            for (var t = _tracks[i]; t is not null; t = t.Next)
                if (ReferenceEquals(t, e) || ReferenceEquals(t.MixingFrom, e)) return true;
        return false;
    }
}
