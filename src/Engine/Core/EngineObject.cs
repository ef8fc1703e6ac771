namespace Engine.Core;

/// <summary>Base of everything that lives in a scene and can be destroyed.</summary>
public abstract class EngineObject
{
    /// <summary>True once the object was destroyed (destroyed objects count as absent).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Display name; for components this is their object's name.</summary>
    public abstract string Name { get; set; }

    /// <summary>True when <paramref name="obj"/> is null or destroyed.</summary>
    public static bool IsNullOrDestroyed(EngineObject? obj) => obj is null || obj.IsDestroyed;

    /// <summary>Destroys the object at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        EngineContext.Current.Objects.QueueDestroy(obj);
    }

    /// <summary>Destroys the object now, running its disable and destroy callbacks.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        EngineContext.Current.Objects.DestroyNow(obj);
    }

    /// <summary>Builds a fresh copy of <paramref name="template"/> under <paramref name="parent"/>.</summary>
    public static T Instantiate<T>(Template<T> template, Transform? parent = null) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        return template.Instantiate(parent);
    }

    /// <summary>Moves the root of <paramref name="go"/> to the scene that survives scene changes.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        EngineContext.Current.Scenes.MarkPersistent(go.Transform.Root.GameObject);
    }

    /// <summary>The first active, enabled component of type T in the loaded scenes, or null.</summary>
    public static T? FindFirstObjectByType<T>(bool includeInactive = false) where T : class
        => EngineContext.Current.Objects.FindFirst<T>(includeInactive);

    /// <summary>Every component of type T in the loaded scenes, in creation order.</summary>
    public static List<T> FindObjectsByType<T>(bool includeInactive = false) where T : class
        => EngineContext.Current.Objects.FindAll<T>(includeInactive);

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({GetType().Name})";
}
