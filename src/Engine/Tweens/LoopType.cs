namespace Engine.Tweens;

/// <summary>How a looping tween starts each new cycle.</summary>
public enum LoopType
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart,
    /// <summary>Cycles alternate direction: start to end, then end to start.</summary>
    Yoyo,
    /// <summary>Each cycle continues from where the last ended, adding the same change again.</summary>
    Incremental,
}
