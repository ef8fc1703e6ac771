/*
 * Plays a character's animations on an Animator found below this object. Work on the Animator goes
 * through FindAnimator, which on its first success records the controller and its clips.
 * ChangeAnim stores the requested name, and GetAnimationLength later matches that name against the
 * recorded clips.
 */
using Animations.Runtime.Common;
using Engine.Animation;
using Engine.Core;

public class AnimationCharacterFarmeByFarme : BaseAnimation
{
    private const float TransitionTime = 0.2f;

    public Animator? animator;
    public string? animName;
    public AnimationClip[] animationClips = [];
    /// <summary>
    /// Filled from the animator when it is first found, replacing a value set before;
    /// ChangeAnimator returns to it when given null.
    /// </summary>
    public AnimatorController? baseAnimator;

    private bool _animatorFound;

    public override void ChangeAnim(string nameAnim, bool loop, bool passCheck)
    {
        base.ChangeAnim(nameAnim, loop, passCheck);
        animName = nameAnim;
        // Cross-fades even when the name was already the state: the animator restarts it under the fade.
        FindAnimator().CrossFade(nameAnim, TransitionTime);
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    public override void OnLoad(AnimationData dataLoad)
    {
        ArgumentNullException.ThrowIfNull(dataLoad);
        var setUp = EngineContext.Current.Services.Animation.LoadController(dataLoad.path);
        // A set-up that is missing or broken was logged by the loader; the animator keeps the one it has.
        if (setUp is not null) FindAnimator().RuntimeAnimatorController = setUp;
    }

    public override void SetSpeed(float speed) => FindAnimator().Speed = speed;

    public override void ChangeLayer(int layerIndex, float weight) => FindAnimator().SetLayerWeight(layerIndex, weight);

    public override void ChangeAnimator(AnimatorController? animatorSetUp)
    {
        // The lookup must come before baseAnimator is read, because it is what fills that field.
        var a = FindAnimator();
        a.RuntimeAnimatorController = animatorSetUp ?? baseAnimator;
    }

    public override float GetAnimationLength()
    {
        // A name without a recorded clip falls through to the clip playing on layer 0, and to 0
        // when none plays there.
        foreach (var clip in animationClips)
            if (clip.Name == animName) return clip.Length;
        var playing = FindAnimator().GetCurrentAnimatorClipInfo(0);
        return playing.Length > 0 ? playing[0].Clip.Length : 0f;
    }

    public override float GetAnimationLengthCurrent() => FindAnimator().GetCurrentAnimatorClipInfoCount(0);

    private Animator FindAnimator()
    {
        // The flag guards the recording, not just the search: an animator assigned beforehand
        // still needs its controller and clips taken down once.
        if (!_animatorFound)
        {
            animator ??= GetComponentInChildren<Animator>(includeInactive: true);
            if (animator is not null)
            {
                _animatorFound = true;
                baseAnimator = animator.RuntimeAnimatorController;
                animationClips = baseAnimator is null ? [] : [.. baseAnimator.AnimationClips];
            }
        }
        return animator ?? throw new InvalidOperationException($"{nameof(AnimationCharacterFarmeByFarme)} on '{Name}' has no Animator below it");
    }
}
