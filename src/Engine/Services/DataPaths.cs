namespace Engine.Services;

/// <summary>
/// Where the game keeps its files: the data folder (saved store, analytics, log, video cache) and the config
/// folder (settings.json), after the XDG base-directory conventions, or both in one folder given on the command line.
/// </summary>
public sealed class DataPaths
{
    /// <summary>Folder name under the XDG base folders.</summary>
    public const string AppFolderName = "quibbet";

    private DataPaths(string dataDir, string configDir)
    {
        DataDir = dataDir;
        ConfigDir = configDir;
    }

    /// <summary>The data folder.</summary>
    public string DataDir { get; }

    /// <summary>The config folder.</summary>
    public string ConfigDir { get; }

    /// <summary>settings.json in the config folder.</summary>
    public string SettingsFile => Path.Combine(ConfigDir, "settings.json");

    /// <summary>The preference store, prefs.db in the data folder.</summary>
    public string PreferencesFile => Path.Combine(DataDir, "prefs.db");

    /// <summary>The analytics JSON-lines file in the data folder.</summary>
    public string AnalyticsFile => Path.Combine(DataDir, "analytics.jsonl");

    /// <summary>The log file in the data folder.</summary>
    public string LogFile => Path.Combine(DataDir, "quibbet.log");

    /// <summary>The folder of downloaded call videos in the data folder.</summary>
    public string VideoCacheDir => Path.Combine(DataDir, "video_cache");

    /// <summary>
    /// Resolves the folders from XDG_DATA_HOME and XDG_CONFIG_HOME (ignored unless absolute, as the convention
    /// says), falling back to ~/.local/share and ~/.config. <paramref name="environment"/> and
    /// <paramref name="homeDir"/> replace the process's for tests.
    /// </summary>
    public static DataPaths Resolve(Func<string, string?>? environment = null, string? homeDir = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        homeDir ??= Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(homeDir))
            homeDir = Path.GetTempPath();
        string dataBase = BaseFolder(environment("XDG_DATA_HOME"), Path.Combine(homeDir, ".local", "share"));
        string configBase = BaseFolder(environment("XDG_CONFIG_HOME"), Path.Combine(homeDir, ".config"));
        return new DataPaths(Path.Combine(dataBase, AppFolderName), Path.Combine(configBase, AppFolderName));
    }

    /// <summary>Puts both the data and the config folder in <paramref name="dir"/> (the --data-dir option).</summary>
    public static DataPaths ForOverride(string dir)
    {
        ArgumentException.ThrowIfNullOrEmpty(dir);
        string full = Path.GetFullPath(dir);
        return new DataPaths(full, full);
    }

    /// <summary>Creates the data, config and video cache folders when missing.</summary>
    public void EnsureCreated()
    {
        Directory.CreateDirectory(DataDir);
        Directory.CreateDirectory(ConfigDir);
        Directory.CreateDirectory(VideoCacheDir);
    }

    private static string BaseFolder(string? fromEnvironment, string fallback) =>
        !string.IsNullOrEmpty(fromEnvironment) && Path.IsPathRooted(fromEnvironment)
            ? Path.GetFullPath(fromEnvironment)
            : Path.GetFullPath(fallback);
}
