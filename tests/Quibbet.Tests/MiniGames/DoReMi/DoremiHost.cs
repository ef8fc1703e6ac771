/*
 * Boots a headless game for the DoReMi tests and gives them short ways to reach and pose its
 * objects. The constructor writes settings and prefs, builds the host on them, registers the
 * scenes and runs until DoReMi is active. Tests then call StartStill or Place to position the
 * ball, drive time through Host, and must dispose the object to release the host.
 */
using System.Numerics;
using Base.Sounds.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetTests.MiniGames.DoReMi;

// The game booted offline straight into the DoReMi scene, with a stored level when given.
internal sealed class DoremiHost : IDisposable
{
    public readonly HeadlessHost Host;

    public DoremiHost(int? level = null)
    {
        var settings = new Settings(new Logger());
        settings.Set(GameBoot.OfflineSetting, true);
        settings.Set(GameBoot.FirstSceneSetting, ScenesName.DoReMi);
        var services = new EngineServices { Settings = settings };
        // The level is written as saved JSON before the host exists, so the game finds it while
        // starting. Without a level nothing is stored and the game begins at its own default.
        if (level is { } l) services.Prefs.SetString(LocalDataKey.DATA_SAVE_SOUNDCHALLENGE, "{\"levelCurrent\":" + l + "}");
        Host = new HeadlessHost(services);
        GameSetup.InstallHeadless(Host.Context);
        SceneCatalog.RegisterAll(Host.Context.Scenes);
        Host.Context.Scenes.Register(ScenesName.DoReMi, DoReMiScene.Build);
        Host.Context.Scenes.LoadScene(ScenesName.Loading);
        // Loading goes on to the first scene by itself; if that takes over 5 seconds the
        // constructor fails here, not later in a test.
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.DoReMi, 5f));
        Host.Step();
    }

    /// <summary>
    /// This and the lookups below search the scene on each use, so they are not tied to objects of
    /// a scene that was replaced.
    /// </summary>
    public BallControl Ball => EngineObject.FindFirstObjectByType<BallControl>()!;

    public GamePlayDoremi Ui => EngineObject.FindFirstObjectByType<GamePlayDoremi>()!;

    public WallGameDoremiController Walls => EngineObject.FindFirstObjectByType<WallGameDoremiController>()!;

    public CameraFollow Camera => EngineObject.FindFirstObjectByType<CameraFollow>()!;

    public SoundController Sound => SingletonBehaviour<SoundController>.Instance;

    /// <summary>
    /// Null means silence: the clip's name is given only while the loop source is playing.
    /// </summary>
    public string? LoopNote => Sound.audioSourceEffectLoop.IsPlaying ? Sound.audioSourceEffectLoop.Clip?.Name : null;

    public int StoredLevel => GameData.Instance.DataSaveDoremi().GetData().levelCurrent;

    // The level running, the ball standing still at a height (held there as while the screen is held).
    public BallControl StartStill(float height)
    {
        var ball = Ball;
        ball.isStartGame = true;
        ball.canMove = false;
        Ui.panelTapToPlay.SetActive(false);
        Place(height);
        return ball;
    }

    public void Place(float height, float? z = null)
    {
        var ball = Ball;
        // Freezing Y keeps gravity from pulling the ball off the chosen height, while X and Z stay
        // free so it can still roll.
        ball.rb.Constraints = Engine.Physics3D.RigidbodyConstraints.FreezeRotation | Engine.Physics3D.RigidbodyConstraints.FreezePositionY;
        var p = ball.Transform.Position;
        ball.Transform.Position = new Vector3(p.X, height, z ?? p.Z);
        ball.rb.Velocity = Vector3.Zero;
    }

    public void Dispose() => Host.Dispose();
}
