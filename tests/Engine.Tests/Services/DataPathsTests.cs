/*
 * Checks where the program keeps its data and configuration, either by the XDG rules or all inside
 * one override folder. Resolve receives the variable lookup and home folder as arguments, so the
 * cases do not depend on the environment of the machine running them.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class DataPathsTests
{
    /// <summary>
    /// Unset variables fall back to the folders under home, and absolute ones are used with the
    /// quibbet folder added. An empty or relative value counts as unset, so relative/config gives
    /// /home/ana/.config/quibbet.
    /// </summary>
    [Theory]
    [InlineData(null, null, "/home/ana/.local/share/quibbet", "/home/ana/.config/quibbet")]
    [InlineData("/xdg/data", "/xdg/config", "/xdg/data/quibbet", "/xdg/config/quibbet")]
    [InlineData("", "relative/config", "/home/ana/.local/share/quibbet", "/home/ana/.config/quibbet")]
    public void Resolves_xdg_folders_with_home_fallbacks(string? dataHome, string? configHome, string dataDir, string configDir)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["XDG_CONFIG_HOME"] = configHome };

        var paths = DataPaths.Resolve(name => environment.GetValueOrDefault(name), "/home/ana");

        Assert.Equal(dataDir, paths.DataDir);
        Assert.Equal(configDir, paths.ConfigDir);
        Assert.Equal(Path.Combine(configDir, "settings.json"), paths.SettingsFile);
    }

    [Fact]
    public void Override_puts_every_file_in_the_given_folder()
    {
        using var temp = new TempFolder();
        var paths = DataPaths.ForOverride(temp.Path);

        Assert.Equal(temp.File("settings.json"), paths.SettingsFile);
        Assert.Equal(temp.File("prefs.db"), paths.PreferencesFile);
        Assert.Equal(temp.File("analytics.jsonl"), paths.AnalyticsFile);
        Assert.Equal(temp.File("quibbet.log"), paths.LogFile);
        Assert.Equal(temp.File("video_cache"), paths.VideoCacheDir);

        paths.EnsureCreated();
        Assert.True(Directory.Exists(paths.VideoCacheDir));
    }
}
