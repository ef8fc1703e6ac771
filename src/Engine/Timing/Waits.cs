namespace Engine.Timing;

/// <summary>Resumes a routine after the given seconds of game time. Holds only its duration, so one can be shared.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The wait in seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes a routine after the given seconds of real time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The wait in seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes a routine at the end of the current frame, after rendering.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>A shared instance.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes a routine on the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : CustomYieldInstruction
{
    /// <inheritdoc/>
    public override bool KeepWaiting => !condition();
}

/// <summary>Resumes a routine on the first frame the condition fails.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomYieldInstruction
{
    /// <inheritdoc/>
    public override bool KeepWaiting => condition();
}
