/*
 * Checks that flipping the music, effects or vibration switch reaches both the SQLite file and the
 * Observer bus before the setter returns, and that no stored number but 1 reads back as on. Both
 * tests hand a preference store to a SoundHost and build the services through LoadingScene inside
 * a BeginBuild scope. The first test then reads the file back through a second store, while the
 * other works on an in-memory one.
 */
using Base.Sounds.Runtime;
using Base.Vibrate;
using Engine.Services;
using Quibbet.Scenes;

namespace QuibbetTests.Sound;

[Collection("Engine")]
public sealed class SwitchPersistenceTests
{
    [Theory]
    [InlineData("IsOnMusic", "Change_Music_Sound")]
    [InlineData("IsOnSFX", "Change_Music_Sound")]
    [InlineData("IsOnVibrate", "Change_Vibrate")]
    public void Every_switch_is_announced_and_flushed_at_once(string key, string busKey)
    {
        var file = Path.Combine(Path.GetTempPath(), "quibbet-switch-" + Guid.NewGuid().ToString("N") + ".db");
        try
        {
            using var store = new SqlitePreferenceStore(file, new Logger());
            using var host = new SoundHost(store);
            SoundController sound;
            VibrateController vibrate;
            using (host.Host.Context.Objects.BeginBuild())
            {
                sound = LoadingScene.BuildSoundService();
                vibrate = LoadingScene.BuildVibrateService();
            }
            var heard = 0;
            // Added after the services are built, so anything announced during their start-up is
            // not counted.
            Observer.Instance.AddObserver(busKey, _ => heard++);

            Action<bool> flip = key switch
            {
                "IsOnMusic" => v => sound.IsOnMusic = v,
                "IsOnSFX" => v => sound.IsOnSoundEffect = v,
                _ => v => vibrate.IsOn = v,
            };
            // Each read below passes the opposite of the expected value as its default, so a key
            // that was not written fails the check.
            flip(false);

            // A second connection sees only what was saved: the switch must not wait for a later flush.
            using (var reader = new SqlitePreferenceStore(file, new Logger()))
                Assert.Equal(0, reader.GetInt(key, 1));
            Assert.Equal(1, heard);
            flip(true);
            using (var reader = new SqlitePreferenceStore(file, new Logger()))
                Assert.Equal(1, reader.GetInt(key, 0));
            Assert.Equal(2, heard);
        }
        finally
        {
            // By now the using variables of the try block are disposed and their store is closed.
            // The wildcard also takes side files that SQLite names after the database, such as
            // those ending in -wal.
            foreach (var f in Directory.GetFiles(Path.GetDirectoryName(file)!, Path.GetFileName(file) + "*")) File.Delete(f);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_a_stored_one_reads_as_on(int stored, bool on)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("IsOnMusic", stored);
        using var host = new SoundHost(prefs);
        SoundController sound;
        using (host.Host.Context.Objects.BeginBuild()) sound = LoadingScene.BuildSoundService();

        Assert.Equal(on, sound.IsOnMusic);
    }
}
