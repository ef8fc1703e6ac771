using Engine.Core;
using Engine.Services;
using Quibbet.Scenes;

namespace Quibbet.Boot;

/// <summary>Builds the real services for a run of the game and the scene list.</summary>
internal static class GameBoot
{
    /// <summary>Setting read by the connectivity watch: treat the probe as passed.</summary>
    public const string OfflineSetting = "network.offline";

    /// <summary>Setting read by the loading screen: the scene opened after boot.</summary>
    public const string FirstSceneSetting = "boot.firstScene";

    /// <summary>The store, log, settings and analytics in the data folder, as the options say.</summary>
    public static EngineServices CreateServices(LaunchOptions options)
    {
        var paths = options.DataDir is { } dir ? DataPaths.ForOverride(Path.GetFullPath(dir)) : DataPaths.Resolve();
        paths.EnsureCreated();
        var log = new Logger();
        log.AddSink(new ConsoleLogSink());
        var file = new FileLogSink(paths.LogFile);
        log.AddSink(file);
        var settings = Settings.Load(paths.SettingsFile, log);
        if (options.Offline) settings.Set(OfflineSetting, true);
        if (options.Scene is { } scene) settings.Set(FirstSceneSetting, scene);
        log.MinimumLevel = settings.GetString("log.level", "info").ToLowerInvariant() switch
        {
            "warning" => LogLevel.Warning,
            "error" => LogLevel.Error,
            _ => LogLevel.Info,
        };
        var services = new EngineServices
        {
            Log = log,
            Settings = settings,
            Prefs = new SqlitePreferenceStore(paths.PreferencesFile, log),
            Analytics = new AnalyticsService(paths.AnalyticsFile, null, log),
            Random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom(),
            Paths = paths,
        };
        services.Own(file);
        return services;
    }

    /// <summary>Registers every scene and returns the boot scene's name.</summary>
    public static string RegisterScenes(EngineContext ctx)
    {
        SceneCatalog.RegisterAll(ctx.Scenes);
        return ScenesName.Loading;
    }
}
