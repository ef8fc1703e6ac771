using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Per-engine animation state: the world drawables the renderer draws, and the parsed skeleton and animator
/// files (parsed once per engine, shared by every instance).
/// </summary>
public sealed class AnimationServices
{
    private readonly EngineServices _services;
    private readonly List<IMeshDrawable> _world = new(32);
    private readonly Dictionary<string, SkeletonData?> _skeletons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimatorController?> _controllers = new(StringComparer.Ordinal);

    internal AnimationServices(EngineServices services) => _services = services;

    /// <summary>Enabled world-space skeletons and particle systems, in the order they were enabled.</summary>
    public IReadOnlyList<IMeshDrawable> WorldDrawables => _world;

    internal void Register(IMeshDrawable d)
    {
        if (d.Space == DrawSpace.World && !_world.Contains(d)) _world.Add(d);
    }

    internal void Unregister(IMeshDrawable d) => _world.Remove(d);

    /// <summary>
    /// The skeleton file at <paramref name="path"/> ("Animations/Hero"), parsed on first use; null (logged)
    /// when missing or broken, so one bad file does not stop a scene.
    /// </summary>
    public SkeletonData? LoadSkeleton(string path)
    {
        var services = _services;
        if (string.IsNullOrEmpty(path)) return null;
        if (_skeletons.TryGetValue(path, out var cached)) return cached;
        SkeletonData? data = null;
        var text = services.Content.LoadText(path);
        if (text is null) services.Log.Error($"Skeleton file not found: {path}");
        else
        {
            try { data = SkeletonJson.Read(text, path); }
            catch (SkeletonDataException e) { services.Log.Error(e.Message); }
        }
        _skeletons[path] = data;
        return data;
    }

    /// <summary>The animator set-up at <paramref name="path"/>, parsed on first use; null (logged) when missing or broken.</summary>
    public AnimatorController? LoadController(string path)
    {
        var services = _services;
        if (string.IsNullOrEmpty(path)) return null;
        if (_controllers.TryGetValue(path, out var cached)) return cached;
        AnimatorController? c = null;
        var text = services.Content.LoadText(path);
        if (text is null) services.Log.Error($"Animator set-up not found: {path}");
        else
        {
            try { c = AnimatorJson.Read(text, path, LoadSkeleton); }
            catch (SkeletonDataException e) { services.Log.Error(e.Message); }
        }
        _controllers[path] = c;
        return c;
    }
}
