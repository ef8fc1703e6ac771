namespace Engine.Animation;

/// <summary>What an <see cref="AnimationState"/> tells its listeners.</summary>
public enum NotificationKind
{
    /// <summary>An entry became current.</summary>
    Start,

    /// <summary>An entry stopped being current.</summary>
    End,

    /// <summary>A pass of an entry's animation completed.</summary>
    Complete,

    /// <summary>An animation event was passed.</summary>
    Event,
}
