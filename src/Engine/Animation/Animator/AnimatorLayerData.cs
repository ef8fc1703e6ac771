namespace Engine.Animation;

/// <summary>A layer of an animator set-up: its states, the one it starts in and its weight.</summary>
public sealed class AnimatorLayerData
{
    private readonly Dictionary<string, AnimatorStateData> _byName;

    internal AnimatorLayerData(string name, float weight, AnimatorStateData[] states, int defaultState)
    {
        Name = name;
        DefaultWeight = weight;
        States = states;
        DefaultState = defaultState;
        _byName = new Dictionary<string, AnimatorStateData>(StringComparer.Ordinal);
        foreach (var s in states) _byName[s.Name] = s;
    }

    /// <summary>The layer's name.</summary>
    public string Name { get; }

    /// <summary>Weight when the animator starts (the first layer always counts fully).</summary>
    public float DefaultWeight { get; }

    /// <summary>The states.</summary>
    public IReadOnlyList<AnimatorStateData> States { get; }

    /// <summary>Index of the state the layer starts in.</summary>
    public int DefaultState { get; }

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public AnimatorStateData? FindState(string name) => _byName.TryGetValue(name, out var s) ? s : null;
}
