namespace Engine.Animation;

/// <summary>Keys of one transform value of the animator's object or a descendant (by a "a/b" path; empty = the object).</summary>
public sealed class PropertyCurve
{
    internal PropertyCurve(string path, AnimatedProperty property, CurveKey[] keys)
    {
        Path = path;
        Property = property;
        Keys = keys;
    }

    /// <summary>Path of names below the animator's object; empty for the object itself.</summary>
    public string Path { get; }

    /// <summary>The value animated.</summary>
    public AnimatedProperty Property { get; }

    /// <summary>Keys in time order.</summary>
    public IReadOnlyList<CurveKey> Keys { get; }

    /// <summary>The value at <paramref name="time"/> (held before the first and after the last key).</summary>
    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Count == 1 || time <= keys[0].Time) return keys[0].Value;
        var i = 0;
        while (i < keys.Count - 1 && keys[i + 1].Time <= time) i++;
        if (i == keys.Count - 1) return keys[i].Value;
        var k0 = keys[i];
        var k1 = keys[i + 1];
        var u = KeySampler.Ease(k0.Curve, (time - k0.Time) / (k1.Time - k0.Time));
        return k0.Value + (k1.Value - k0.Value) * u;
    }
}
