using Engine.Input;
using Engine.Timing;

namespace Engine.Core;

/// <summary>The frame stages that systems (pointer routing, physics, tweens, drawing) plug into.</summary>
public enum FrameStage
{
    /// <summary>After queued input was applied: pointer routing and other input consumers.</summary>
    Input,
    /// <summary>Once per fixed step, after the fixed updates.</summary>
    Physics,
    /// <summary>After routines: tweens and delayed calls.</summary>
    Tweens,
    /// <summary>After late updates: drawing.</summary>
    Render,
}

/// <summary>A system run by the frame loop at one stage.</summary>
public interface IFrameSystem
{
    /// <summary>Runs the system for the current frame (or fixed step for <see cref="FrameStage.Physics"/>).</summary>
    void Run(EngineContext ctx);
}

/// <summary>
/// One running game: its objects, scenes, clock, routines, input and services. A host owns it and drives
/// <see cref="RunFrame"/>; static facades (<see cref="SceneManager"/>, <see cref="Time"/>, ...) reach the current one.
/// </summary>
public sealed partial class EngineContext : IDisposable
{
    private static EngineContext? _current;
    private readonly Dictionary<FrameStage, List<IFrameSystem>> _systems = new();
    private readonly List<Action> _endOfFrameActions = new();

    /// <summary>Makes a context and makes it current.</summary>
    public EngineContext(EngineServices services)
    {
        Services = services ?? throw new ArgumentNullException(nameof(services));
        foreach (var s in Enum.GetValues<FrameStage>()) _systems[s] = new List<IFrameSystem>();
        _current = this;
        Objects = new ObjectRegistry(this);
        Scenes = new SceneManagerState(this);
        Routines = new RoutineScheduler(this);
        Loop = new FrameLoop(this);
    }

    /// <summary>The current context; fails when no host is running.</summary>
    public static EngineContext Current => _current ?? throw new InvalidOperationException("No engine is running: create a host first.");

    /// <summary>True when a context exists.</summary>
    public static bool HasCurrent => _current is not null;

    /// <summary>The services (log, store, settings, content, web, analytics, random, ...).</summary>
    public EngineServices Services { get; }

    /// <summary>Objects and lifecycle.</summary>
    public ObjectRegistry Objects { get; }

    /// <summary>Scenes.</summary>
    public SceneManagerState Scenes { get; }

    /// <summary>Routines.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>Clock.</summary>
    public TimeState Time { get; } = new();

    /// <summary>Keys, pointer and text.</summary>
    public InputState Input { get; } = new();

    /// <summary>Frame rate and paths.</summary>
    public ApplicationState App { get; } = new();

    /// <summary>The frame loop.</summary>
    public FrameLoop Loop { get; }

    /// <summary>Window size in pixels (the reference size on the headless host).</summary>
    public int ScreenWidth { get; set; } = 1080;

    /// <summary>Window size in pixels.</summary>
    public int ScreenHeight { get; set; } = 1920;

    /// <summary>Errors that escaped a game callback since start.</summary>
    public int ExceptionCount { get; private set; }

    /// <summary>Adds a system at a frame stage (run in the order added).</summary>
    public void AddSystem(FrameStage stage, IFrameSystem system) => _systems[stage].Add(system);

    /// <summary>Removes a system.</summary>
    public void RemoveSystem(FrameStage stage, IFrameSystem system) => _systems[stage].Remove(system);

    /// <summary>The first system of type T at any stage, or null.</summary>
    public T? GetSystem<T>() where T : class
    {
        foreach (var list in _systems.Values)
            foreach (var s in list)
                if (s is T t) return t;
        return null;
    }

    internal List<IFrameSystem> SystemsAt(FrameStage stage) => _systems[stage];

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> real time.</summary>
    public void RunFrame(float realDeltaSeconds) => Loop.RunFrame(realDeltaSeconds);

    /// <summary>Queues an action for the end of the current frame (after rendering).</summary>
    public void AtEndOfFrame(Action action) => _endOfFrameActions.Add(action);

    internal void RunEndOfFrameActions()
    {
        for (var i = 0; i < _endOfFrameActions.Count; i++)
        {
            try { _endOfFrameActions[i](); }
            catch (Exception e) { ReportException(e, null); }
        }
        _endOfFrameActions.Clear();
    }

    /// <summary>Logs an error that escaped a callback; the frame goes on.</summary>
    public void ReportException(Exception e, EngineObject? owner)
    {
        ExceptionCount++;
        var where = owner is null ? "" : $" in {SafeName(owner)}";
        Services.Log.Error($"{e.GetType().Name}{where}: {e.Message}\n{e.StackTrace}");
    }

    private static string SafeName(EngineObject o)
    {
        try { return $"{o.Name} ({o.GetType().Name})"; }
        catch (InvalidOperationException) { return o.GetType().Name; }
    }

    /// <summary>Destroys every object and releases the current slot.</summary>
    public void Dispose()
    {
        if (_current == this) _current = null;
        Services.Dispose();
    }
}
