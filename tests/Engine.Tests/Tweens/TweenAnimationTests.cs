using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Timing;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

[Collection("Engine")]
public sealed class TweenAnimationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private float _alpha;

    public void Dispose() => _host.Dispose();

    // Three 0.1 s steps on one interface object, chained the way a popup chains them.
    private TweenAnimation MakeChained()
    {
        var go = GameObject.CreateUI("popup");
        var anim = go.AddComponent<TweenAnimation>();
        anim.Steps.Add(TweenAnimationStep.Scale(Vector3.Zero, Vector3.One, 0.1f, Ease.Linear));
        anim.Steps.Add(TweenAnimationStep.AnchorPos(new Vector2(0, -50), Vector2.Zero, 0.1f, Ease.Linear));
        anim.Steps.Add(TweenAnimationStep.Fade(a => _alpha = a, 0f, 1f, 0.1f, Ease.Linear));
        var n = anim.Steps.Count;
        for (var i = 0; i < n; i++)
        {
            var step = i;
            anim.OnStepForwardComplete(step, () =>
            {
                _log.Add($"F{step}@{Time.frameCount}");
                if (step + 1 < n) anim.PlayForward(step + 1);
            });
            anim.OnStepBackwardComplete(step, () =>
            {
                _log.Add($"B{step}@{Time.frameCount}");
                if (step > 0) anim.PlayBackward(step - 1);
            });
        }
        return anim;
    }

    private void Show(TweenAnimation anim)
    {
        anim.DORestart();
        anim.PlayForward(0);
    }

    private void Hide(TweenAnimation anim, Action done)
    {
        anim.OnStepBackwardComplete(0, done, once: true);
        anim.PlayBackward(anim.Steps.Count - 1);
    }

    [Fact]
    public void Restart_shows_every_steps_start_and_waits()
    {
        var anim = MakeChained();
        anim.DORestart();
        _host.StepFrames(5, 0.02f);
        Assert.Equal(Vector3.Zero, anim.Transform.LocalScale);
        Assert.Equal(new Vector2(0, -50), anim.RectTransform.AnchoredPosition);
        Assert.Equal(0f, _alpha);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void Forward_chain_plays_each_step_after_the_last_and_reports_each_completion()
    {
        var anim = MakeChained();
        Show(anim);
        _host.StepFrames(7, 0.02f);
        Assert.Equal(Vector3.One, anim.Transform.LocalScale);
        Assert.Equal(-30f, anim.RectTransform.AnchoredPosition.Y, 1e-3f);

        _host.StepFrames(20, 0.02f);
        Assert.Equal(["F0@5", "F1@10", "F2@15"], _log);
        Assert.Equal(Vector2.Zero, anim.RectTransform.AnchoredPosition);
        Assert.Equal(1f, _alpha);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void Backward_chain_rewinds_from_the_last_step_and_reports_the_first_once()
    {
        var anim = MakeChained();
        Show(anim);
        _host.StepFrames(15, 0.02f);
        _log.Clear();
        var hidden = 0;

        Hide(anim, () => hidden++);
        _host.StepFrames(20, 0.02f);

        Assert.Equal(["B2@20", "B1@25", "B0@30"], _log);
        Assert.Equal(1, hidden);
        Assert.Equal(Vector3.Zero, anim.Transform.LocalScale);
        Assert.Equal(0f, _alpha);

        Show(anim);
        _host.StepFrames(15, 0.02f);
        anim.PlayBackward(2);
        _host.StepFrames(15, 0.02f);
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void Hiding_in_the_middle_of_showing_does_not_stall_on_steps_that_never_played()
    {
        var anim = MakeChained();
        Show(anim);
        _host.StepFrames(3, 0.02f);
        var hidden = 0;

        Hide(anim, () => hidden++);
        Assert.Equal(["B2@3", "B1@3"], _log);
        _host.StepFrames(3, 0.02f);

        Assert.Equal(1, hidden);
        Assert.Equal(Vector3.Zero, anim.Transform.LocalScale);
        _host.StepFrames(20, 0.02f);
        Assert.Equal(0f, _alpha);
        Assert.DoesNotContain(_log, e => e.StartsWith('F'));
    }

    [Fact]
    public void Auto_play_replays_the_entrance_on_every_enable()
    {
        var go = new GameObject("button");
        go.SetActive(false);
        var anim = go.AddComponent<TweenAnimation>();
        anim.AutoPlay = true;
        anim.Steps.Add(TweenAnimationStep.Scale(new Vector3(0.5f), Vector3.One, 0.1f, Ease.Linear));
        anim.Steps.Add(TweenAnimationStep.Rotate(Vector3.Zero, new Vector3(0, 0, 90), 0.1f, Ease.Linear, delay: 0.1f));

        go.SetActive(true);
        Assert.Equal(new Vector3(0.5f), go.Transform.LocalScale);
        _host.StepFrames(10, 0.02f);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(90f, go.Transform.LocalEulerAngles.Z, 1e-3f);

        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new Vector3(0.5f), go.Transform.LocalScale);
        Assert.Equal(0f, go.Transform.LocalEulerAngles.Z, 1e-3f);
        Assert.True(anim.IsPlaying);
    }

    [Fact]
    public void Restart_leaves_the_first_steps_start_when_steps_share_a_value()
    {
        var go = new GameObject("pop");
        var anim = go.AddComponent<TweenAnimation>();
        anim.Steps.Add(TweenAnimationStep.Scale(Vector3.Zero, new Vector3(1.2f), 0.1f));
        anim.Steps.Add(TweenAnimationStep.Scale(new Vector3(1.2f), Vector3.One, 0.1f));
        anim.DORestart();
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void Steps_on_real_time_play_while_the_game_is_paused(bool ignoreTimeScale, float expected)
    {
        var anim = new GameObject("paused").AddComponent<TweenAnimation>();
        var step = TweenAnimationStep.Custom(v => _alpha = v, 0f, 1f, 0.1f);
        step.IgnoreTimeScale = ignoreTimeScale;
        anim.Steps.Add(step);
        Time.timeScale = 0f;

        anim.DORestart();
        anim.DOPlayForward();
        _host.StepFrames(10, 0.02f);

        Assert.Equal(expected, _alpha);
    }

    [Fact]
    public void Steps_follow_their_own_target_object()
    {
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        var anim = root.AddComponent<TweenAnimation>();
        var step = TweenAnimationStep.LocalMove(Vector3.Zero, new Vector3(3, 0, 0), 0.1f);
        step.Target = child;
        anim.Steps.Add(step);

        anim.DORestart();
        anim.DOPlayForward();
        _host.StepFrames(5, 0.02f);

        Assert.Equal(new Vector3(3, 0, 0), child.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, root.Transform.LocalPosition);
    }

    [Fact]
    public void Misconfigured_steps_fail_with_a_clear_error()
    {
        var anim = new GameObject("plain").AddComponent<TweenAnimation>();
        anim.Steps.Add(TweenAnimationStep.AnchorPos(Vector2.Zero, Vector2.One, 0.1f));
        anim.Steps.Add(new TweenAnimationStep { Kind = TweenStepKind.Fade });

        var noRect = Assert.Throws<InvalidOperationException>(() => anim.PlayForward(0));
        Assert.Contains("RectTransform", noRect.Message);
        Assert.Throws<InvalidOperationException>(() => anim.PlayForward(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => anim.PlayForward(2));
    }
}
