/*
 * Checks when coroutines resume, and that they end with their owner or on an exception. Steps and
 * Nested log each point they reach, and host.Step moves the clock on which their waits depend.
 * StartCoroutine runs a routine at once up to its first yield, so one entry or count exists before
 * the first frame.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;
using Engine.Timing;

namespace EngineTests.Core;

[Collection("Engine")]
public sealed class RoutineTests
{
    private static IEnumerator Steps(List<string> log)
    {
        log.Add("start");
        yield return null;
        log.Add("after-frame");
        yield return new WaitForSeconds(0.5f);
        log.Add("after-wait");
        yield return Nested(log);
        log.Add("after-nested");
        yield return new WaitForEndOfFrame();
        log.Add("end-of-frame");
    }

    private static IEnumerator Nested(List<string> log)
    {
        log.Add("nested");
        // Holds until game time reaches 1 second; the log is never empty here, so the clock alone
        // decides.
        yield return new WaitUntil(() => log.Count > 0 && Time.time >= 1f);
        log.Add("nested-done");
    }

    [Fact]
    public void RoutinesRunToTheirFirstWaitThenResumeOnTheClock()
    {
        using var host = new HeadlessHost();
        var b = new GameObject("r").AddComponent<MonoBehaviour>();
        var log = new List<string>();
        b.StartCoroutine(Steps(log));
        Assert.Equal(new[] { "start" }, log);

        // Clock after each step: 0.1 passes the first yield and starts the 0.5 second wait, 0.4 is
        // too early, 0.7 passes 0.6 and enters Nested, 0.9 is still below 1, and 1.1 finishes
        // everything, end of frame included.
        host.Step(0.1f);
        Assert.Equal("after-frame", log[^1]);
        host.Step(0.3f);
        Assert.Equal("after-frame", log[^1]);
        host.Step(0.3f);
        Assert.Equal("nested", log[^1]);
        host.Step(0.2f);
        host.Step(0.2f);
        Assert.Equal(new[] { "start", "after-frame", "after-wait", "nested", "nested-done", "after-nested", "end-of-frame" }, log);
    }

    [Fact]
    public void RoutinesStopWithTheirOwner()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("r");
        var b = go.AddComponent<MonoBehaviour>();
        var count = 0;
        IEnumerator Loop() { while (true) { count++; yield return null; } }
        b.StartCoroutine(Loop());
        host.StepFrames(3);
        // One pass from StartCoroutine plus one for each of the three frames.
        Assert.Equal(4, count);
        go.SetActive(false);
        host.StepFrames(3);
        Assert.Equal(4, count);
        Assert.Equal(0, host.Context.Routines.Count);
    }

    [Fact]
    public void AThrowingRoutineIsLoggedAndStopped()
    {
        using var host = new HeadlessHost();
        var b = new GameObject("r").AddComponent<MonoBehaviour>();
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("bad routine"); }
        b.StartCoroutine(Bad());
        // The first frame resumes the routine into the exception; the second shows that it isn't
        // resumed again.
        host.StepFrames(2);
        Assert.Equal(1, host.Context.ExceptionCount);
        Assert.Equal(0, host.Context.Routines.Count);
    }
}
