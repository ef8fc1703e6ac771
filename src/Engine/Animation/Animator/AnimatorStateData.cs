namespace Engine.Animation;

/// <summary>A state of an animator layer: a name, the clip it plays and its speed.</summary>
public sealed class AnimatorStateData
{
    internal AnimatorStateData(int index, string name, AnimationClip? clip, float speed)
    {
        Index = index;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    /// <summary>Position in its layer.</summary>
    public int Index { get; }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>The clip, or null for an empty state.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Speed multiplier.</summary>
    public float Speed { get; }
}
