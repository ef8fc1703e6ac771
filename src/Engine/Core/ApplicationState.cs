namespace Engine.Core;

/// <summary>Frame pacing and paths of one engine context.</summary>
public sealed class ApplicationState
{
    /// <summary>Frames per second the window host aims for (-1: no cap).</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Draw every Nth frame (1 = every frame); updates still run every frame.</summary>
    public int RenderFrameInterval { get; set; } = 1;

    /// <summary>Folder for saved data.</summary>
    public string PersistentDataPath { get; set; } = Path.GetTempPath();

    /// <summary>True when no window is shown.</summary>
    public bool IsHeadless { get; set; } = true;

    /// <summary>Set by <see cref="Application.Quit"/>; the host stops after the frame.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Exit code the host returns after a quit.</summary>
    public int ExitCode { get; set; }
}

/// <summary>Static access to the current context's application state.</summary>
public static class Application
{
    private static ApplicationState S => EngineContext.Current.App;

    /// <summary>Frames per second the window host aims for.</summary>
    public static int targetFrameRate { get => S.TargetFrameRate; set => S.TargetFrameRate = value; }

    /// <summary>Draw every Nth frame.</summary>
    public static int renderFrameInterval { get => S.RenderFrameInterval; set => S.RenderFrameInterval = Math.Max(1, value); }

    /// <summary>Folder for saved data.</summary>
    public static string persistentDataPath => S.PersistentDataPath;

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit(int exitCode = 0)
    {
        S.ExitCode = exitCode;
        S.QuitRequested = true;
    }
}

/// <summary>Static access to the window size.</summary>
public static class Screen
{
    /// <summary>Window width in pixels.</summary>
    public static int Width => EngineContext.Current.ScreenWidth;

    /// <summary>Window height in pixels.</summary>
    public static int Height => EngineContext.Current.ScreenHeight;
}

/// <summary>The engine log, as game code writes to it.</summary>
public static class Debug
{
    /// <summary>Information.</summary>
    public static void Log(object? message) => EngineContext.Current.Services.Log.Info(message?.ToString() ?? "Null");

    /// <summary>A warning.</summary>
    public static void LogWarning(object? message) => EngineContext.Current.Services.Log.Warning(message?.ToString() ?? "Null");

    /// <summary>An error.</summary>
    public static void LogError(object? message) => EngineContext.Current.Services.Log.Error(message?.ToString() ?? "Null");

    /// <summary>An exception, as an error.</summary>
    public static void LogException(Exception e) => EngineContext.Current.ReportException(e, null);
}
