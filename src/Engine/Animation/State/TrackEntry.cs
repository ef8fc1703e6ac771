namespace Engine.Animation;

/// <summary>
/// One animation placed on a track of an <see cref="AnimationState"/>. Entries are pooled: do not keep one
/// after its <see cref="End"/> notification.
/// </summary>
public sealed class TrackEntry
{
    /// <summary>The track it plays on.</summary>
    public int TrackIndex { get; internal set; }

    /// <summary>The animation.</summary>
    public SkeletonClip Animation { get; internal set; } = null!;

    /// <summary>Repeats the animation until replaced.</summary>
    public bool Loop { get; set; }

    /// <summary>For a queued entry: when it starts, in seconds of the previous entry's <see cref="TrackTime"/>.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds played (scaled by <see cref="TimeScale"/>); negative while an entry on an empty track waits.</summary>
    public float TrackTime { get; set; }

    /// <summary>Speed of this entry.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Weight of the entry over the tracks below it (0..1).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Length of the cross-fade from the entry it replaced, seconds.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds of the cross-fade done so far.</summary>
    public float MixTime { get; internal set; }

    /// <summary>The entry fading out under this one, or null.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>The entry queued after this one, or null.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>Completed passes of the animation.</summary>
    public int CompleteCount { get; internal set; }

    /// <summary>The time within the animation now (wrapped when looping).</summary>
    public float AnimationTime => Animation.LocalTime(TrackTime, Loop);

    /// <summary>True once a non-looping entry reached its end (it then holds its last pose).</summary>
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration;

    /// <summary>Raised when this entry becomes the current one on its track.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>Raised when this entry stops being the current one (replaced or cleared).</summary>
    public event Action<TrackEntry>? End;

    /// <summary>Raised each time a pass of the animation completes.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when the animation passes one of its events.</summary>
    public event Action<TrackEntry, string>? Event;

    internal void Raise(NotificationKind kind, string? name)
    {
        switch (kind)
        {
            case NotificationKind.Start: Start?.Invoke(this); break;
            case NotificationKind.End: End?.Invoke(this); break;
            case NotificationKind.Complete: Complete?.Invoke(this); break;
            default: Event?.Invoke(this, name!); break;
        }
    }

    internal void Reset()
    {
        Animation = null!;
        Loop = false;
        Delay = TrackTime = MixTime = MixDuration = 0f;
        TimeScale = Alpha = 1f;
        MixingFrom = Next = null;
        CompleteCount = 0;
        Start = End = Complete = null;
        Event = null;
    }

    /// <inheritdoc/>
    public override string ToString() => Animation is null ? "(free)" : $"{TrackIndex}: {Animation.Name}{(Loop ? " (loop)" : "")}";
}
