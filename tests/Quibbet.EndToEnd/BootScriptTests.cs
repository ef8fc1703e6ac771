/*
 * Starts the built game as a separate process and judges it from outside, by exit code, output and
 * the files it leaves. Two tests run scripts headless and offline, one passing and one failing;
 * the third starts the windowed game with no display. Each run gets its own data folder, so no
 * saved state carries over.
 */
namespace QuibbetEndToEnd;

public sealed class BootScriptTests
{
    [Fact]
    public void TheGameBootsHeadlessIntoTheMainSceneAndTheScriptPasses()
    {
        var data = GameProcess.NewDataDir();
        var r = GameProcess.Run(["--headless", "--offline", "--data-dir", data, "--script", GameProcess.ScriptPath("boot.txt")], TimeSpan.FromSeconds(90));
        // Checked before the exit code, since a killed run reports -1; the captured output goes
        // into the failure message.
        Assert.False(r.TimedOut, r.Output + r.Error);
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}\n{r.Output}\n{r.Error}");
        // The store written by the game process reopens here, in another process, with the boot's record in it.
        using (var store = new Engine.Services.SqlitePreferenceStore(Path.Combine(data, "prefs.db"), new Engine.Services.Logger()))
            Assert.Contains("DataSeenMessageSaves", store.GetString("DATA_SEEN_MESSAGE"));
        // The game runs with this base directory as its working directory.
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "out", "boot-ui.json")));
    }

    [Fact]
    public void AFailingLineExitsWithOneAndNamesTheLine()
    {
        var r = GameProcess.Run(["--headless", "--offline", "--data-dir", GameProcess.NewDataDir(), "--script", GameProcess.ScriptPath("bad-line.txt")], TimeSpan.FromSeconds(90));
        // Exactly 1 is expected, so a run that timed out, reported as -1, fails here.
        Assert.Equal(1, r.ExitCode);
        Assert.Contains("script line 2 failed: until-scene NoSuchScene 0.5", r.Output + r.Error);
    }

    [Fact]
    public void WithoutADisplayTheWindowedGameSaysSoAndExitsNonZero()
    {
        // The null values remove both variables from the child's environment, so the test behaves
        // the same on a machine that has a display.
        var r = GameProcess.Run(["--data-dir", GameProcess.NewDataDir()], TimeSpan.FromSeconds(60),
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.NotEqual(0, r.ExitCode);
        Assert.Contains("no display", r.Error);
    }
}
