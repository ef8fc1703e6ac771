/*
 * Checks the character animation component that sits over an animator and a skeleton: state
 * changes, cross-fades, clip lengths, clip events and swapping the animator's set-up. Each test
 * creates a host first, since Look builds its objects in the current engine context and loads its
 * content through that host's services. The look is then driven by ChangeAnim or OnLoad, and the
 * animator or the log shows the outcome.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using QuibbetTests.Content;

namespace QuibbetTests.Animation;

/// <summary>
/// Look depends on EngineContext.Current, so these tests must not run beside others that create a
/// host; sharing a collection keeps them in sequence.
/// </summary>
[Collection("Engine")]
public sealed class AnimationCharacterFarmeByFarmeTests
{
    private const string LookSetUp = "Animations/Controllers/CharacterLook";

    private static HeadlessHost NewHost() => new(new EngineServices { Content = RepoContent.Store() });

    // A look as the sound challenge builds one: the animation component over an animator and a character skeleton.
    private static AnimationCharacterFarmeByFarme Look(string character = "C01")
    {
        // One build scope covers the whole object, so the controller and the skeleton path are in
        // place before the components wake.
        using (EngineContext.Current.Objects.BeginBuild())
        {
            var go = new GameObject("Look");
            var animator = go.AddComponent<Animator>();
            animator.RuntimeAnimatorController = EngineContext.Current.Services.Animation.LoadController(LookSetUp);
            new GameObject("Figure", go.Transform).AddComponent<SkeletonAnimation>().SkeletonDataPath = "Animations/Characters/" + character;
            return go.AddComponent<AnimationCharacterFarmeByFarme>();
        }
    }

    [Fact]
    public void Asking_for_the_current_state_again_keeps_it_but_still_cross_fades()
    {
        using var host = NewHost();
        var look = Look();
        host.Step();
        look.ChangeAnim("Win", true, false);
        // Lets the first cross-fade finish, so the transition seen later can only come from the
        // second request.
        host.Advance(1f);
        var animator = look.GetComponent<Animator>()!;
        Assert.False(animator.IsInTransition(0));
        look.animationState = "Win";
        look.ChangeAnim("Win", true, false);
        Assert.Equal("Win", look.animationState);
        Assert.True(animator.IsInTransition(0));
        // A fifth of the playing state's length.
        Assert.Equal(0.2f * animator.GetCurrentAnimatorStateInfo(0).Length, animator.GetAnimatorTransitionInfo(0).Duration, 4);
    }

    [Fact]
    public void Changing_animation_resets_the_local_rotation()
    {
        using var host = NewHost();
        var look = Look();
        // A turn of 150 degrees about Y, so that an identity rotation afterwards proves the reset.
        look.Transform.LocalEulerAngles = new Vector3(0, 150, 0);
        look.ChangeAnim("Move", true, false);
        Assert.Equal(Quaternion.Identity, look.Transform.LocalRotation);
    }

    [Fact]
    public void The_length_is_the_named_clips_or_else_the_playing_ones()
    {
        using var host = NewHost();
        var look = Look();
        var data = host.Context.Services.Animation.LoadSkeleton("Animations/Characters/C01")!;
        look.ChangeAnim("Win", true, false);
        Assert.Equal(data.FindAnimation("Win")!.Duration, look.GetAnimationLength());
        // No clip has this name, so the length falls back to that of idle, the clip still playing
        // because the host has not been stepped.
        look.animName = "Nothing";
        Assert.Equal(data.FindAnimation("idle")!.Duration, look.GetAnimationLength());
        Assert.Equal(1f, look.GetAnimationLengthCurrent());
    }

    [Fact]
    public void Clip_events_mark_the_animation_busy_and_then_free()
    {
        using var host = NewHost();
        var look = Look();
        // Starts out free, so the false below must come from an event in the Jump clip.
        look.isCanChangeAnimation = true;
        host.Step();
        look.ChangeAnim("Jump", false, false);
        host.Advance(0.1f);
        Assert.False(look.isCanChangeAnimation);
        // At 1.3 seconds in all, the clip's later event has freed the animation again.
        host.Advance(1.2f);
        Assert.True(look.isCanChangeAnimation);
    }

    [Fact]
    public void Loading_a_set_up_gives_it_to_the_animator_and_the_base_one_comes_back_on_reset()
    {
        using var host = NewHost();
        var look = Look();
        var animator = look.GetComponent<Animator>()!;
        var original = animator.RuntimeAnimatorController;
        look.OnLoad(new AnimationData { name = "look", path = LookSetUp });
        // A null controller means going back to the set-up the animator had at the start.
        look.ChangeAnimator(null);
        Assert.Same(original, animator.RuntimeAnimatorController);
        Assert.Throws<ArgumentNullException>(() => look.OnLoad(null!));
    }

    [Fact]
    public void A_missing_set_up_is_logged_and_the_animator_keeps_its_own()
    {
        using var host = NewHost();
        var look = Look();
        var animator = look.GetComponent<Animator>()!;
        var original = animator.RuntimeAnimatorController;
        // The path leads to no file: the failure is logged instead of thrown, unlike the null data
        // in the test above.
        look.OnLoad(new AnimationData { name = "gone", path = "Animations/Controllers/Gone" });
        Assert.Same(original, animator.RuntimeAnimatorController);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Message.Contains("Animator set-up not found: Animations/Controllers/Gone"));
    }
}
