namespace QuibbetTests.Reliability;

// Runs a batch of cases on a worker, so a case that never returns fails the test instead of hanging it.
internal static class Bounded
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Run(Action cases)
    {
        var run = Task.Run(cases);
        Assert.True(run.Wait(Limit), "a case did not return");
        run.GetAwaiter().GetResult();
    }
}
