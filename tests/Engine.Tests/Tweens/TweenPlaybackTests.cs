using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Timing;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

[Collection("Engine")]
public sealed class TweenPlaybackTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private float _value;

    public void Dispose() => _host.Dispose();

    private Tweener<float> Value(float end, float duration) =>
        DOTween.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);

    [Theory]
    [InlineData(0.1f, 0.02f, 5)]
    [InlineData(1f, 1f / 60f, 60)]
    [InlineData(0.25f, 0.05f, 5)]
    public void Move_reaches_its_end_on_the_frame_its_duration_elapses(float duration, float dt, int frames)
    {
        var t = new GameObject("mover").Transform;
        var completed = 0;
        t.DOMove(new Vector3(10, -4, 2), duration).OnComplete(() => completed++);

        _host.StepFrames(frames - 1, dt);
        Assert.NotEqual(10f, t.Position.X);
        Assert.Equal(0, completed);

        _host.Step(dt);
        Assert.Equal(new Vector3(10, -4, 2), t.Position);
        Assert.Equal(1, completed);

        _host.StepFrames(3, dt);
        Assert.Equal(1, completed);
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void Linear_value_is_halfway_at_half_time()
    {
        Value(8f, 0.2f);
        _host.StepFrames(5, 0.02f);
        Assert.Equal(4f, _value, 1e-4f);
    }

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.3f, 0.06f)]
    public void Delay_holds_the_value_and_the_start_until_it_elapses(float delay, float duration)
    {
        var started = 0;
        var tween = Value(1f, duration).SetDelay(delay).OnStart(() => started++);
        var delayFrames = (int)MathF.Round(delay / 0.02f);

        _host.StepFrames(delayFrames - 1, 0.02f);
        Assert.Equal(0f, _value);
        Assert.Equal(0, started);
        Assert.True(tween.IsPlaying);

        _host.StepFrames(1, 0.02f);
        Assert.Equal(1, started);
        _host.StepFrames((int)MathF.Round(duration / 0.02f), 0.02f);
        Assert.Equal(1f, _value);
        Assert.Equal(1, started);
    }

    // Cycles of 0.1 s from 0 to 1 on 0.02 s frames: 7 frames is 40% into the second cycle.
    [Theory]
    [InlineData(2, LoopType.Restart, 7, 0.4f, 1, false)]
    [InlineData(2, LoopType.Yoyo, 7, 0.6f, 1, false)]
    [InlineData(2, LoopType.Incremental, 7, 1.4f, 1, false)]
    [InlineData(2, LoopType.Restart, 10, 1f, 2, true)]
    [InlineData(2, LoopType.Yoyo, 10, 0f, 2, true)]
    [InlineData(2, LoopType.Incremental, 10, 2f, 2, true)]
    [InlineData(3, LoopType.Yoyo, 15, 1f, 3, true)]
    [InlineData(-1, LoopType.Restart, 27, 0.4f, 5, false)]
    [InlineData(-1, LoopType.Yoyo, 27, 0.6f, 5, false)]
    [InlineData(-1, LoopType.Yoyo, 1000, 0f, 200, false)]
    public void Loops_restart_yoyo_and_count(int loops, LoopType type, int frames, float expected, int stepCompletes, bool completed)
    {
        var steps = 0;
        var completes = 0;
        var tween = Value(1f, 0.1f).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);

        _host.StepFrames(frames, 0.02f);

        Assert.Equal(expected, _value, 1e-3f);
        Assert.Equal(stepCompletes, steps);
        Assert.Equal(completed ? 1 : 0, completes);
        Assert.Equal(!completed, tween.IsActive);
    }

    [Theory]
    [InlineData(false, 0.3f, 0)]
    [InlineData(true, 1f, 1)]
    public void Kill_stops_the_tween_and_completes_only_when_asked(bool complete, float expected, int completes)
    {
        var onComplete = 0;
        var onKill = 0;
        var tween = Value(1f, 1f).OnComplete(() => onComplete++).OnKill(() => onKill++);
        _host.StepFrames(3, 0.1f);

        tween.Kill(complete);
        _host.StepFrames(5, 0.1f);

        Assert.Equal(expected, _value, 1e-4f);
        Assert.Equal(completes, onComplete);
        Assert.Equal(1, onKill);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_by_target_kills_only_that_targets_tweens()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var ta = a.DOMoveX(5, 1);
        var ta2 = a.DOScale(2, 1);
        var tb = b.DOMoveX(5, 1);

        Assert.Equal(2, DOTween.Kill(a));
        Assert.False(ta.IsActive || ta2.IsActive);
        Assert.True(tb.IsActive);
        Assert.Equal(1, DOTween.KillAll());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_dies_silently_with_its_destroyed_target(bool targetIsObject)
    {
        var go = new GameObject("doomed");
        var calls = 0;
        var tween = DOTween.To(() => go.Transform.LocalScale.X, v => go.Transform.LocalScale = new Vector3(v), 3f, 1f)
            .SetTarget(targetIsObject ? go : go.Transform)
            .OnComplete(() => calls++).OnKill(() => calls++).OnUpdate(() => calls += go.IsDestroyed ? 100 : 0);
        _host.StepFrames(2, 0.1f);

        EngineObject.Destroy(go);
        _host.StepFrames(20, 0.1f);

        Assert.False(tween.IsActive);
        Assert.Equal(0, calls);
        Assert.Equal(0, _host.Context.ExceptionCount);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void Unscaled_tweens_run_while_the_time_scale_is_0(bool unscaled, float expected)
    {
        Time.timeScale = 0f;
        Value(1f, 0.1f).SetUpdate(unscaled);
        _host.StepFrames(10, 0.02f);
        Assert.Equal(expected, _value);
    }

    [Theory]
    [InlineData(false, 1f, 1)]
    [InlineData(false, 0f, 0)]
    [InlineData(true, 0f, 1)]
    public void Delayed_call_runs_once_after_its_delay(bool ignoreTimeScale, float timeScale, int expectedCalls)
    {
        Time.timeScale = timeScale;
        var calls = 0;
        DOVirtual.DelayedCall(0.1f, () => calls++, ignoreTimeScale);

        _host.StepFrames(4, 0.02f);
        Assert.Equal(0, calls);
        _host.StepFrames(10, 0.02f);
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void Killed_delayed_call_never_runs()
    {
        var calls = 0;
        var call = DOVirtual.DelayedCall(0.1f, () => calls++);
        _host.Step(0.02f);
        call.Kill();
        _host.StepFrames(10, 0.02f);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_kept_tween_plays_backwards_to_its_start_and_restarts_with_its_delay()
    {
        var rewinds = 0;
        var tween = Value(1f, 0.1f).SetAutoKill(false).SetDelay(0.04f).OnRewind(() => rewinds++);
        _host.StepFrames(7, 0.02f);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);

        tween.PlayBackwards();
        _host.StepFrames(2, 0.02f);
        Assert.Equal(0.6f, _value, 1e-4f);
        _host.StepFrames(3, 0.02f);
        Assert.Equal(0f, _value);
        Assert.Equal(1, rewinds);

        tween.Restart();
        _host.StepFrames(2, 0.02f);
        Assert.Equal(0f, _value);
        _host.StepFrames(1, 0.02f);
        Assert.Equal(0.2f, _value, 1e-4f);
    }

    [Fact]
    public void Goto_jumps_without_callbacks_and_pauses()
    {
        var calls = 0;
        var tween = Value(1f, 0.1f).SetLoops(2, LoopType.Yoyo).OnStepComplete(() => calls++).OnComplete(() => calls++);
        tween.Goto(0.15f);
        Assert.Equal(0.5f, _value, 1e-4f);
        _host.StepFrames(3, 0.02f);
        Assert.Equal(0.5f, _value, 1e-4f);
        Assert.Equal(0, calls);
        Assert.Equal(0.15f, tween.Elapsed, 1e-4f);
        Assert.Equal(1, tween.CompletedLoops);
    }

    [Fact]
    public void A_throwing_setter_is_reported_once_and_the_other_tweens_go_on()
    {
        DOTween.To(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1f);
        Value(1f, 0.1f);
        _host.StepFrames(10, 0.02f);
        Assert.Equal(1, _host.Context.ExceptionCount);
        Assert.Equal(1f, _value);
    }

    [Fact]
    public void Each_context_gets_its_own_engine_at_the_tweens_stage()
    {
        var first = TweenEngine.Current;
        Assert.Same(first, TweenEngine.Current);
        Assert.Same(_host.Context, first.Context);
        using var other = new HeadlessHost();
        Assert.NotSame(first, TweenEngine.Current);
    }
}
