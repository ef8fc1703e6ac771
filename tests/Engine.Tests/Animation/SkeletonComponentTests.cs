/*
 * Checks the component side of skeletal animation, with the small skeleton from TestSkeletons
 * driven by real host frames. Most tests open a HeadlessHost or UiHost, add a SkeletonAnimation or
 * SkeletonGraphic, advance the clock, and then read bone positions, log entries or recorded paint
 * calls. Expected numbers follow from the JSON: "idle" lifts the body from 50 by 10 units per
 * second, and "move" shifts it by 100 to the right. The last test uses no host and runs the pose
 * and mesh steps directly to count allocations.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using EngineTests.UI;

namespace EngineTests.Animation;

/// <summary>
/// Tests in one xunit collection do not run in parallel with each other, which matters because
/// objects here are created without being told which host they belong to.
/// </summary>
[Collection("Engine")]
public sealed class SkeletonComponentTests
{
    /// <summary>
    /// Call this only after the host has been created, since new GameObject takes no host argument.
    /// Assigning SkeletonData is enough to make AnimationState and Skeleton usable: callers read
    /// them without starting anything, and "idle" plays because the JSON names it as the start
    /// animation.
    /// </summary>
    private static SkeletonAnimation WorldSkeleton(string name = "Hero")
    {
        var go = new GameObject(name);
        var s = go.AddComponent<SkeletonAnimation>();
        s.SkeletonData = TestSkeletons.Data();
        return s;
    }

    [Fact]
    public void TheStartingAnimationPlaysWithTheFrameClockAndPosesInLateUpdate()
    {
        using var host = new HeadlessHost();
        var s = WorldSkeleton();
        var events = new List<string>();
        // The handler is attached before the first frame, because "begin" sits at time 0 and would
        // otherwise be missed. "mid" sits at 0.5, exactly where the advance below ends, so an
        // event on the boundary has to fire as well.
        s.AnimationState!.Event += (_, name) => events.Add(name);
        host.Advance(0.5f, 0.05f);
        Assert.Equal(55f, s.Skeleton!.FindBone("body")!.Y, 2);
        Assert.Equal(["begin", "mid"], events);
    }

    /// <summary>
    /// With TimeScale 0 the scaled skeleton stays at its setup height of 50, while the unscaled one
    /// still plays 0.2 s of "idle" and rises by 0.2 × 10 to 52.
    /// </summary>
    [Theory]
    [InlineData(false, 50f)]
    [InlineData(true, 52f)]
    public void UnscaledSkeletonsKeepMovingWhileTheGameIsPaused(bool unscaled, float expectedY)
    {
        using var host = new HeadlessHost();
        var s = WorldSkeleton();
        s.UnscaledTime = unscaled;
        host.Context.Time.TimeScale = 0f;
        host.Advance(0.2f, 0.05f);
        Assert.Equal(expectedY, s.Skeleton!.FindBone("body")!.Y, 2);
    }

    [Fact]
    public void AFrozenSkeletonKeepsItsPose()
    {
        using var host = new HeadlessHost();
        var s = WorldSkeleton();
        host.Advance(0.2f, 0.05f);
        // The first 0.2 s brought the body to 52. If the pose still followed the clock, the next
        // 0.5 s would take it to 57.
        s.UpdateMode = SkeletonUpdateMode.Nothing;
        host.Advance(0.5f, 0.05f);
        Assert.Equal(52f, s.Skeleton!.FindBone("body")!.Y, 2);
    }

    [Fact]
    public void AMissingSkeletonFileIsLoggedAndDrawsNothing()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Ghost");
        var s = go.AddComponent<SkeletonAnimation>();
        s.SkeletonDataPath = "Animations/DoesNotExist";
        // The missing file must not throw out of the frame: the step completes, the state stays
        // null, and the log entry carries the requested path.
        host.Step();
        Assert.Null(s.AnimationState);
        Assert.False(s.IsDrawn);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Message.Contains("Skeleton file not found: Animations/DoesNotExist"));
    }

    [Fact]
    public void WorldSkeletonsAreListedForTheWorldRendererWhileEnabled()
    {
        using var host = new HeadlessHost();
        var s = WorldSkeleton();
        var list = host.Context.Services.Animation.WorldDrawables;
        Assert.Contains(s, list);
        // No frame is stepped before the next check, so deactivating has to remove the skeleton
        // from the list at once.
        s.GameObject.SetActive(false);
        Assert.DoesNotContain(s, list);
    }

    [Fact]
    public void AnInterfaceSkeletonPaintsItsAttachmentsAtItsPlaceOnTheCanvas()
    {
        using var ui = new UiHost();
        var box = UiHost.Box("Icon", ui.Canvas.Transform, 100, 200, 300, 300);
        var g = box.AddComponent<SkeletonGraphic>();
        g.SkeletonData = TestSkeletons.Data();
        g.StartingAnimation = "move";
        var p = ui.Paint();
        var tris = p.OfKind("triangles").ToList();
        // Paint order is slot order: the red body from the "red" skin, then the grey arm and the
        // eye from the default skin. The eye has no colour in the JSON and comes out white.
        Assert.Equal(["#FF0000FF", "#888888FF", "#FFFFFFFF"], tris.Select(c => c.Color.ToHex()));
        // The body ellipse (100 wide) centred on the pivot (bottom-left of the box) moved by (100, 50).
        var body = p.Triangles.Take(tris[0].Vertices).Select(v => v.Position).ToList();
        // The first call's vertices come first in the recorded list, so Take isolates the body.
        // The average of an ellipse's evenly spread vertices is its centre, and the expected point
        // is the box origin plus the offset: 100 + 100 and 200 + 50.
        var centre = new Vector2(body.Average(v => v.X), body.Average(v => v.Y));
        Assert.True(Vector2.Distance(UiHost.Screen(200, 250), centre) < 1f, $"centre {centre}");
        Assert.InRange(body.Max(v => v.X) - body.Min(v => v.X), 99f, 101f);
    }

    [Fact]
    public void AWorldSkeletonPaintsWhereTheCameraSeesItsObject()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        // Camera and object share x = 1, so the object lands in the middle of the 1080 × 1920
        // view, at (540, 960), and only the animation moves the body away from there.
        cam.Transform.Position = new Vector3(1f, 0f, -10f);
        var s = WorldSkeleton();
        s.Transform.Position = new Vector3(1f, 0f, 0f);
        s.StartingAnimation = "move";
        host.Step();
        var painter = new Rendering.RecordingPainter();
        // The view is 1920 pixels high and shows twice the orthographic size, 10 units, which
        // gives 192 pixels per unit. Screen y grows downwards, so half a unit up becomes 960 - 96.
        var view = Letterbox.Fit(1080, 1920).ViewRect;
        MeshPainter.PaintWorld(painter, s, cam, view);
        // 192 pixels per unit; the red body (100 units wide) sits 0.5 up and 1.0 right of the object.
        var first = painter.Calls.First(c => c.Kind == "triangles");
        var body = painter.Triangles.Take(first.Vertices).Select(v => v.Position).ToList();
        var centre = new Vector2(body.Average(v => v.X), body.Average(v => v.Y));
        Assert.True(Vector2.Distance(new Vector2(540 + 192, 960 - 96), centre) < 1f, $"centre {centre}");
        Assert.InRange(body.Max(v => v.X) - body.Min(v => v.X), 190f, 193f);
    }

    [Fact]
    public void FittingInTheRectScalesTheBoundsToIt()
    {
        using var ui = new UiHost();
        var box = UiHost.Box("Card", ui.Canvas.Transform, 0, 0, 400, 800);
        var g = box.AddComponent<SkeletonGraphic>();
        g.SkeletonData = TestSkeletons.Data();
        g.FitInRect = true;
        // Bounds default to 200 × 200 above the root: the rect's width decides (× 2), centred vertically.
        var m = g.MeshToLocal();
        Assert.Equal(new Vector2(200, 200), Vector2.Transform(new Vector2(0, 0), m));
        Assert.Equal(new Vector2(400, 600), Vector2.Transform(new Vector2(100, 200), m));
    }

    [Fact]
    public void PosingAndMeshingAllocateNothingOnceWarm()
    {
        var data = TestSkeletons.Data();
        data.DefaultMix = 0.1f;
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        var mesh = new DrawMesh();
        state.SetAnimation(0, "idle", loop: true);
        state.SetAnimation(1, "blink", loop: true);
        // A local function called directly needs no delegate, so the measuring loop adds no
        // allocation of its own.
        void Frame()
        {
            state.Update(1f / 60f);
            TestSkeletons.Pose(skeleton, state);
            SkeletonMeshBuilder.Build(skeleton, mesh, Color.White);
        }
        // The warm-up covers 2 s, enough for "idle" (1 s) and "blink" (0.4 s) to loop, so buffers
        // have grown and the loop paths have run before counting starts.
        for (var i = 0; i < 120; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) Frame();
        // The counter is per thread, so work on other threads does not disturb it, and the
        // difference is computed before Assert itself can allocate.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
