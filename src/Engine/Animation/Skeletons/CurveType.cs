namespace Engine.Animation;

/// <summary>How a value moves from one key to the next.</summary>
public enum CurveType
{
    /// <summary>A straight blend.</summary>
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,

    /// <summary>Eases in and out (smoothstep), for soft bobbing without extra keys.</summary>
    Smooth,
}
