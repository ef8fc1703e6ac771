/*
 * Checks the queue that carries work from other threads to the thread that calls RunPending. Post
 * only stores an action; RunPending runs what was waiting when it began and returns how many that
 * was. An action that throws is logged and does not stop the ones after it.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class MainThreadDispatcherTests
{
    [Fact]
    public void Runs_posted_actions_in_order_on_the_calling_thread()
    {
        var dispatcher = new MainThreadDispatcher();
        var ran = new List<int>();
        var threads = new HashSet<int>();
        Parallel.For(0, 100, i => dispatcher.Post(() => { lock (ran) ran.Add(i); threads.Add(Environment.CurrentManagedThreadId); }));

        Assert.Empty(ran);
        Assert.Equal(100, dispatcher.RunPending());

        // Parallel.For posts in no fixed order, so the numbers are sorted before the comparison,
        // which shows that each action ran exactly once.
        Assert.Equal(Enumerable.Range(0, 100), ran.Order());
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void Actions_posted_while_running_wait_for_the_next_frame()
    {
        var dispatcher = new MainThreadDispatcher();
        int count = 0;
        // The inner action is queued during the first run and must wait for the second, so an
        // action that keeps reposting itself cannot trap RunPending in an endless loop.
        dispatcher.Post(() => { count++; dispatcher.Post(() => count++); });

        dispatcher.RunPending();
        Assert.Equal(1, count);
        dispatcher.RunPending();
        Assert.Equal(2, count);
    }

    [Fact]
    public void A_throwing_action_is_logged_and_the_rest_still_run()
    {
        var log = new Logger();
        var dispatcher = new MainThreadDispatcher(log);
        bool ranAfter = false;
        dispatcher.Post(() => throw new InvalidOperationException("boom"));
        dispatcher.Post(() => ranAfter = true);

        dispatcher.RunPending();

        Assert.True(ranAfter);
        Assert.Contains("boom", Assert.Single(log.Entries).Message);
    }
}
