/*
 * Remembers which animation state was asked for and turns calls placed in animator clips into a
 * flag and an event for listeners. Subclasses supply the playback itself, the speed and the
 * lengths. A clip's call enters at OnAnimationEvent, which picks StartAnim, EndAnim or OnEvent by
 * name.
 */
using Engine.Animation;
using Engine.Core;

namespace Animations.Runtime.Common;

public abstract class BaseAnimation : MonoBehaviour, ILoad, IAnimationEventReceiver
{
    public string? animationState;
    public string? animationNextState;
    public event Action<string>? eventCallBack;
    /// <summary>
    /// Set to false by StartAnim and to true by EndAnim; ChangeAnim does not consult it, so a
    /// caller that cares must check it first.
    /// </summary>
    public bool isCanChangeAnimation;

    public virtual void ChangeAnim(string nameAnim, bool loop, bool passCheck)
    {
        if (animationState != nameAnim || passCheck) animationState = nameAnim;
    }

    public abstract void OnLoad(AnimationData dataLoad);

    public abstract void SetSpeed(float speed);

    public virtual void ChangeLayer(int layerIndex, float weight)
    {
    }

    public virtual void ChangeAnimator(AnimatorController? animator)
    {
    }

    public virtual bool CheckState(string nameAnim) => animationState == nameAnim;

    public abstract float GetAnimationLength();

    public abstract float GetAnimationLengthCurrent();

    public void StartAnim() => isCanChangeAnimation = false;

    public void EndAnim() => isCanChangeAnimation = true;

    public void OnEvent(string eventName) => eventCallBack?.Invoke(eventName);

    // Calls placed in animator clips land here, by the method's name.
    void IAnimationEventReceiver.OnAnimationEvent(string function, string? parameter)
    {
        // A name outside these three is ignored without a message.
        switch (function)
        {
            case nameof(StartAnim): StartAnim(); break;
            case nameof(EndAnim): EndAnim(); break;
            case nameof(OnEvent): OnEvent(parameter ?? ""); break;
        }
    }
}
