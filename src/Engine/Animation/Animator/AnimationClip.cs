namespace Engine.Animation;

/// <summary>What an animator state plays: a skeleton animation or transform curves, with optional clip events.</summary>
public abstract class AnimationClip
{
    /// <summary>Makes a clip.</summary>
    protected AnimationClip(string name, bool loop, IReadOnlyList<ClipEvent> events)
    {
        Name = name;
        Loop = loop;
        Events = events;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Length of one pass in seconds.</summary>
    public abstract float Length { get; }

    /// <summary>Whether the clip repeats.</summary>
    public bool Loop { get; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Time within the clip for a state time (wrapped when looping, held at the end otherwise).</summary>
    public float LocalTime(float time)
    {
        var len = Length;
        if (time <= 0f || len <= 0f) return 0f;
        if (!Loop) return MathF.Min(time, len);
        var t = time % len;
        return t == 0f ? len : t;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
