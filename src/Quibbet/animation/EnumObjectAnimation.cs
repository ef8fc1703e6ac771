/*
 * Lets callers drive a BaseAnimation by ObjectState or by state name. Calls are forwarded through
 * the Animation property, which searches this object and its children on first use and throws when
 * nothing is found. ChangeAnimation and SetAnimationCallBack log such an exception instead of
 * passing it on.
 */
using Animations.Runtime.Common;
using Engine.Animation;
using Engine.Core;

public class EnumObjectAnimation : MonoBehaviour
{
    public BaseAnimation? animation;

    private BaseAnimation Animation => animation ??= GetComponentInChildren<BaseAnimation>(includeInactive: true)
        ?? throw new InvalidOperationException($"{nameof(EnumObjectAnimation)} on '{Name}' has no animation below it");

    public virtual void ChangeLayer(int layerIndex, float weight) => Animation.ChangeLayer(layerIndex, weight);

    public void RunAnimation(ObjectState value, bool loop)
    {
        Animation.ChangeAnim(Utils.ConvertEnumToString(value)!, loop, false);
        // Puts the object back to local height 0 and keeps X and Z: (3, 1.5, 2) becomes (3, 0, 2).
        // ChangeAnimation leaves the position alone.
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = 0f };
    }

    public void ChangeAnimation(ObjectState state, bool loop, bool passCheck) =>
        ChangeAnimation(Utils.ConvertEnumToString(state)!, loop, passCheck);

    public void ChangeAnimation(string state, bool loop, bool passCheck)
    {
        try
        {
            Animation.ChangeAnim(state, loop, passCheck);
        }
        catch (Exception e)
        {
            Debug.LogError(e.ToString());
        }
    }

    public void SetAnimationCallBack(Action<string> callback)
    {
        try
        {
            Animation.eventCallBack += callback;
        }
        catch (Exception e)
        {
            Debug.LogError(e.ToString());
        }
    }

    public void RemoveAnimationCallBack(Action<string> callback)
    {
        // Reads the field, not the property: the property would search and could throw, while an
        // animation not yet looked up has no callback added through here.
        if (animation is not null) animation.eventCallBack -= callback;
    }

    public void SetSpeed(float speed) => Animation.SetSpeed(speed);

    public void ChangeAnimator(AnimatorController? animatorSetUp) => Animation.ChangeAnimator(animatorSetUp);

    public void OnResetAnimationBase() => Animation.ChangeAnimator(null);

    public float GetAnimationLength() => Animation.GetAnimationLength();
}
