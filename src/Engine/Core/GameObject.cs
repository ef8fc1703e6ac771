namespace Engine.Core;

/// <summary>An object in a scene: a name, a tag, a transform and a list of components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private string _name;

    /// <summary>Makes an object with a plain <see cref="Core.Transform"/> in the scene being built (or the active one).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null) : this(name, parent, false) { }

    private GameObject(string name, Transform? parent, bool ui)
    {
        _name = name ?? throw new ArgumentNullException(nameof(name));
        var ctx = EngineContext.Current;
        Transform = ui ? new RectTransform() : new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Scene = ctx.Scenes.CreationScene;
        ctx.Objects.Register(this);
        if (parent is not null) Transform.SetParent(parent, false);
        else Scene.AddRoot(this);
    }

    /// <summary>Makes an interface object, whose transform is a <see cref="RectTransform"/>.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, parent, true);

    /// <inheritdoc/>
    public override string Name { get => _name; set => _name = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>Tag used by contact callbacks and lookups ("Untagged" by default).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer number (0 by default).</summary>
    public int Layer { get; set; }

    /// <summary>The transform (a <see cref="RectTransform"/> for interface objects).</summary>
    public Transform Transform { get; }

    /// <summary>The rect transform of an interface object, or null.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The scene this object belongs to.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    /// <summary>The components in the order they were added (the transform first).</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>True when the tag equals <paramref name="tag"/> (ordinal).</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Activates or deactivates the object; enable and disable callbacks follow.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = value;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) EngineContext.Current.Objects.OnActivationChanged(this, isActive);
    }

    /// <summary>Adds a component of type T; an active object wakes it at once (unless a scene or template is being built).</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(Transform).IsAssignableFrom(typeof(T)))
            throw new InvalidOperationException("An object has exactly one transform.");
        var c = new T();
        AddComponentInstance(c);
        return c;
    }

    internal void AddComponentInstance(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed.");
        c.Attach(this);
        _components.Add(c);
        EngineContext.Current.Objects.OnComponentAdded(c);
    }

    internal void RemoveComponentInstance(Component c) => _components.Remove(c);

    /// <summary>First component of type T, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    /// <summary>Every component of type T on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of type T on this object or a descendant (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (!includeInactive && !go.ActiveSelf) continue;
            var found = go.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;
    }

    private static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.ActiveInHierarchy) return;
        foreach (var c in go._components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, list, includeInactive);
    }

    /// <summary>First component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by name (depth first), or null.</summary>
    public GameObject? FindChild(string name) => Transform.FindDeep(name)?.GameObject;
}
