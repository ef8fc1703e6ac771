using System.Numerics;
using DataLoader.Runtime.TavrinLocalData;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetTests.MiniGames.SoundChallenge;

// The game booted offline straight into the sound challenge, with a stored level when given and a fake
// microphone whose tone the test chooses (a square wave of amplitude A reads as loudness 4 A).
internal sealed class SoundChallengeHost : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly FakeMicrophone Mic = new();

    public SoundChallengeHost(int? level = null)
    {
        var settings = new Settings(new Logger());
        settings.Set(GameBoot.OfflineSetting, true);
        settings.Set(GameBoot.FirstSceneSetting, ScenesName.SoundChallenge);
        var services = new EngineServices { Settings = settings };
        if (level is { } l) services.Prefs.SetString(LocalDataKey.DATA_SAVE_DOREMI, "{\"levelCurrent\":" + l + "}");
        Host = new HeadlessHost(services);
        GameSetup.InstallHeadless(Host.Context);
        services.Microphone.SetBackend(Mic);
        SceneCatalog.RegisterAll(Host.Context.Scenes);
        Host.Context.Scenes.Register(ScenesName.SoundChallenge, SoundChallengeScene.Build);
        Host.Context.Scenes.LoadScene(ScenesName.Loading);
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.SoundChallenge, 5f));
        Host.Step();
    }

    public GamePlaySoundChallenge Ui => EngineObject.FindFirstObjectByType<GamePlaySoundChallenge>()!;

    public SoundChallengeGameManager Manager => EngineObject.FindFirstObjectByType<SoundChallengeGameManager>()!;

    public PlayerObjectControl Player => Ui.playerObjectControl;

    public WallSoundChallengeController Walls => Manager.wallController;

    public int StoredLevel => GameData.Instance.DataSaveSoundChallenge().GetData().levelCurrent;

    public ObstacleSoundChallenge Gate(int index) => Walls.LstWallsInit[index].GetComponentInChildren<ObstacleSoundChallenge>()!;

    // The loudness that sits in the middle of the band of this value.
    public static float ToneFor(float loudness) => loudness / 4f;

    public float ToneForValue(int value) => ToneFor(SoundChallengeRules.BandCentres[Ui.ValueCheck.ToList().IndexOf(value)]);

    public void Hear(float amplitude)
    {
        Mic.SetSource(amplitude <= 0f ? FakeMicrophoneSource.Silence : FakeMicrophoneSource.Tone(amplitude));
        // A frame to fill the meter's window with the new sound, and more while the looping buffer has just
        // wrapped (the meter reads silence then).
        Host.StepFrames(2);
        var meter = Ui.microphoneVolumeChecker;
        while (Microphone.GetPosition(meter.selectedMicrophone) < meter.sampleWindow * 2) Host.Step();
    }

    public void Play() => Ui.btnTapToPlay.ClickEvent.Invoke();

    // Stands the character a little before a gate's front, walking.
    public void PlaceBefore(ObstacleSoundChallenge gate, float gap = 1.5f)
    {
        var p = Player;
        p.Transform.Position = new Vector3(0f, 0f, gate.Transform.Position.Z - gap);
        p.rb.Velocity = Vector3.Zero;
        p.canMove = true;
    }

    public void Dispose() => Host.Dispose();
}
