/*
 * Checks Animator's state changes, layers, clip events and skeleton clips against a small
 * controller written as JSON. Make parses that text into a controller and gives it to an Animator
 * on a new object, after the test has opened its HeadlessHost. Most tests then call the animator's
 * Update directly and read the object's local y, while the skeleton test steps the whole host.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Animation;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so these tests never overlap with the
/// others in "Engine".
/// </summary>
[Collection("Engine")]
public sealed class AnimatorTests
{
    /// <summary>
    /// Keys are time and value pairs. Every curve holds one constant height (Low 0, High 10, Lift
    /// 100), so a measured y shows the blend weight alone. Low lasts 2 s and High 1 s, which lets a
    /// test tell whose length was used.
    /// </summary>
    private const string Controller = """
    {
      "skeleton": "Test",
      "layers": [
        { "name": "Base", "default": "Low", "states": [
          { "name": "Low", "clip": { "length": 2, "curves": [{ "property": "position.y", "keys": [[0, 0]] }] } },
          { "name": "High", "clip": { "length": 1, "curves": [{ "property": "position.y", "keys": [[0, 10]] }],
                                      "events": [[0.5, "OnEvent", "half"]] } },
          { "name": "Move", "clip": { "animation": "move" } }
        ] },
        { "name": "Overlay", "default": "Lift", "states": [
          { "name": "Lift", "clip": { "length": 1, "curves": [{ "property": "position.y", "keys": [[0, 100]] }] } }
        ] }
      ]
    }
    """;

    private sealed class Receiver : MonoBehaviour, IAnimationEventReceiver
    {
        public readonly List<string> Calls = new();
        public void OnAnimationEvent(string function, string? parameter) => Calls.Add($"{function}({parameter})");
    }

    /// <summary>
    /// The skeleton lookup ignores the name it is asked for and always supplies the shared test
    /// data, which the "move" clip needs.
    /// </summary>
    private static AnimatorController Load() => AnimatorJson.Read(Controller, "Controllers/Test", _ => TestSkeletons.Data());

    private static Animator Make(out GameObject go)
    {
        go = new GameObject("Character");
        var a = go.AddComponent<Animator>();
        a.RuntimeAnimatorController = Load();
        return a;
    }

    [Theory]
    [InlineData(0.125f, 2.5f)]
    [InlineData(0.25f, 5f)]
    [InlineData(0.375f, 7.5f)]
    public void ACrossFadeBlendsOverAShareOfTheCurrentStatesLength(float elapsed, float expectedY)
    {
        using var host = new HeadlessHost();
        var a = Make(out var go);
        // The fade time is a share of the current state's length: 0.25 × Low's 2 s = 0.5 s. After
        // 0.125 s the weight is 0.25, so y is 2.5.
        a.CrossFade("High", 0.25f);
        Assert.True(a.IsInTransition(0));
        Assert.Equal(0.5f, a.GetAnimatorTransitionInfo(0).Duration, 4);
        a.Update(elapsed);
        Assert.Equal(expectedY, go.Transform.LocalPosition.Y, 3);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Low"));
        Assert.True(a.GetNextAnimatorStateInfo(0).IsName("High"));
    }

    [Fact]
    public void WhenTheFadeEndsTheNewStateIsCurrent()
    {
        using var host = new HeadlessHost();
        var a = Make(out var go);
        a.CrossFade("High", 0.25f);
        a.Update(0.6f);
        Assert.False(a.IsInTransition(0));
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("High"));
        Assert.Equal(1f, info.Length);
        // High's clock starts with the fade, not at its end; counting from the end would give 0.1
        // here.
        Assert.Equal(0.6f, info.NormalizedTime, 4);
        Assert.Equal(10f, go.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void CrossFadingToThePlayingStateStillFades()
    {
        using var host = new HeadlessHost();
        var a = Make(out _);
        a.Play("High");
        a.Update(0.3f);
        // The same state now plays twice, fading out from 0.3 and fading in from 0, so a request
        // for the playing state must not be dropped.
        a.CrossFade("High", 0.2f);
        Assert.True(a.IsInTransition(0));
        Assert.Equal(0f, a.GetNextAnimatorStateInfo(0).NormalizedTime);
        Assert.Equal(0.3f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 50f)]
    [InlineData(1f, 100f)]
    public void AnUpperLayerBlendsOverTheBaseByItsWeight(float weight, float expectedY)
    {
        using var host = new HeadlessHost();
        var a = Make(out var go);
        // Layer 1 is "Overlay", whose Lift holds y at 100 over the base's 0, so y is 100 × weight.
        a.SetLayerWeight(1, weight);
        a.Update(0.1f);
        Assert.Equal(expectedY, go.Transform.LocalPosition.Y, 3);
        Assert.Equal(weight, a.GetLayerWeight(1));
    }

    [Fact]
    public void ClipEventsReachReceiversOncePerPass()
    {
        using var host = new HeadlessHost();
        var a = Make(out var go);
        var r = go.AddComponent<Receiver>();
        a.Play("High");
        // Plays 2.6 s of a one-second clip, passing its event at 0.5, 1.5 and 2.5 s. Ending beyond
        // 2.5 keeps rounding in the summed steps from hiding the third call.
        for (var i = 0; i < 26; i++) a.Update(0.1f);
        Assert.Equal(["OnEvent(half)", "OnEvent(half)", "OnEvent(half)"], r.Calls);
    }

    [Fact]
    public void AnUnknownStateIsLoggedAndChangesNothing()
    {
        using var host = new HeadlessHost();
        var a = Make(out _);
        // An unknown name here only leaves a log entry, unlike AnimationState.SetAnimation, which
        // throws.
        a.CrossFade("Fly", 0.2f);
        Assert.False(a.IsInTransition(0));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Low"));
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Message.Contains("state could not be found: Fly"));
    }

    [Fact]
    public void SkeletonClipsPoseTheSkeletonBelowTheAnimator()
    {
        using var host = new HeadlessHost();
        var a = Make(out var go);
        var child = new GameObject("Body", go.Transform);
        var s = child.AddComponent<SkeletonAnimation>();
        s.SkeletonData = TestSkeletons.Data();
        a.Play("Move");
        host.Step();
        Assert.Equal(100f, s.Skeleton!.FindBone("body")!.X, 3);
        // Track 0 of the component's own state is empty, which shows that the pose came from the
        // animator's clip.
        Assert.Null(s.AnimationState!.GetCurrent(0));
        Assert.Equal(1, a.GetCurrentAnimatorClipInfoCount(0));
        Assert.Equal("move", a.GetCurrentAnimatorClipInfo(0)[0].Clip.Name);
    }
}
