namespace Engine.Timing;

/// <summary>Clock values of one engine context, advanced by the frame loop.</summary>
public sealed class TimeState
{
    /// <summary>Length of one fixed step in seconds of game time.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame the game clock accepts, so a stall does not run hundreds of fixed steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Game-time scale (0 pauses the game clock).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds of the last frame (the fixed step length inside fixed steps).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of the last frame.</summary>
    public float FrameDeltaTime { get; internal set; }

    /// <summary>Unscaled seconds of the last frame.</summary>
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Game time since start (scaled).</summary>
    public double TimeAsDouble { get; internal set; }

    /// <summary>Game time since start (scaled).</summary>
    public float Time => (float)TimeAsDouble;

    /// <summary>Real time since start.</summary>
    public double UnscaledTimeAsDouble { get; internal set; }

    /// <summary>Real time since start.</summary>
    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    /// <summary>Game time at the start of the current fixed step.</summary>
    public double FixedTime { get; internal set; }

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; internal set; }

    /// <summary>True while fixed steps run.</summary>
    public bool InFixedStep { get; internal set; }

    internal float FixedAccumulator;
}

/// <summary>Static access to the current context's clock.</summary>
public static class Time
{
    private static TimeState S => Core.EngineContext.Current.Time;

    /// <summary>Scaled frame time (fixed step length inside fixed steps).</summary>
    public static float deltaTime => S.DeltaTime;

    /// <summary>Unscaled frame time.</summary>
    public static float unscaledDeltaTime => S.UnscaledDeltaTime;

    /// <summary>Fixed step length.</summary>
    public static float fixedDeltaTime { get => S.FixedDeltaTime; set => S.FixedDeltaTime = value; }

    /// <summary>Game time since start.</summary>
    public static float time => S.Time;

    /// <summary>Real time since start.</summary>
    public static float unscaledTime => S.UnscaledTime;

    /// <summary>Game-time scale.</summary>
    public static float timeScale { get => S.TimeScale; set => S.TimeScale = value; }

    /// <summary>Frames run so far.</summary>
    public static int frameCount => S.FrameCount;
}
