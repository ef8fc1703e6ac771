/*
 * Checks the front object through which game code asks for animations by state or by name. The
 * front looks for an animation component below it and forwards each call. The tests put a
 * recording component there and compare the list of calls it received. A front with nothing below
 * it must log an error and carry on.
 */
using System.Numerics;
using Animations.Runtime.Common;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.Animation;

[Collection("Engine")]
public sealed class EnumObjectAnimationTests
{
    // Records what it is asked, so the front's forwarding can be seen without an animator.
    private sealed class RecordingAnimation : BaseAnimation
    {
        public readonly List<string> Calls = new();
        public override void ChangeAnim(string nameAnim, bool loop, bool passCheck)
        {
            // The base runs first, so its own handling of the call still takes place before it is
            // recorded.
            base.ChangeAnim(nameAnim, loop, passCheck);
            Calls.Add($"{nameAnim} {loop} {passCheck}");
        }
        public override void OnLoad(AnimationData dataLoad) { }
        public override void SetSpeed(float speed) => Calls.Add($"speed {speed}");
        public override void ChangeAnimator(AnimatorController? animator) => Calls.Add(animator is null ? "base set-up" : "set-up");
        /// <summary>
        /// Differs from the current length of 1, so a front that forwarded to the wrong method
        /// would be noticed.
        /// </summary>
        public override float GetAnimationLength() => 1.5f;
        public override float GetAnimationLengthCurrent() => 1f;
    }

    private static (EnumObjectAnimation Front, RecordingAnimation Animation) Build()
    {
        // Built without a scope, and the child comes after the front: the front has to find its
        // animation even though none existed when it was added.
        var go = new GameObject("Worker");
        var front = go.AddComponent<EnumObjectAnimation>();
        var anim = new GameObject("Body", go.Transform).AddComponent<RecordingAnimation>();
        return (front, anim);
    }

    [Theory]
    [InlineData(ObjectState.Idle, 0, "Idle")]
    [InlineData(ObjectState.VIPWin, 33, "VIPWin")]
    [InlineData(ObjectState.WaveHand, 47, "WaveHand")]
    [InlineData(ObjectState.None, 49, "None")]
    public void Running_a_state_plays_its_name_and_puts_the_object_on_the_ground(ObjectState state, int value, string name)
    {
        using var host = new HeadlessHost();
        var (front, anim) = Build();
        front.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        front.RunAnimation(state, true);
        Assert.Equal(value, (int)state);
        // RunAnimation passes its loop flag through and sends false for passCheck.
        Assert.Equal([$"{name} True False"], anim.Calls);
        // Only the local height drops to 0: (1, 2, 3) becomes (1, 0, 3).
        Assert.Equal(new Vector3(1f, 0f, 3f), front.Transform.LocalPosition);
    }

    [Fact]
    public void The_front_forwards_to_the_animation_it_finds_below()
    {
        using var host = new HeadlessHost();
        var (front, anim) = Build();
        front.ChangeAnimation(ObjectState.Eat, false, true);
        front.SetSpeed(2f);
        // Resetting reaches the animation as ChangeAnimator with null, which the recorder notes as
        // "base set-up".
        front.OnResetAnimationBase();
        Assert.Equal(["Eat False True", "speed 2", "base set-up"], anim.Calls);
        Assert.Equal(1.5f, front.GetAnimationLength());
        var events = new List<string>();
        Action<string> listener = events.Add;
        front.SetAnimationCallBack(listener);
        // Raised on the child, the event reaches the listener through the front; after removal,
        // "miss" must not arrive.
        anim.OnEvent("hit");
        front.RemoveAnimationCallBack(listener);
        anim.OnEvent("miss");
        Assert.Equal(["hit"], events);
    }

    [Fact]
    public void Without_an_animation_below_the_error_is_logged_and_the_caller_goes_on()
    {
        using var host = new HeadlessHost();
        var front = new GameObject("Lonely").AddComponent<EnumObjectAnimation>();
        front.ChangeAnimation("Idle", true, false);
        front.SetAnimationCallBack(_ => { });
        // One error for each of the two calls above, neither of which throws.
        Assert.Equal(2, host.Context.Services.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("has no animation below it")));
    }
}
