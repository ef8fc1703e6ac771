/*
 * Checks the component that plays a start animation and then hands over to an end animation,
 * looped or not. Build configures it on the Title skeleton and returns the live animation state,
 * whose track 0 the tests read as time passes.
 */
using Animations.Runtime.Common;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;

namespace QuibbetTests.Animation;

[Collection("Engine")]
public sealed class AutoChangeSkeletonAnimationTests
{
    private static AnimationState Build(bool loop)
    {
        var b = WrapperFixtures.InterfaceSkeleton("Title");
        // The three fields are set before the scope closes, so the component wakes with them.
        using (EngineContext.Current.Objects.BeginBuild())
        {
            var auto = b.GameObject.AddComponent<AutoChangeSkeletonAnimation>();
            auto.startAnim = "intro";
            auto.endAnim = "run";
            auto.loop = loop;
        }
        return b.GetComponent<SkeletonGraphic>()!.AnimationState!;
    }

    [Fact]
    public void The_intro_plays_once_then_the_loop_plays_for_good()
    {
        using var host = new HeadlessHost();
        var state = Build(loop: true);
        host.Step();
        Assert.Equal("intro", state.GetCurrent(0)!.Animation.Name);
        host.Advance(0.5f);
        var loop = state.GetCurrent(0)!;
        Assert.Equal("run", loop.Animation.Name);
        Assert.True(loop.Loop);
        // Many passes later the same entry still plays: no completion switched it again.
        host.Advance(2f);
        // Comparing the entry itself, not its name, would expose a restart of the same animation.
        Assert.Same(loop, state.GetCurrent(0));
        Assert.True(loop.CompleteCount >= 4);
    }

    [Fact]
    public void Without_loop_the_second_animation_plays_once_and_holds()
    {
        using var host = new HeadlessHost();
        var state = Build(loop: false);
        // Long enough for the intro and one full pass of run.
        host.Advance(1.5f);
        var last = state.GetCurrent(0)!;
        Assert.Equal("run", last.Animation.Name);
        Assert.True(last.IsComplete);
    }
}
