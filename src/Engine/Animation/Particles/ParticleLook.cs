namespace Engine.Animation;

/// <summary>How one particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A filled circle.</summary>
    Circle,

    /// <summary>A circle fading from its colour at the centre to clear at the edge (glows, dust, smoke).</summary>
    SoftCircle,

    /// <summary>A square, turned by the particle's rotation (confetti).</summary>
    Square,

    /// <summary>A star with five points (sparkles).</summary>
    Star,

    /// <summary>A picture (<see cref="ParticleSettings.SpritePath"/>).</summary>
    Sprite,
}
