/*
 * Pins down the counting rules of TimeCondition: when it completes, how it stops, resumes and
 * restarts, and what its hooks see. The constructor puts a JournalCondition on an object and gives
 * it the same list that the listener writes to, so the order of the entries shows the order of the
 * calls. Steps moves the host on by whole fixed steps, and the tests then read the public fields
 * or the journal.
 */
using Engine.Core;
using Engine.Hosting;

namespace QuibbetTests.Foundation;

[Collection("Engine")]
public sealed class TimeConditionTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private readonly JournalCondition _timer;

    public TimeConditionTests()
    {
        _timer = new GameObject("timer").AddComponent<JournalCondition>();
        _timer.Journal = _journal;
        // This listener stays in place until a test adds another, because a timer holds a single
        // one.
        _timer.OnAddListener(() => _journal.Add("listener"));
    }

    public void Dispose() => _host.Dispose();

    // One frame of exactly one fixed step, so frames count steps.
    private void Steps(int n) => _host.StepFrames(n, Step);

    [Fact]
    public void A_two_second_target_completes_on_the_101st_step_listener_before_hook()
    {
        _timer.ReStartTiming(2f, true);

        // A hundred additions of 0.02f end just under 2f, so the target is met one step later than
        // plain arithmetic suggests.
        Steps(100);
        Assert.Empty(_journal);
        Assert.True(_timer.timeCurrent < 2f);

        Steps(1);
        Assert.Equal(["listener", "hook"], _journal);
        Assert.False(_timer.isStartTiming);
        Assert.Equal(0f, _timer.timeCurrent);

        // Another 200 steps would be enough for a second round, so an unchanged journal shows that
        // the timer does not start itself again.
        Steps(200);
        Assert.Equal(2, _journal.Count);
    }

    [Fact]
    public void Stop_and_continue_do_nothing_before_the_first_restart()
    {
        _timer.StopTiming();
        _timer.ContinueTiming();
        Steps(5);

        Assert.False(_timer.isStartTiming);
        Assert.Equal(0f, _timer.timeCurrent);
    }

    [Fact]
    public void Stop_keeps_the_count_and_continue_resumes_it()
    {
        _timer.ReStartTiming(1f, true);
        Steps(10);
        _timer.StopTiming();
        // These ten steps must not count: the value stays at 10 x 0.02 = 0.2, and the next ten
        // bring it to 0.4.
        Steps(10);
        Assert.Equal(0.2f, _timer.timeCurrent, 4);

        _timer.ContinueTiming();
        Steps(10);
        Assert.Equal(0.4f, _timer.timeCurrent, 4);
    }

    /// <summary>
    /// Ten steps count 0.2 s. Taking off 0.1 leaves 0.1, while taking off 20 stops at 0 instead of
    /// going negative.
    /// </summary>
    [Theory]
    [InlineData(10, 0.1f, 0.1f)]
    [InlineData(10, 20f, 0f)]
    public void BonusTimeTarget_takes_time_off_but_never_below_zero(int steps, float bonus, float expected)
    {
        _timer.ReStartTiming(5f, true);
        Steps(steps);

        _timer.BonusTimeTarget(bonus);

        Assert.Equal(expected, _timer.timeCurrent, 4);
    }

    [Fact]
    public void Remaining_time_is_zero_once_the_count_passed_the_target()
    {
        _timer.ReStartTiming(5f, true);
        Steps(50);
        Assert.Equal(4f, _timer.GetRemainingTime(), 4);

        // The count of 1 s is kept while the target drops to 0.5 s, so a plain difference would be
        // -0.5.
        _timer.ReStartTiming(0.5f, false);

        Assert.Equal(0f, _timer.GetRemainingTime());
    }

    [Fact]
    public void A_second_listener_replaces_the_first()
    {
        var calls = new List<string>();
        _timer.OnAddListener(() => calls.Add("first"));
        _timer.OnAddListener(() => calls.Add("second"));
        // A target of one step is met on the first step, so the count is raised before it is
        // compared.
        _timer.ReStartTiming(Step, true);

        Steps(1);

        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void An_inactive_object_pauses_the_count_without_changing_state()
    {
        _timer.ReStartTiming(1f, true);
        Steps(5);
        _timer.GameObject.SetActive(false);
        // Twenty steps while inactive add nothing, so the count remains at the 5 x 0.02 = 0.1
        // reached before.
        Steps(20);
        _timer.GameObject.SetActive(true);

        Assert.True(_timer.isStartTiming);
        Assert.Equal(0.1f, _timer.timeCurrent, 4);
    }

    [Fact]
    public void Restart_without_reset_counts_on_towards_the_new_target()
    {
        _timer.ReStartTiming(1f, true);
        Steps(25);
        // The count goes on from 0.5. Five more steps make 0.6, which is short of 0.61, and the
        // sixth makes 0.62. The target lies halfway between two steps, so float rounding cannot
        // move the result.
        _timer.ReStartTiming(0.61f, false);

        Steps(5);
        Assert.Empty(_journal);
        Steps(1);
        Assert.Equal(["listener", "hook"], _journal);
    }

    [Fact]
    public void The_step_hook_runs_while_stopped()
    {
        // ReStartTiming is never called here, yet UpdateTiming must still run once per step.
        Steps(3);

        Assert.Equal(3, _timer.Updates);
    }

    private sealed class JournalCondition : TimeCondition
    {
        public List<string> Journal { get; set; } = [];

        public int Updates { get; private set; }

        protected override void UpdateTiming() => Updates++;

        protected override void TimingCompleted()
        {
            // The entry is written after the base call, so a "listener" entry ahead of it means
            // the listener ran no later than the base method.
            base.TimingCompleted();
            Journal.Add("hook");
        }
    }
}
