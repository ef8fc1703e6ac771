namespace Engine.Animation;

/// <summary>An animator set-up: layers of named states with their clips. Shared by every animator that uses it.</summary>
public sealed class AnimatorController
{
    internal AnimatorController(string name, AnimatorLayerData[] layers)
    {
        Name = name;
        Layers = layers;
        var clips = new List<AnimationClip>();
        foreach (var l in layers)
            foreach (var s in l.States)
                if (s.Clip is { } c && !clips.Contains(c)) clips.Add(c);
        AnimationClips = clips;
    }

    /// <summary>The set-up's name (its resource path when loaded from content).</summary>
    public string Name { get; }

    /// <summary>The layers, lowest first.</summary>
    public IReadOnlyList<AnimatorLayerData> Layers { get; }

    /// <summary>Every clip of every state, in layer and state order.</summary>
    public IReadOnlyList<AnimationClip> AnimationClips { get; }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
