/*
 * Executes parsed script commands against the running game and turns the outcome into an exit
 * code. Run first looks at the pending wait, then executes commands in order until one starts a
 * wait or the script ends. Nothing blocks: a command that takes time only stores a condition, a
 * deadline and a timeout action through WaitUntil, and later frames check them. Input is queued as
 * events, and questions about the screen go to IAutomationUi. The first failure ends the script
 * through Fail and Finish, and the application quits once the host is no longer busy.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Quibbet.Automation;

/// <summary>
/// Plays an automation script one command at a time, at the start of each frame (input stage), so taps go
/// through the same queue and pointer routing as a player's. Finishes with exit code 0, or 1 naming the line.
/// </summary>
internal sealed class AutomationRunner : IFrameSystem
{
    private const float DefaultTimeout = 10f;
    private const float PressSeconds = 0.05f;
    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly IAutomationUi _ui;
    private readonly AutomationHooks _hooks;
    private readonly Action<string> _report;
    private int _index;
    /// <summary>
    /// The one wait in progress, or null when the next command may run; _deadline and _onTimeout
    /// belong to it and are replaced along with it.
    /// </summary>
    private Func<EngineContext, bool>? _waitingFor;
    private double _deadline;
    /// <summary>
    /// Null means that running out of time is not a failure.
    /// </summary>
    private Action? _onTimeout;
    private bool _quitPending;

    /// <summary>
    /// Expects commands accepted by ScriptCommand.ParseAll: Execute relies on those checks and
    /// passes over a verb it does not know without a word.
    /// </summary>
    public AutomationRunner(IReadOnlyList<ScriptCommand> commands, IAutomationUi ui, AutomationHooks hooks, Action<string> report)
    {
        _commands = commands;
        _ui = ui;
        _hooks = hooks;
        _report = report;
    }

    public bool Finished { get; private set; }

    /// <summary>
    /// Meaningful only once Finished is true; before that it reads 0, the same as success.
    /// </summary>
    public int ExitCode { get; private set; }

    public string? Failure { get; private set; }

    public void Run(EngineContext ctx)
    {
        if (Finished)
        {
            // Screenshots are written after a drawn frame: quit once the host has none left.
            if (_quitPending && _hooks.Busy?.Invoke() != true)
            {
                // Cleared before quitting so that the request goes out once, even if Run is called
                // again.
                _quitPending = false;
                Application.Quit(ExitCode);
            }
            return;
        }
        var now = ctx.Time.UnscaledTimeAsDouble;
        if (_waitingFor is { } waiting)
        {
            // A condition may chain the next wait (a press chains its release); keep that one.
            if (waiting(ctx)) { if (_waitingFor == waiting) _waitingFor = null; }
            else if (now >= _deadline)
            {
                // The condition was tested before the deadline, so one that comes true on the very
                // frame the time runs out still counts as met.
                _waitingFor = null;
                // This is how "wait" succeeds: its condition never holds, so it ends by deadline,
                // and the next command runs on the following frame.
                if (_onTimeout is null) return;
                _onTimeout();
                return;
            }
            else return;
        }
        // Commands that start no wait, such as expect or dump, run back to back within one frame.
        while (!Finished && _waitingFor is null)
        {
            if (_index >= _commands.Count) { Finish(0, null, ctx); return; }
            Execute(_commands[_index++], ctx);
        }
    }

    private void Execute(ScriptCommand c, EngineContext ctx)
    {
        var now = ctx.Time.UnscaledTimeAsDouble;
        switch (c.Verb)
        {
            case "wait":
                ScriptCommand.TryParseSeconds(c.Argument, out var s);
                WaitUntil(_ => false, now + s, null);
                break;
            case "until-scene":
            {
                var name = Timeout(c.Argument, out var t);
                WaitUntil(x => x.Scenes.Active.Name == name, now + t,
                    () => Fail(c, $"scene is '{ctx.Scenes.Active.Name}', not '{name}', after {t} s", ctx));
                break;
            }
            case "until-text":
            {
                var text = Timeout(c.Argument, out var t);
                WaitUntil(_ => _ui.HasVisibleText(text), now + t, () => Fail(c, $"no visible text '{text}' after {t} s", ctx));
                break;
            }
            case "tap":
                Press(c, c.Argument, PressSeconds, ctx);
                break;
            case "hold":
            {
                ScriptCommand.SplitTrailingSeconds(c.Argument, out var target, out var secs);
                Press(c, target, secs ?? PressSeconds, ctx);
                break;
            }
            case "press-screen":
            {
                ScriptCommand.TryParseSeconds(c.Argument, out var secs);
                if (!_ui.TryFindFreePoint(out var p)) { Fail(c, "no part of the game view is free of interface", ctx); return; }
                PressAt(p, secs, ctx);
                break;
            }
            case "type":
                ctx.Input.Enqueue(new InputEvent(InputEventKind.Text, Text: c.Argument));
                // The text is only queued here; the wait gives the game a frame to handle it
                // before the next command looks at the result.
                WaitFrames(1, ctx);
                break;
            case "key":
                if (!ScriptCommand.TryParseKey(c.Argument, out var key)) { Fail(c, $"unknown key '{c.Argument}'", ctx); return; }
                ctx.Input.Enqueue(InputEvent.Down(key));
                ctx.Input.Enqueue(InputEvent.Up(key));
                WaitFrames(2, ctx);
                break;
            case "mic":
                if (_hooks.Microphone is null) { Fail(c, "no fake microphone on this host", ctx); return; }
                ScriptCommand.ParseMic(c.Argument, out var mode, out var value);
                // File errors, such as a wav that cannot be read, become a failed script line;
                // other exceptions pass through to the caller of Run.
                try { _hooks.Microphone(mode, value); }
                catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
                {
                    Fail(c, e.Message, ctx);
                }
                break;
            case "expect":
                // Looks once, at this moment; until-text is the form that waits for a text to
                // appear.
                if (!_ui.HasVisibleText(c.Argument)) Fail(c, $"no visible text '{c.Argument}'", ctx);
                break;
            case "expect-not":
                if (_ui.HasVisibleText(c.Argument)) Fail(c, $"text '{c.Argument}' is visible", ctx);
                break;
            case "expect-event":
                if (!HasEvent(ctx, c.Argument)) Fail(c, $"no analytics event '{c.Argument}' was logged", ctx);
                break;
            case "screenshot":
                // A host without a screenshot hook only gets a note, so the same script can still
                // pass there; a hook that returns false fails the line.
                if (_hooks.Screenshot is null) _report($"line {c.Line}: screenshot skipped (no window)");
                else if (!_hooks.Screenshot(c.Argument)) Fail(c, "the screenshot could not be saved", ctx);
                break;
            case "dump":
                try { WriteFile(c.Argument, _ui.DumpJson()); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Fail(c, e.Message, ctx); }
                break;
            case "quit":
                Finish(0, null, ctx);
                break;
        }
    }

    /// <summary>
    /// Splits an optional time off the end: "Ready 3.5" gives "Ready" and 3.5 s, and "Ready" alone
    /// gets 10 s. A text that itself ends in a number needs a time after it: "Level 5" means
    /// "Level" within 5 s, while "Level 5 10" means "Level 5" within 10 s.
    /// </summary>
    private static string Timeout(string arg, out float seconds)
    {
        seconds = DefaultTimeout;
        if (!ScriptCommand.SplitTrailingSeconds(arg, out var head, out var s)) return arg;
        seconds = s ?? DefaultTimeout;
        return head;
    }

    /// <summary>
    /// Searches all the events in the list, so one logged before the script reached this line
    /// counts too.
    /// </summary>
    private static bool HasEvent(EngineContext ctx, string name)
    {
        foreach (var e in ctx.Services.Analytics.Events)
            if (e.Name == name) return true;
        return false;
    }

    private void Press(ScriptCommand c, string target, float seconds, EngineContext ctx)
    {
        // Targets can still be animating in: give them a moment to appear before failing.
        var now = ctx.Time.UnscaledTimeAsDouble;
        WaitUntil(x => _ui.TryFindTarget(target, out _), now + 3, () => Fail(c, $"no visible target '{target}'", ctx));
        var after = _waitingFor!;
        // Wraps the finding condition that WaitUntil has just stored. When the target appears,
        // PressAt stores the wait for the release in _waitingFor; Run then sees that the field no
        // longer holds this wrapper and leaves the new wait in place.
        _waitingFor = x =>
        {
            if (!after(x)) return false;
            // Asks again because the finding condition threw the position away; it was true a
            // moment ago in the same frame.
            _ui.TryFindTarget(target, out var p);
            PressAt(p, seconds, x);
            return true;
        };
    }

    private void PressAt(Vector2 p, float seconds, EngineContext ctx)
    {
        ctx.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: p));
        ctx.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, Button: 0, Position: p));
        var upAt = ctx.Time.UnscaledTimeAsDouble + seconds;
        var frame = ctx.Time.FrameCount;
        var released = false;
        var releaseFrame = 0;
        Func<EngineContext, bool> chain = x =>
        {
            if (!released)
            {
                // The release needs both the hold time and two frames: a press on frame 100 is
                // released on frame 102 at the earliest, even with 0 seconds.
                if (x.Time.FrameCount <= frame + 1 || x.Time.UnscaledTimeAsDouble < upAt) return false;
                x.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, Button: 0, Position: p));
                released = true;
                releaseFrame = x.Time.FrameCount;
                return false;
            }
            // Lets the release be handled before the script goes on: released on frame 102, the
            // wait ends on frame 104.
            return x.Time.FrameCount > releaseFrame + 1;
        };
        // The release has no deadline of its own: the finding step's deadline must not cut a long hold short.
        WaitUntil(chain, double.MaxValue, null);
    }

    private void WaitFrames(int frames, EngineContext ctx)
    {
        var until = ctx.Time.FrameCount + frames;
        WaitUntil(x => x.Time.FrameCount >= until, double.MaxValue, null);
    }

    private void WaitUntil(Func<EngineContext, bool> condition, double deadline, Action? onTimeout)
    {
        _waitingFor = condition;
        _deadline = deadline;
        _onTimeout = onTimeout;
    }

    private static void WriteFile(string path, string text)
    {
        // The path is made absolute first so that a bare file name also yields a directory, the
        // current one.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllText(path, text);
    }

    private void Fail(ScriptCommand c, string why, EngineContext ctx) =>
        Finish(1, $"script line {c.Line} failed: {c.Raw}: {why}", ctx);

    private void Finish(int code, string? failure, EngineContext ctx)
    {
        // Must be set before the call to Run below, which would otherwise go on executing
        // commands. With it set, that call only tries to quit, so an idle host quits in this same
        // frame.
        Finished = true;
        ExitCode = code;
        Failure = failure;
        _waitingFor = null;
        _report(failure ?? "script finished: every line held");
        _quitPending = true;
        Run(ctx);
    }
}
