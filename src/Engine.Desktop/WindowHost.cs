using System.Diagnostics;
using Engine.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// Runs an engine context in a Raylib window: the same <see cref="EngineContext.RunFrame"/> loop as the
/// headless host, with the window's input queued as events every frame and a renderer at the Render stage.
/// F11 toggles full screen. Without a display it refuses to open with a clear message instead of crashing.
/// </summary>
public sealed partial class WindowHost : IDisposable
{
    private readonly EngineContext _ctx;
    private readonly WindowOptions _options;
    private readonly Stopwatch _clock = new();
    private RaylibRenderer? _renderer;
    private double _lastFrame;
    private bool _open;

    /// <summary>Prepares a window for <paramref name="ctx"/>; <see cref="Open"/> shows it.</summary>
    public WindowHost(EngineContext ctx, WindowOptions? options = null)
    {
        _ctx = ctx ?? throw new ArgumentNullException(nameof(ctx));
        _options = options ?? new WindowOptions();
        if (_options.Width <= 0 || _options.Height <= 0) throw new ArgumentOutOfRangeException(nameof(options), "The window needs a positive size.");
    }

    /// <summary>True while the window is open.</summary>
    public bool IsOpen => _open;

    /// <summary>Raised with the full path of every screenshot written.</summary>
    public event Action<string>? ScreenshotSaved;

    /// <summary>False, with the reason, when no display is there to open a window on (DISPLAY / WAYLAND_DISPLAY unset).</summary>
    public static bool CanOpenWindow(out string why)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var x = Environment.GetEnvironmentVariable("DISPLAY");
            var wl = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wl))
            {
                why = "No display: neither DISPLAY nor WAYLAND_DISPLAY is set. Run under a virtual screen " +
                      "(xvfb-run -a dotnet run --project src/Quibbet) or use --headless.";
                return false;
            }
        }
        why = string.Empty;
        return true;
    }

    /// <summary>Opens the window; fails with <see cref="InvalidOperationException"/> and a clear message when it cannot.</summary>
    public void Open()
    {
        if (_open) return;
        if (!CanOpenWindow(out var why)) throw new InvalidOperationException(why);
        var flags = (ConfigFlags)0;
        if (_options.Resizable) flags |= ConfigFlags.ResizableWindow;
        if (_options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        if (_options.Hidden) flags |= ConfigFlags.HiddenWindow;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(flags);
        RL.InitWindow(_options.Width, _options.Height, _options.Title);
        if (!RL.IsWindowReady()) throw new InvalidOperationException("The window could not be created (no usable OpenGL context).");
        _open = true;
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(180, 320);
        RL.SetTargetFPS(0);
        if (_options.FullScreen) RL.ToggleBorderlessWindowed();
        _ctx.App.IsHeadless = false;
        _ctx.Input.ClipboardReader = ReadClipboard;
        _renderer = new RaylibRenderer(_ctx.Services.Log);
        _renderer.ScreenshotSaved += p => ScreenshotSaved?.Invoke(p);
        _ctx.AddSystem(FrameStage.Render, _renderer);
        UpdateScreenSize();
        _clock.Start();
        _lastFrame = _clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Runs frames until the window is closed, the game asks to quit, or <paramref name="keepGoing"/> returns false.
    /// Returns the application's exit code.
    /// </summary>
    public int RunLoop(Func<bool>? keepGoing = null)
    {
        if (!_open) Open();
        while (_open && !RL.WindowShouldClose() && !_ctx.App.QuitRequested && (keepGoing?.Invoke() ?? true))
            RunOneFrame();
        return _ctx.App.ExitCode;
    }

    /// <summary>Runs one frame: input, the engine frame (drawing on its render frames), pacing.</summary>
    public void RunOneFrame()
    {
        if (!_open) throw new InvalidOperationException("The window is not open.");
        var now = _clock.Elapsed.TotalSeconds;
        var dt = (float)(now - _lastFrame);
        _lastFrame = now;
        if (RL.IsKeyPressed(KeyboardKey.F11)) RL.ToggleBorderlessWindowed();
        UpdateScreenSize();
        QueueInput();
        _renderer!.Presented = false;
        _ctx.RunFrame(dt);
        // Frames the game does not draw keep the last picture on screen; input still has to be read.
        if (!_renderer.Presented) RL.PollInputEvents();
        Pace(now);
    }

    /// <summary>Writes a PNG of the window after the next drawn frame.</summary>
    public void TakeScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (_renderer is null) throw new InvalidOperationException("The window is not open.");
        _renderer.QueueScreenshot(path);
    }

    /// <summary>Screenshots asked for and not yet written.</summary>
    public int PendingScreenshots => _renderer?.PendingScreenshots ?? 0;

    /// <summary>Opens a window for <paramref name="ctx"/>, runs it until it closes and returns the exit code (2 without a display).</summary>
    public static int Run(EngineContext ctx, WindowOptions? options = null)
    {
        if (!CanOpenWindow(out var why))
        {
            ctx.Services.Log.Error(why);
            Console.Error.WriteLine(why);
            return 2;
        }
        using var host = new WindowHost(ctx, options);
        host.Open();
        return host.RunLoop();
    }

    private void UpdateScreenSize()
    {
        _ctx.ScreenWidth = Math.Max(1, RL.GetScreenWidth());
        _ctx.ScreenHeight = Math.Max(1, RL.GetScreenHeight());
    }

    private void Pace(double frameStart)
    {
        var fps = _ctx.App.TargetFrameRate;
        if (fps <= 0) return;
        var until = frameStart + 1.0 / fps;
        var left = until - _clock.Elapsed.TotalSeconds;
        if (left > 0.002) Thread.Sleep(TimeSpan.FromSeconds(left - 0.001));
        while (_clock.Elapsed.TotalSeconds < until) Thread.SpinWait(50);
    }

    private static string? ReadClipboard()
    {
        try { return RL.GetClipboardText_(); }
        catch (Exception e) when (e is NullReferenceException or AccessViolationException or ArgumentException) { return null; }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_renderer is not null)
        {
            _ctx.RemoveSystem(FrameStage.Render, _renderer);
            if (_open) _renderer.Dispose();
            _renderer = null;
        }
        if (_ctx.Input.ClipboardReader == ReadClipboard) _ctx.Input.ClipboardReader = null;
        if (!_open) return;
        _open = false;
        RL.CloseWindow();
    }
}
