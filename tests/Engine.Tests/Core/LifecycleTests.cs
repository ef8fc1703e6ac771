/*
 * Pins down the order and timing of lifecycle calls, using Probe and StageProbe, which write into
 * one shared list that the tests compare. Objects are created without naming a host, so a
 * HeadlessHost must exist first, and host.Step then drives the frames. Most tests step once and
 * clear the list before the part they check, which leaves only the later calls in it.
 */
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

[Collection("Engine")]
public sealed class LifecycleTests
{
    [Fact]
    public void FirstFrameRunsWakeStartAndStagesInOrder()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var ctx = host.Context;
        ctx.AddSystem(FrameStage.Input, new StageProbe(log, "input"));
        ctx.AddSystem(FrameStage.Physics, new StageProbe(log, "physics"));
        ctx.AddSystem(FrameStage.Tweens, new StageProbe(log, "tweens"));
        ctx.AddSystem(FrameStage.Render, new StageProbe(log, "render"));
        // Outside a build scope AddComponent wakes the component at once, before Journal is set,
        // and the Awake and OnEnable entries would be lost.
        using (ctx.Objects.BeginBuild())
        {
            var p = new GameObject("a").AddComponent<Probe>();
            p.Journal = log;
        }

        // 0.02 seconds is one fixed step, so FixedUpdate and the physics stage appear exactly
        // once.
        host.Step(0.02f);

        Assert.Equal(new[]
        {
            "p.Awake", "p.OnEnable", "input", "p.Start", "p.FixedUpdate", "physics",
            "p.Update", "tweens", "p.LateUpdate", "render",
        }, log);
    }

    [Fact]
    public void FieldsSetInsideABuildScopeAreSeenByAwake()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        using (host.Context.Objects.BeginBuild())
        {
            var p = new GameObject("a").AddComponent<Probe>();
            p.Journal = log;
            Assert.Empty(log);
        }
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, log);
    }

    [Fact]
    public void DeactivationDisablesAndReactivationEnablesWithoutSecondAwakeOrStart()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        var p = child.AddComponent<Probe>();
        p.Journal = log;
        host.Step();
        // Drops the Start entry of the first frame, so that a second one would show up below.
        log.Clear();

        parent.SetActive(false);
        host.Step();
        parent.SetActive(true);
        host.Step();

        // OnDisable comes from SetActive(false), and the frame stepped while inactive adds
        // nothing, so OnEnable must be the very next entry.
        Assert.Equal("p.OnDisable", log[0]);
        Assert.Equal("p.OnEnable", log[1]);
        Assert.DoesNotContain("p.Awake", log);
        Assert.DoesNotContain("p.Start", log);
        Assert.Contains("p.Update", log);
    }

    [Fact]
    public void ObjectsOnInactiveParentsWakeOnlyWhenActivated()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var p = new GameObject("child", parent.Transform).AddComponent<Probe>();
        // Setting Journal after AddComponent is early enough here: under an inactive parent Awake
        // hasn't run yet. It runs inside SetActive(true), without a Step.
        p.Journal = log;
        host.Step();
        Assert.Empty(log);
        parent.SetActive(true);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, log);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrame()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var a = new GameObject("a");
        var pa = a.AddComponent<Probe>();
        pa.Journal = log;
        var b = new GameObject("b");
        var pb = b.AddComponent<Probe>();
        pb.Journal = log;
        // Gives b its own prefix, so its entries can be told from those of a in the shared list.
        pb.Tag2 = "q";
        host.Step();
        log.Clear();
        // Destroy is called from a's Update, in the middle of the frame, which is what makes the
        // deferral visible.
        pa.OnUpdate = () => EngineObject.Destroy(b);

        host.Step();

        // b still updates in the frame it was destroyed in, then goes away at the frame's end.
        Assert.Contains("q.Update", log);
        Assert.Contains("q.LateUpdate", log);
        Assert.Equal("q.OnDestroy", log[^1]);
        Assert.True(b.IsDestroyed);
        // The search may still return pa, which is alive. The expression turns every result but pb
        // into null, so it fails only if the destroyed probe is found.
        Assert.Null(EngineObject.FindFirstObjectByType<Probe>() is { } f && f == pb ? f : null);
        log.Clear();
        host.Step();
        Assert.DoesNotContain(log, s => s.StartsWith("q.", StringComparison.Ordinal));
    }

    [Fact]
    public void DestroyingAParentDestroysChildrenFirst()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new GameObject("parent");
        var pp = parent.AddComponent<Probe>();
        pp.Journal = log;
        pp.Tag2 = "parent";
        var pc = new GameObject("child", parent.Transform).AddComponent<Probe>();
        pc.Journal = log;
        pc.Tag2 = "child";
        host.Step();
        log.Clear();
        // DestroyImmediate makes the calls before it returns, so no Step follows.
        EngineObject.DestroyImmediate(parent);
        Assert.Equal(new[] { "child.OnDisable", "child.OnDestroy", "parent.OnDisable", "parent.OnDestroy" }, log);
    }

    [Fact]
    public void AnExceptionInUpdateIsLoggedAndOthersStillRun()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var a = new GameObject("a").AddComponent<Probe>();
        // This probe has no Journal, so the p.Update entry checked below can only come from b.
        a.OnUpdate = () => throw new InvalidOperationException("boom");
        var b = new GameObject("b").AddComponent<Probe>();
        b.Journal = log;
        host.Step();
        Assert.Contains("p.Update", log);
        Assert.Equal(1, host.Context.ExceptionCount);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Message.Contains("boom"));
    }

    [Fact]
    public void FixedStepsFollowGameTimeWithAFloatAccumulator()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var p = new GameObject("a").AddComponent<Probe>();
        p.Journal = log;
        host.StepFrames(10, 0.05f);
        // 10 frames of 0.05 make 0.5 seconds, or 25 fixed steps of 0.02. One frame covers 2.5
        // steps, so the remainder must carry over: dropping it would give 2 * 10 = 20.
        Assert.Equal(25, log.Count(s => s == "p.FixedUpdate"));
        // With the time scale at 0 game time stands still, so fixed steps stop while Update still
        // runs on every frame.
        host.Context.Time.TimeScale = 0;
        log.Clear();
        host.StepFrames(5, 0.05f);
        Assert.DoesNotContain("p.FixedUpdate", log);
        Assert.Equal(5, log.Count(s => s == "p.Update"));
    }
}
