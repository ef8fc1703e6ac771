/*
 * Checks the wrapper that plays skeleton animations by name and passes on events, skins and
 * resets, for both interface and scene skeletons. Each test creates a host, takes a wrapper from
 * WrapperFixtures, registers its actions and plays an animation. Time is advanced only where a
 * callback or a pose depends on it; failed lookups are read from the host's log.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.Animation;

[Collection("Engine")]
public sealed class BaseSkeletonAnimationTests
{
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void An_empty_name_plays_the_starting_animation(string? name)
    {
        using var host = new HeadlessHost();
        var b = WrapperFixtures.InterfaceSkeleton();
        var g = b.GetComponent<SkeletonGraphic>()!;
        g.StartingAnimation = "pause";
        // Something else plays first, so finding pause afterwards shows that the empty name
        // switched to it.
        b.PlayAnimationSkeletonGraphic("run", true);
        b.PlayAnimationSkeletonGraphic(name, false);
        var current = g.AnimationState!.GetCurrent(0)!;
        Assert.Equal("pause", current.Animation.Name);
        // The fallback replaces only the name: the caller's loop flag of false still applies.
        Assert.False(current.Loop);
    }

    [Fact]
    public void Adding_an_event_action_twice_keeps_the_second()
    {
        using var host = new HeadlessHost();
        var b = WrapperFixtures.InterfaceSkeleton();
        var calls = new List<string>();
        b.AddEventAction("step", () => calls.Add("first"));
        b.AddEventAction("step", () => calls.Add("second"));
        b.PlayAnimationSkeletonGraphic("run", true);
        // Long enough for one step event of run and too short for a second, so a single call is
        // expected.
        host.Advance(0.3f);
        Assert.Equal(["second"], calls);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Level == LogLevel.Info && e.Message == "Event Skeleton: step");
    }

    [Fact]
    public void Start_end_and_complete_actions_follow_the_interface_skeleton()
    {
        using var host = new HeadlessHost();
        var b = WrapperFixtures.InterfaceSkeleton();
        var log = new List<string>();
        // The fixture's starting animation is already playing when these are attached, so its
        // start is not logged but its end is.
        b.StartAction = () => log.Add("start");
        b.EndAction = () => log.Add("end");
        b.SetActionComplete(() => log.Add("complete"));
        b.PlayAnimationSkeletonGraphic("intro", false);
        // Runs past the end of the intro, giving "complete"; the next play call then adds "end"
        // and "start".
        host.Advance(0.6f);
        b.PlayAnimationSkeletonGraphic("idle", true);
        // The starting animation ends first, then the intro runs its course and hands over.
        Assert.Equal(["end", "start", "complete", "end", "start"], log);
    }

    [Fact]
    public void The_scene_skeleton_found_below_reports_only_its_events()
    {
        using var host = new HeadlessHost();
        var b = WrapperFixtures.SceneSkeleton();
        var log = new List<string>();
        b.AddEventAction("step", () => log.Add("step"));
        // Set to show that it stays unused: for a scene skeleton the wrapper forwards named events
        // but not completion.
        b.CompleteAction = () => log.Add("complete");
        b.PlayAnimationSkeletonAnimation("run", true);
        host.Advance(0.5f);
        Assert.Equal(["step"], log);
        Assert.NotNull(b.skeletonAnimation);
    }

    [Fact]
    public void A_skin_change_shows_at_once()
    {
        using var host = new HeadlessHost();
        var b = WrapperFixtures.InterfaceSkeleton();
        var skeleton = b.GetComponent<SkeletonGraphic>()!.Skeleton!;
        b.ChangeSkin("night");
        Assert.Equal("night", skeleton.Skin!.Name);
        // Read without stepping the host, so the skin's attachment has to be applied inside
        // ChangeSkin.
        Assert.Equal(AttachmentKind.Rect, skeleton.FindSlot("body")!.Attachment!.Kind);
        b.ChangeSkin("dusk");
        // An unknown skin is logged and leaves the previous one on.
        Assert.Equal("night", skeleton.Skin!.Name);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Skin not found in Wrapper: dusk"));
    }

    [Fact]
    public void Resetting_clears_the_tracks_and_wakes_the_skeleton()
    {
        using var host = new HeadlessHost();
        var b = WrapperFixtures.InterfaceSkeleton();
        var g = b.GetComponent<SkeletonGraphic>()!;
        // Lets the starting animation move the bones; together with the two lines below, this
        // gives the reset a pose, a mode and a disabled flag to undo.
        host.Advance(0.5f);
        g.UpdateMode = SkeletonUpdateMode.Nothing;
        g.Enabled = false;
        b.ResetAnimationState();
        Assert.Null(g.AnimationState!.GetCurrent(0));
        Assert.True(g.Enabled);
        Assert.Equal(SkeletonUpdateMode.FullUpdate, g.UpdateMode);
        // The body bone is back at height 20 with no frame run since the reset.
        Assert.Equal(20f, g.Skeleton!.FindBone("body")!.Y);
    }

    [Fact]
    public void An_unknown_animation_is_logged_and_the_current_one_keeps_playing()
    {
        using var host = new HeadlessHost();
        var b = WrapperFixtures.InterfaceSkeleton();
        b.PlayAnimationSkeletonGraphic("fly", true);
        Assert.Equal("idle", b.GetComponent<SkeletonGraphic>()!.AnimationState!.GetCurrent(0)!.Animation.Name);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Animation not found in Wrapper: fly"));
    }

    [Fact]
    public void A_disabled_wrapper_hides_its_object_when_it_wakes()
    {
        using var host = new HeadlessHost();
        BaseSkeletonAnimation b;
        using (host.Context.Objects.BeginBuild())
        {
            b = WrapperFixtures.InterfaceSkeleton();
            // Must be set inside the scope: the wrapper reads it on waking, which has happened by
            // the time the scope is closed.
            b.isEnabled = false;
        }
        Assert.False(b.GameObject.ActiveSelf);
    }
}
