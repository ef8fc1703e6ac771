namespace Engine.Animation;

/// <summary>Where live particles are kept.</summary>
public enum SimulationSpace
{
    /// <summary>Relative to the emitter: they move with it.</summary>
    Local,

    /// <summary>In the world (or canvas): once emitted they stay where they are when the emitter moves.</summary>
    World,
}
