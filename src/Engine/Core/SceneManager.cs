namespace Engine.Core;

/// <summary>Scene registry and loading for one engine context.</summary>
public sealed class SceneManagerState
{
    /// <summary>Name of the scene that holds objects marked to survive scene changes.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly EngineContext _ctx;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<AsyncOperation> _pending = new();
    private Scene? _building;

    internal SceneManagerState(EngineContext ctx)
    {
        _ctx = ctx;
        Persistent = new Scene(PersistentSceneName);
        Active = new Scene("Untitled");
    }

    /// <summary>The active scene.</summary>
    public Scene Active { get; private set; }

    /// <summary>The scene of objects that survive scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>Where new objects go: the scene being built, else the active one.</summary>
    internal Scene CreationScene => _building ?? Active;

    /// <summary>Names of the registered scenes.</summary>
    public IEnumerable<string> RegisteredScenes => _builders.Keys;

    /// <summary>Registers (or replaces) the builder that fills the scene <paramref name="name"/>.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        _builders[name] = build;
    }

    /// <summary>True when a builder is registered under <paramref name="name"/>.</summary>
    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Replaces every loaded scene (but the persistent objects) with <paramref name="name"/>, now.</summary>
    public void LoadScene(string name)
    {
        var build = GetBuilder(name);
        Activate(name, build);
    }

    /// <summary>Starts loading <paramref name="name"/>; it becomes active at the end of a later frame.</summary>
    public AsyncOperation LoadSceneAsync(string name)
    {
        GetBuilder(name);
        var op = new AsyncOperation(name) { RequestedFrame = _ctx.Time.FrameCount };
        _pending.Add(op);
        return op;
    }

    private Action<Scene> GetBuilder(string name) =>
        _builders.TryGetValue(name ?? throw new ArgumentNullException(nameof(name)), out var b)
            ? b : throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));

    /// <summary>End-of-frame step: advances pending loads and activates the first one allowed to.</summary>
    internal void EndOfFrame()
    {
        if (_pending.Count == 0) return;
        var op = _pending[0];
        if (op.Progress < 0.9f)
        {
            // Loading takes the frame it was asked in; it is ready from the next one.
            if (_ctx.Time.FrameCount > op.RequestedFrame) op.Progress = 0.9f;
            return;
        }
        if (!op.AllowSceneActivation) return;
        _pending.RemoveAt(0);
        Activate(op.SceneName, _builders[op.SceneName]);
        op.Progress = 1f;
        op.IsDone = true;
        try { op.RaiseCompleted(); }
        catch (Exception e) { _ctx.ReportException(e, null); }
    }

    private void Activate(string name, Action<Scene> build)
    {
        UnloadAllButPersistent();
        var scene = new Scene(name);
        Active = scene;
        _building = scene;
        try
        {
            using (_ctx.Objects.BeginBuild()) build(scene);
        }
        catch (Exception e) { _ctx.ReportException(e, null); }
        finally { _building = null; }
    }

    private void UnloadAllButPersistent()
    {
        var old = Active;
        old.IsLoaded = false;
        var roots = old.RootObjects.ToArray();
        foreach (var go in roots) _ctx.Objects.DestroyNow(go);
    }

    internal void MarkPersistent(GameObject root)
    {
        if (root.Scene == Persistent) return;
        root.Scene.RemoveRoot(root);
        SetScene(root.Transform, Persistent);
        Persistent.AddRoot(root);
    }

    private static void SetScene(Transform t, Scene s)
    {
        t.GameObject.Scene = s;
        foreach (var c in t.Children) SetScene(c, s);
    }
}

/// <summary>Static access to the current context's scenes.</summary>
public static class SceneManager
{
    /// <summary>The active scene.</summary>
    public static Scene ActiveScene => EngineContext.Current.Scenes.Active;

    /// <summary>Loads <paramref name="name"/> now, replacing the loaded scenes.</summary>
    public static void LoadScene(string name) => EngineContext.Current.Scenes.LoadScene(name);

    /// <summary>Starts loading <paramref name="name"/>; see <see cref="AsyncOperation"/>.</summary>
    public static AsyncOperation LoadSceneAsync(string name) => EngineContext.Current.Scenes.LoadSceneAsync(name);
}
