/*
 * Runs short automation scripts against a small headless screen and checks the clicks, the exit
 * code and the failure text. MakeScreen builds two buttons and lays a sheet over the lower one,
 * and the buttons write their names into the returned click list. Run parses a script, adds an
 * AutomationRunner to the input stage of the frame loop and drives the host until the runner is
 * finished. The tests own the host that MakeScreen returns and dispose it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Quibbet.Automation;

namespace QuibbetTests.Automation;

[Collection("Engine")]
public sealed class AutomationRunnerTests
{
    private static (HeadlessHost host, List<string> clicks) MakeScreen()
    {
        var host = new HeadlessHost();
        var clicks = new List<string>();
        using (host.Context.Objects.BeginBuild())
        {
            var root = GameObject.CreateUI("Screen");
            root.AddComponent<Canvas>();
            foreach (var (name, label, y) in new[] { ("btnTop", "Top", 600f), ("btnCovered", "Covered", -300f) })
            {
                var b = GameObject.CreateUI(name, root.Transform);
                b.RectTransform!.SizeDelta = new Vector2(400, 160);
                b.RectTransform.AnchoredPosition = new Vector2(0, y);
                b.AddComponent<Image>();
                b.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(name));
                var t = GameObject.CreateUI("Text", b.Transform);
                t.RectTransform!.StretchToParent();
                var text = t.AddComponent<Text>();
                text.Value = label;
                // The label is stretched over the whole button, so it is taken out of hit testing
                // and a tap lands on the button itself.
                text.RaycastTarget = false;
            }
            // A sheet over the second button takes its taps, as a finger would be stopped by it.
            var cover = GameObject.CreateUI("cover", root.Transform);
            // The sheet shares the second button's position and is larger both ways, 600x300 over
            // 400x160, and it is added after the button. A tap on the button's middle therefore
            // meets the sheet first.
            cover.RectTransform!.SizeDelta = new Vector2(600, 300);
            cover.RectTransform.AnchoredPosition = new Vector2(0, -300);
            cover.AddComponent<Image>().Color = new Engine.Rendering.Color(1, 1, 1, 0.5f);
        }
        return (host, clicks);
    }

    /// <summary>
    /// A script that does not parse fails the test here, before any frame runs. The seconds are the
    /// limit for the whole script, so they must exceed its waits and holds: the test with a 4 s
    /// hold passes 20.
    /// </summary>
    private static AutomationRunner Run(HeadlessHost host, string script, float seconds = 10)
    {
        var cmds = ScriptCommand.ParseAll(script, out var error);
        Assert.Null(error);
        var runner = new AutomationRunner(cmds, new SceneAutomationUi(host.Context), new AutomationHooks(), _ => { });
        host.Context.AddSystem(FrameStage.Input, runner);
        host.RunUntil(() => runner.Finished, seconds);
        return runner;
    }

    [Fact]
    public void TapsGoThroughPointerRoutingAndExpectationsHold()
    {
        var (host, clicks) = MakeScreen();
        using var _ = host;
        // The tap on the covered button is no script failure. It is sent like the other tap and
        // the sheet takes it, so the exit code stays 0 and the list holds btnTop alone.
        var runner = Run(host, "wait 0.1\nexpect Top\ntap Top\ntap @btnCovered\nexpect-not Nothing\ndump " +
            Path.Combine(Path.GetTempPath(), "quibbet-dump-test.json") + "\nquit");
        Assert.Null(runner.Failure);
        Assert.Equal(0, runner.ExitCode);
        Assert.Equal(new[] { "btnTop" }, clicks);
        Assert.Contains("\"btnCovered\"", File.ReadAllText(Path.Combine(Path.GetTempPath(), "quibbet-dump-test.json")));
    }

    [Fact]
    public void AHoldLongerThanTheTargetSearchStillReleasesAndClicks()
    {
        var (host, clicks) = MakeScreen();
        using var _ = host;
        var runner = Run(host, "wait 0.1\nhold Top 4\nquit", 20);
        Assert.Null(runner.Failure);
        Assert.Equal(new[] { "btnTop" }, clicks);
    }

    [Theory]
    [InlineData("expect Missing", "script line 1 failed: expect Missing: no visible text 'Missing'")]
    [InlineData("wait 0.1\nexpect-not Top", "script line 2 failed: expect-not Top: text 'Top' is visible")]
    [InlineData("tap @nothing", "script line 1 failed: tap @nothing: no visible target '@nothing'")]
    [InlineData("until-text Later 0.5", "script line 1 failed: until-text Later 0.5: no visible text 'Later' after 0.5 s")]
    [InlineData("expect-event click_x", "script line 1 failed: expect-event click_x: no analytics event 'click_x' was logged")]
    public void AFailedLineStopsTheScriptWithItsNumber(string script, string failure)
    {
        var (host, _) = MakeScreen();
        using var _h = host;
        // Most of these scripts begin without a wait, so the new screen gets one frame before the
        // runner looks for its targets.
        host.Step();
        var runner = Run(host, script);
        Assert.Equal(1, runner.ExitCode);
        Assert.Equal(failure, runner.Failure);
        // None of these scripts holds a quit command, so the quit request comes from the failure
        // itself.
        Assert.True(host.Context.App.QuitRequested);
    }
}
