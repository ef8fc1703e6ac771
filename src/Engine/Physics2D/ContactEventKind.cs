namespace Engine.Physics2D;

/// <summary>What a queued contact change is.</summary>
internal enum ContactEventKind : byte
{
    /// <summary>Cancelled: the pair touched again before the exit was delivered.</summary>
    None,
    Enter,
    Exit,
}
