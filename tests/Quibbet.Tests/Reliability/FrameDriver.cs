using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.Reliability;

// Steps a headless host frame by frame on its manual clock. Between frames it only waits for answers in flight
// to reach the main-thread queue. Frames run on a worker, so a frame that blocks fails the test instead of
// hanging it.
internal static class FrameDriver
{
    private static readonly TimeSpan Watchdog = TimeSpan.FromSeconds(90);

    public static bool RunUntil(HeadlessHost host, Func<bool> done, float maxGameSeconds = 30f)
    {
        var dispatcher = host.Context.Services.MainThread;
        return Bounded(() => host.RunUntil(() => done() || AfterWaiting(dispatcher, done), maxGameSeconds));
    }

    // Frames back to back, without waiting for anything in between.
    public static void Frames(HeadlessHost host, int frames) => Bounded(() =>
    {
        host.StepFrames(frames);
        return true;
    });

    private static bool AfterWaiting(MainThreadDispatcher dispatcher, Func<bool> done)
    {
        SpinWait.SpinUntil(() => dispatcher.PendingCount > 0, TimeSpan.FromMilliseconds(20));
        return done();
    }

    private static bool Bounded(Func<bool> run)
    {
        var frames = Task.Run(run);
        Assert.True(frames.Wait(Watchdog), "a frame did not return");
        return frames.Result;
    }
}
