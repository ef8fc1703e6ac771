namespace Engine.Animation;

/// <summary>A component that receives the calls placed in an animator's clips (on the animator's object or its ancestors).</summary>
public interface IAnimationEventReceiver
{
    /// <summary>A clip passed an event.</summary>
    void OnAnimationEvent(string function, string? parameter);
}
