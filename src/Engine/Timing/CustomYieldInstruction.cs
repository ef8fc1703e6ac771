namespace Engine.Timing;

/// <summary>A routine wait that is polled once a frame until <see cref="KeepWaiting"/> turns false.</summary>
public abstract class CustomYieldInstruction
{
    /// <summary>True while the routine that yielded this must stay suspended.</summary>
    public abstract bool KeepWaiting { get; }
}
