/*
 * Checks scene loading through the host's scene manager, where a scene is a name registered with a
 * callback that creates its objects. An asynchronous load advances as frames are stepped and can
 * be held back before activation. Objects marked with DontDestroyOnLoad outlive the change.
 */
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

[Collection("Engine")]
public sealed class SceneTests
{
    [Fact]
    public void AsyncLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        using var host = new HeadlessHost();
        var scenes = host.Context.Scenes;
        scenes.Register("Next", _ => new GameObject("inNext"));
        var op = scenes.LoadSceneAsync("Next");
        op.AllowSceneActivation = false;
        Assert.Equal(0f, op.Progress);
        // However many frames pass, progress stops at 0.9 and the old scene stays active until
        // activation is allowed.
        host.StepFrames(30);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.NotEqual("Next", scenes.Active.Name);

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Next", scenes.Active.Name);
        Assert.Equal("inNext", Assert.Single(scenes.Active.RootObjects).Name);
    }

    [Fact]
    public void ASceneChangeKeepsOnlyPersistentObjects()
    {
        using var host = new HeadlessHost();
        var scenes = host.Context.Scenes;
        // Filled in by the callback of scene A, so both are null until that scene has loaded.
        GameObject? keep = null, drop = null;
        scenes.Register("A", _ =>
        {
            keep = new GameObject("keep");
            EngineObject.DontDestroyOnLoad(keep);
            drop = new GameObject("drop");
        });
        scenes.Register("B", _ => new GameObject("b"));
        scenes.LoadScene("A");
        host.Step();
        scenes.LoadSceneAsync("B");
        host.StepFrames(3);
        Assert.False(keep!.IsDestroyed);
        Assert.True(drop!.IsDestroyed);
        Assert.Equal(SceneManagerState.PersistentSceneName, keep.Scene.Name);
    }

    [Fact]
    public void LoadingAnUnknownSceneFails()
    {
        using var host = new HeadlessHost();
        // The exception comes from the call itself, before any frame is stepped.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Nope"));
    }
}
