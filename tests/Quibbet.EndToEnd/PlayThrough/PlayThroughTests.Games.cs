using System.Drawing;
using System.Globalization;

namespace QuibbetEndToEnd.PlayThrough;

public sealed partial class PlayThroughTests
{
    private const string DoReMi = "DoReMi";
    private const string SoundChallenge = "SoundChallenge";
    private const string Platform = "Platform";
    private const int PassThroughMs = 3000;

    private static void OpenFromTheGameMenu(Player p, string scene) =>
        p.Tap("@Mode" + scene, $"the {scene} scene", d => d.Scene == scene, 30);

    /// <summary>Plays level 1 of a course game and leaves by the win popup's menu button.</summary>
    private static void PlayALevel(Player p, GameLog log, string scene)
    {
        p.WaitFor($"{scene} to be ready", d => d.Scene == scene && d.Has("@btnTapToPlay"), 30);
        p.Locate("@btnTapToPlay");
        p.Shot(scene + "-start");
        p.Tap("@btnTapToPlay", "the level to start", d => !d.Has("@btnTapToPlay"));
        if (scene == DoReMi)
        {
            for (var course = 1; !ClimbToTheFinish(p, log); course++)
            {
                if (course == 3) throw p.Fail("DoReMi: the ball stayed stuck behind a wall in three courses");
                // Stuck behind a wall it touched without getting through: leave and play a fresh course.
                p.Note("DoReMi: stuck behind a wall; leaving for a fresh course");
                p.Tap("@btnTapToBack", "the mini-game menu", d => d.Scene == "GameMenu" && d.Has("@ModeDoReMi"), 30);
                OpenFromTheGameMenu(p, DoReMi);
                p.WaitFor("DoReMi to be ready again", d => d.Scene == DoReMi && d.Has("@btnTapToPlay"), 30);
                p.Tap("@btnTapToPlay", "the level to start", d => !d.Has("@btnTapToPlay"));
            }
        }
        else
        {
            // The fake microphone hums loud enough from the start: the buddy takes numbers and screams through.
            Thread.Sleep(4000);
            p.Shot(scene + "-walking");
        }
        LeaveByTheWinPopup(p, scene, 90);
    }

    // Tap & hold, the offered hero, then full jumps: the first map is laid out for them.
    private static void PlayThePlatformer(Player p)
    {
        p.WaitForText("Choose your hero", 30);
        p.Locate("@btnTapAndHold");
        p.Shot("Platform-choose-hero");
        p.TapFor("@btnTapAndHold", "Ready to jump?");
        p.Locate("@btnNoThanks");
        p.Shot("Platform-ready");
        p.Tap("@btnNoThanks", "the level", d => !d.Has("@btnNoThanks") && d.Has("Level 1"));
        var input = p.Game.Input;
        input.MoveTo(p.Game.Window.Window, FreeSpot(p.Fresh()));
        // A tap of Space hops on the spot first, as a player tries the controls.
        input.Key("space");
        Thread.Sleep(1200);
        for (var jump = 0; jump < 10 && !p.Sees(d => d.Has("@btnNextLevel"), 0.5); jump++)
        {
            input.Hold(1.8);
            if (jump == 1) p.Shot("Platform-jumping");
        }
        LeaveByTheWinPopup(p, Platform, 10);
    }

    private static void LeaveByTheWinPopup(Player p, string scene, double seconds)
    {
        p.WaitFor("the win popup", d => d.Has("@btnNextLevel") && d.Has("@btnBackSceneMenu"), seconds);
        p.Locate("@btnNextLevel");
        p.Shot(scene + "-level-clear");
        p.Tap("@btnBackSceneMenu", "the mini-game menu", d => d.Scene == "GameMenu" && d.Has("Mini-games"), 30);
        p.Locate("@btnBack");
        p.Shot("game-menu-after-" + scene);
    }

    // Reads the next wall's step from its label and holds the pointer on the course to meet it there. False when
    // the ball stays stuck after trying the last opening again.
    private static bool ClimbToTheFinish(Player p, GameLog log)
    {
        var input = p.Game.Input;
        var d = p.Fresh();
        var spot = FreeSpot(d);
        input.MoveTo(p.Game.Window.Window, spot);
        var climber = new DoremiClimber(input, log);
        var passed = 0;
        var lastWallStep = 0;
        var stalled = false;
        var progress = DateTime.UtcNow;
        var until = DateTime.UtcNow.AddSeconds(240);
        try
        {
            while (!d.Has("@btnNextLevel"))
            {
                if (DateTime.UtcNow > until) throw p.Fail($"DoReMi: the finish was not reached; {d.Describe()}");
                if (d.Has("@btnTapToPlay"))
                {
                    // A restart trigger reloads the level: start it again from the road.
                    climber.Release();
                    passed = lastWallStep = 0;
                    p.Tap("@btnTapToPlay", "the level to start again", x => !x.Has("@btnTapToPlay"));
                    input.MoveTo(p.Game.Window.Window, spot);
                }
                var walls = d.Find("@txtWalls")?.Text?.Split('/');
                var now = walls is [var done, _] && int.TryParse(done, CultureInfo.InvariantCulture, out var n) ? n : passed;
                if (now > passed)
                {
                    if (passed == 0) p.Shot("DoReMi-first-wall");
                    passed = now;
                    lastWallStep = climber.Step;
                    stalled = false;
                    progress = DateTime.UtcNow;
                    p.Note($"DoReMi: wall {passed} passed at step {lastWallStep}");
                    // The wall counts as passed when the ball touches its opening: keep the height until the ball is
                    // through (5.3 units at 3 a second), or a drop lands on the wall and bounces the ball back.
                    Thread.Sleep(PassThroughMs);
                }
                else if (DateTime.UtcNow - progress > TimeSpan.FromSeconds(25))
                {
                    if (stalled) return false;
                    stalled = true;
                    // Long without a wall: the ball may have touched the last opening without getting through
                    // (it counts as passed, but the wall still stands in front of it), or a press went unseen.
                    p.Note($"DoReMi: no wall passed for 25 s at step {climber.Step}, band {climber.Band}; trying the last opening again");
                    climber.ClimbTo(Math.Max(lastWallStep, 1));
                    Thread.Sleep(PassThroughMs + 2000);
                    progress = DateTime.UtcNow;
                }
                else if (NextWallStep(d) is { } step && step != climber.Step)
                {
                    climber.ClimbTo(step);
                    p.Note($"DoReMi: climbed to step {climber.Step} for a wall at step {step}, band {climber.Band}");
                    if (log.Count("Play sound :") == 0) throw p.Fail("holding the pointer on the course did not lift the ball");
                }
                d = p.Fresh();
            }
            return true;
        }
        finally { climber.Release(); }
    }

    // Only the next wall's note badge is active; its name carries the step ("WallLabel3").
    private static int? NextWallStep(UiDump d)
    {
        const string prefix = "WallLabel";
        var badge = d.Nodes.FirstOrDefault(n => n.Name.Length > prefix.Length && n.Name.StartsWith(prefix, StringComparison.Ordinal)
            && char.IsAsciiDigit(n.Name[prefix.Length]));
        return badge is not null && int.TryParse(badge.Name.AsSpan(prefix.Length), CultureInfo.InvariantCulture, out var s) ? s : null;
    }

    // A point of the game view under no button or panel (screen-sized layers aside), so a press there is the game's.
    private static Point FreeSpot(UiDump d)
    {
        var screenArea = (float)d.Screen.Width * d.Screen.Height;
        var covers = d.Nodes.Where(n => n.Shown && n.Rect.Width * n.Rect.Height < 0.9f * screenArea).Select(n => n.Rect).ToList();
        foreach (var (fx, fy) in new[] { (0.56f, 0.73f), (0.5f, 0.5f), (0.5f, 0.62f), (0.35f, 0.55f), (0.65f, 0.45f) })
        {
            var spot = new PointF(d.Screen.Width * fx, d.Screen.Height * fy);
            if (!covers.Any(r => r.Contains(spot))) return Point.Round(spot);
        }
        return new Point(d.Screen.Width / 2, d.Screen.Height * 3 / 4);
    }
}
