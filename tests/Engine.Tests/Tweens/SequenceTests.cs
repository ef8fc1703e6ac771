using Engine.Hosting;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

[Collection("Engine")]
public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private float _a;
    private float _b;
    private float _c;

    public void Dispose() => _host.Dispose();

    private Tweener<float> Lin(Func<float> get, Action<float> set, float end, float d) =>
        DOTween.To(get, set, end, d).SetEase(Ease.Linear);

    // a and b run together for 0.1 s, then a 0.1 s wait, a callback, and c for 0.1 s.
    private Sequence Build(List<string> log)
    {
        return DOTween.Sequence()
            .Append(Lin(() => _a, v => _a = v, 1f, 0.1f))
            .Join(Lin(() => _b, v => _b = v, 2f, 0.1f))
            .AppendInterval(0.1f)
            .AppendCallback(() => log.Add("cb"))
            .Append(Lin(() => _c, v => _c = v, 3f, 0.1f).OnComplete(() => log.Add("c")));
    }

    [Theory]
    [InlineData(5, 1f, 2f, 0f, "")]
    [InlineData(9, 1f, 2f, 0f, "")]
    [InlineData(10, 1f, 2f, 0f, "cb")]
    [InlineData(13, 1f, 2f, 1.8f, "cb")]
    [InlineData(15, 1f, 2f, 3f, "cb,c,done")]
    public void Append_join_interval_and_callback_lay_out_one_time_line(int frames, float a, float b, float c, string events)
    {
        var log = new List<string>();
        var seq = Build(log).OnComplete(() => log.Add("done"));
        Assert.Equal(0.3f, seq.Duration, 1e-5f);

        _host.StepFrames(frames, 0.02f);

        Assert.Equal(a, _a, 1e-4f);
        Assert.Equal(b, _b, 1e-4f);
        Assert.Equal(c, _c, 1e-4f);
        Assert.Equal(events, string.Join(",", log));
    }

    [Fact]
    public void A_restarting_loop_resets_the_children_and_runs_callbacks_each_cycle()
    {
        var log = new List<string>();
        Build(log).SetLoops(2);
        _host.StepFrames(20, 0.02f);
        Assert.Equal(0f, _c, 1e-4f);
        Assert.Equal(1f, _a, 1e-4f);
        _host.StepFrames(10, 0.02f);
        Assert.Equal("cb,c,cb,c", string.Join(",", log));
        Assert.Equal(3f, _c, 1e-4f);
    }

    [Fact]
    public void Nested_tweens_are_controlled_by_their_sequence()
    {
        var child = Lin(() => _a, v => _a = v, 1f, 0.1f);
        var seq = DOTween.Sequence().Append(child);
        Assert.Throws<InvalidOperationException>(() => child.Kill());
        Assert.Equal(1, DOTween.TotalActiveTweens());
        seq.Kill();
        Assert.False(child.IsActive);
    }

    [Fact]
    public void Endless_children_are_refused() =>
        Assert.Throws<ArgumentException>(() =>
            DOTween.Sequence().Append(Lin(() => _a, v => _a = v, 1f, 0.1f).SetLoops(-1)));
}
