/*
 * Checks that a key or pointer press and its release, both queued before one frame, are handed out
 * on two successive frames, so that a quick tap isn't lost. InputProbe polls Input in Update and
 * notes the frame number with each event.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Input;

namespace EngineTests.Core;

[Collection("Engine")]
public sealed class InputQueueTests
{
    [Fact]
    public void APressAndReleaseInOneFrameAreSeenOnTwoFrames()
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        var b = new GameObject("i").AddComponent<InputProbe>();
        b.Seen = seen;
        host.KeyDown(Key.Space);
        host.KeyUp(Key.Space);
        host.PointerDown(new(10, 10));
        host.PointerUp(new(10, 10));
        // The third frame must add nothing: neither the press nor the release may be reported
        // twice.
        host.StepFrames(3);
        Assert.Equal(new[] { "1:down:held", "1:pdown", "2:up", "2:pup" }, seen);
    }

    private sealed class InputProbe : MonoBehaviour
    {
        public List<string>? Seen;

        protected internal override void Update()
        {
            var f = Engine.Timing.Time.frameCount;
            if (Input.GetKeyDown(Key.Space)) Seen!.Add($"{f}:down" + (Input.GetKey(Key.Space) ? ":held" : ""));
            if (Input.GetKeyUp(Key.Space)) Seen!.Add($"{f}:up");
            if (Input.GetMouseButtonDown(0)) Seen!.Add($"{f}:pdown");
            if (Input.GetMouseButtonUp(0)) Seen!.Add($"{f}:pup");
        }
    }
}
