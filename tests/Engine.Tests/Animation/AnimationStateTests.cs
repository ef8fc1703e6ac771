/*
 * Checks how AnimationState plays, queues, mixes and layers named animations, and when it raises
 * its notifications. Each test takes a fresh state from TestSkeletons, sets animations on numbered
 * tracks and moves time on with Update. Event tests read the ordered log that Journal collects.
 * Pose tests call TestSkeletons.Pose to put the state onto the skeleton before they read a bone or
 * slot, because Update is only given time.
 */
using Engine.Animation;

namespace EngineTests.Animation;

public sealed class AnimationStateTests
{
    /// <summary>
    /// Subscribes to the four notifications and returns a live list that keeps growing as the state
    /// runs. Only what is raised after this call is logged, so tests that expect a "start" line
    /// call it before SetAnimation.
    /// </summary>
    private static List<string> Journal(AnimationState state)
    {
        var log = new List<string>();
        state.Start += e => log.Add($"start {e.Animation.Name}");
        state.End += e => log.Add($"end {e.Animation.Name}");
        state.Complete += e => log.Add($"complete {e.Animation.Name}");
        state.Event += (e, name) => log.Add($"event {name}");
        return log;
    }

    private static void Run(AnimationState state, float seconds, float step)
    {
        // Whole steps only, with any remainder dropped: 2.8 s at 0.25 gives 11 updates, or 2.75 s.
        // The small addition keeps a quotient that rounds to just under a whole number from losing
        // a step.
        var n = (int)MathF.Floor(seconds / step + 1e-4f);
        for (var i = 0; i < n; i++) state.Update(step);
    }

    /// <summary>
    /// The steps reach 2.8, 2.75, 2.8 and 2 s in turn. Each total covers two passes of the
    /// one-second loop but not a third, so the expected count is 2 throughout.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void ALoopCompletesOncePerPassWhateverTheFrameLength(float step)
    {
        var (_, state) = TestSkeletons.Make();
        state.SetAnimation(0, "idle", loop: true);
        var log = Journal(state);
        Run(state, 2.8f, step);
        Assert.Equal(2, log.Count(l => l == "complete idle"));
        Assert.Equal(2, state.GetCurrent(0)!.CompleteCount);
    }

    [Fact]
    public void EventsFireOncePerPassInOrderAndAtTheirTime()
    {
        var (_, state) = TestSkeletons.Make();
        var log = Journal(state);
        state.SetAnimation(0, "idle", loop: true);
        state.Update(0.4f);
        Assert.Equal(["start idle", "event begin"], log);
        state.Update(0.1f);
        Assert.Equal("event mid", log[^1]);
        // Moves from 0.5 to 1.1 s, across the loop point. The finished pass must report "complete"
        // before the event at the start of the next pass fires again.
        state.Update(0.6f);
        Assert.Equal(["start idle", "event begin", "event mid", "complete idle", "event begin"], log);
    }

    [Fact]
    public void AnEndedPassOfANonLoopingAnimationCompletesOnceAndHoldsItsLastPose()
    {
        var (skeleton, state) = TestSkeletons.Make();
        var log = Journal(state);
        state.SetAnimation(0, "wave", loop: false);
        // Runs far past the half-second clip, so a repeated completion would show up in the log.
        // The entry must also stay current afterwards, holding the arm at its last key of 90
        // degrees.
        Run(state, 2f, 0.1f);
        Assert.Single(log, l => l == "complete wave");
        Assert.True(state.GetCurrent(0)!.IsComplete);
        TestSkeletons.Pose(skeleton, state);
        Assert.Equal(90f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void AnIntroQueuedBeforeALoopHandsOverWhenItEnds()
    {
        var (_, state) = TestSkeletons.Make();
        var log = Journal(state);
        state.SetAnimation(0, "wave", loop: false);
        // With a delay of 0 the queued entry waits for "wave" to finish instead of starting at
        // once, which is why "wave" is still current at 0.3 s.
        state.AddAnimation(0, "idle", loop: true, delay: 0f);
        state.Update(0.3f);
        Assert.Equal("wave", state.GetCurrent(0)!.Animation.Name);
        state.Update(0.3f);
        var cur = state.GetCurrent(0)!;
        Assert.Equal("idle", cur.Animation.Name);
        // Time left over is carried across the handover: 0.6 s played less 0.5 s of "wave" puts
        // "idle" at 0.1 s.
        Assert.Equal(0.1f, cur.TrackTime, 4);
        Assert.Equal(["start wave", "complete wave", "end wave", "start idle", "event begin"], log);
    }

    [Fact]
    public void HandlersMaySetAnimationsWhileBeingNotified()
    {
        var (_, state) = TestSkeletons.Make();
        state.Complete += e =>
        {
            // The name check matters because "hop" loops and raises Complete too; without it, each
            // pass would set "hop" again and replace the entry whose count is read below.
            if (e.Animation.Name == "wave") state.SetAnimation(0, "hop", loop: true);
        };
        state.SetAnimation(0, "wave", loop: false);
        state.Update(0.6f);
        Assert.Equal("hop", state.GetCurrent(0)!.Animation.Name);
        state.Update(1f);
        Assert.Equal(1, state.GetCurrent(0)!.CompleteCount);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void ANewAnimationCrossFadesOverTheMix(float afterSwitch)
    {
        // "move" keys body x (+100) and the arm (90 degrees); "wave" keys only the arm, so body x fades back to
        // the set-up pose while the arm blends from the old angle to the new one.
        var data = TestSkeletons.Data();
        data.SetMix("move", "wave", 0.2f);
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation(0, "move", loop: true);
        state.Update(0.05f);
        state.SetAnimation(0, "wave", loop: true);
        state.Update(afterSwitch);
        TestSkeletons.Pose(skeleton, state);
        // Share of the 0.2 s mix that has passed. At 0.1 s it is 0.5: body x is 50, "wave" alone
        // would have the arm at 18 degrees, and the blend gives 45 + 9 = 54.
        var m = afterSwitch / 0.2f;
        Assert.Equal(100f * (1f - m), skeleton.FindBone("body")!.X, 2);
        var waveAngle = 90f * (afterSwitch / 0.5f);
        Assert.Equal(90f * (1f - m) + waveAngle * m, skeleton.FindBone("arm")!.Rotation, 2);
    }

    [Fact]
    public void AHigherTrackBlendsOverTheOneBelowByItsAlpha()
    {
        var (skeleton, state) = TestSkeletons.Make();
        state.SetAnimation(0, "idle", loop: true);
        // Alpha belongs to the entry that SetAnimation returns. No Update follows, so the pose is
        // taken at time zero, where "move" gives x 100 and 90 degrees; a quarter of those is 25
        // and 22.5.
        state.SetAnimation(1, "move", loop: true).Alpha = 0.25f;
        TestSkeletons.Pose(skeleton, state);
        Assert.Equal(25f, skeleton.FindBone("body")!.X, 3);
        Assert.Equal(22.5f, skeleton.FindBone("arm")!.Rotation, 3);
        state.ClearTrack(1);
        TestSkeletons.Pose(skeleton, state);
        Assert.Equal(0f, skeleton.FindBone("body")!.X, 3);
    }

    [Fact]
    public void ClearingATrackEndsItsEntryAndReturnsToTheSetUpPose()
    {
        var (skeleton, state) = TestSkeletons.Make();
        var log = Journal(state);
        state.SetAnimation(0, "move", loop: true);
        // This entry is still waiting when the track is cleared, so it must vanish without a
        // "start" or an "end" in the log.
        state.AddAnimation(0, "wave", loop: false, delay: 5f);
        state.ClearTrack(0);
        Assert.Null(state.GetCurrent(0));
        Assert.Equal(["start move", "end move"], log);
        TestSkeletons.Pose(skeleton, state);
        Assert.Equal(0f, skeleton.FindBone("body")!.X);
        Assert.Equal(50f, skeleton.FindBone("body")!.Y);
    }

    /// <summary>
    /// Expected heights are the set-up y of 50 plus the key's value: 50 + 0, 50 + 40 and 50 + 20.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 50f)]
    [InlineData(0.5f, 90f)]
    [InlineData(0.75f, 70f)]
    public void KeysFollowTheirCurves(float time, float expectedY)
    {
        // hop: stepped 0 until 0.5, then smooth from 40 back to 0 by 1.0 (smoothstep at the midpoint is one half).
        var (skeleton, state) = TestSkeletons.Make();
        state.SetAnimation(0, "hop", loop: false);
        state.Update(time);
        TestSkeletons.Pose(skeleton, state);
        Assert.Equal(expectedY, skeleton.FindBone("body")!.Y, 3);
    }

    [Fact]
    public void SlotKeysSwitchAttachmentsAndColours()
    {
        var (skeleton, state) = TestSkeletons.Make();
        var eye = skeleton.FindSlot("eye")!;
        state.SetAnimation(0, "blink", loop: true);
        state.Update(0.1f);
        TestSkeletons.Pose(skeleton, state);
        Assert.Equal("lid", eye.Attachment!.Name);
        Assert.Equal(1f, eye.Color.A);
        // Brings the time to 0.3 s, past the keys that restore the open eye and fade the slot out.
        // The slot found earlier is read again after the new pose.
        state.Update(0.2f);
        TestSkeletons.Pose(skeleton, state);
        Assert.Equal("eye", eye.Attachment!.Name);
        Assert.Equal(0f, eye.Color.A);
    }

    [Fact]
    public void UnknownAnimationNamesFailClearly()
    {
        var (_, state) = TestSkeletons.Make();
        // The failure comes from SetAnimation itself, before any Update, and its message names
        // both the skeleton data and the missing animation.
        var e = Assert.Throws<ArgumentException>(() => state.SetAnimation(0, "fly", loop: true));
        Assert.Contains("Animation not found in Test: fly", e.Message);
    }

    [Fact]
    public void TimeScaleSpeedsTheWholeState()
    {
        var (_, state) = TestSkeletons.Make();
        state.TimeScale = 2f;
        // The entry's scale multiplies the state's: 0.1 s × 2 × 1.5 = 0.3 s of track time.
        state.SetAnimation(0, "idle", loop: true).TimeScale = 1.5f;
        state.Update(0.1f);
        Assert.Equal(0.3f, state.GetCurrent(0)!.TrackTime, 4);
    }
}
