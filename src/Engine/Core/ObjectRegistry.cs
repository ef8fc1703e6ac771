namespace Engine.Core;

/// <summary>Every live object and component of one engine context, and the lifecycle dispatch.</summary>
public sealed class ObjectRegistry
{
    private readonly EngineContext _ctx;
    private readonly List<Component> _components = new(1024);
    private readonly List<Behaviour> _behaviours = new(512);
    private readonly List<Behaviour> _pendingStart = new(64);
    private readonly List<EngineObject> _pendingDestroy = new(32);
    private readonly List<Component> _builtInScope = new(256);
    private long _serial;
    private int _buildDepth;
    private bool _compactNeeded;

    internal ObjectRegistry(EngineContext ctx) => _ctx = ctx;

    /// <summary>Live behaviours in creation order (destroyed entries are removed at the end of a frame).</summary>
    internal List<Behaviour> Behaviours => _behaviours;

    /// <summary>Number of live components (for diagnostics and benchmarks).</summary>
    public int ComponentCount => _components.Count;

    /// <summary>True while a scene or template is being built: wake-up calls wait until it ends.</summary>
    public bool IsBuilding => _buildDepth > 0;

    /// <summary>
    /// Opens a build scope: components added inside it are woken (awake, enable) in creation order when the
    /// outermost scope closes, after the builder has set their fields, the way an editor-made object is.
    /// </summary>
    public BuildScope BeginBuild()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    internal void EndBuild()
    {
        if (--_buildDepth > 0) return;
        for (var i = 0; i < _builtInScope.Count; i++)
        {
            var c = _builtInScope[i];
            if (c is Behaviour b && !b.IsDestroyed && b.GameObject.ActiveInHierarchy) Activate(b);
        }
        _builtInScope.Clear();
    }

    internal void Register(GameObject go) { }

    internal void OnComponentAdded(Component c)
    {
        c.Serial = ++_serial;
        _components.Add(c);
        if (c is not Behaviour b) return;
        _behaviours.Add(b);
        if (_buildDepth > 0) _builtInScope.Add(c);
        else if (b.GameObject.ActiveInHierarchy) Activate(b);
    }

    private void Activate(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            Guard(b, static x => x.Awake());
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy) return;
        }
        if (b.Enabled && !b.EnableDelivered)
        {
            b.EnableDelivered = true;
            Guard(b, static x => x.OnEnable());
            if (!b.Started && !b.StartQueued) { b.StartQueued = true; _pendingStart.Add(b); }
        }
    }

    private void Deactivate(Behaviour b, bool objectDeactivated)
    {
        if (objectDeactivated) _ctx.Routines.StopAll(b);
        if (!b.EnableDelivered) return;
        b.EnableDelivered = false;
        Guard(b, static x => x.OnDisable());
    }

    internal void OnEnabledChanged(Behaviour b)
    {
        if (_buildDepth > 0 && !b.Awoken) return;
        if (!b.GameObject.ActiveInHierarchy) return;
        if (b.Enabled) Activate(b);
        else Deactivate(b, false);
    }

    internal void OnActivationChanged(GameObject go, bool active)
    {
        // Children first on the way down, parents first on the way up, as nested objects expect.
        var list = go.GetComponentsInChildren<Behaviour>(includeInactive: true);
        foreach (var b in list)
        {
            if (b.IsDestroyed) continue;
            if (active)
            {
                if (_buildDepth > 0 && !b.Awoken) continue;
                if (b.GameObject.ActiveInHierarchy) Activate(b);
            }
            else Deactivate(b, true);
        }
    }

    /// <summary>Runs pending Start calls for behaviours that are active and enabled.</summary>
    internal void FlushStarts()
    {
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            b.StartQueued = false;
            if (b.IsDestroyed || b.Started) continue;
            if (!b.IsActiveAndEnabled) continue;
            b.Started = true;
            Guard(b, static x => x.Start());
        }
        _pendingStart.Clear();
    }

    internal void QueueDestroy(EngineObject obj)
    {
        if (!_pendingDestroy.Contains(obj)) _pendingDestroy.Add(obj);
    }

    /// <summary>Destroys everything queued during the frame.</summary>
    internal void FlushDestroys()
    {
        for (var i = 0; i < _pendingDestroy.Count; i++) DestroyNow(_pendingDestroy[i]);
        _pendingDestroy.Clear();
        if (!_compactNeeded) return;
        _compactNeeded = false;
        _components.RemoveAll(static c => c.IsDestroyed);
        _behaviours.RemoveAll(static b => b.IsDestroyed);
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyGameObject(go); break;
            case Transform t: DestroyGameObject(t.GameObject); break;
            case Component c: DestroyComponent(c, true); break;
        }
        _compactNeeded = true;
    }

    private void DestroyGameObject(GameObject go)
    {
        // Children go first so a parent's destroy hook still sees its own state intact.
        var children = go.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--) DestroyGameObject(children[i].GameObject);
        var comps = go.Components;
        for (var i = comps.Count - 1; i >= 0; i--) DestroyComponent(comps[i], false);
        go.Transform.DetachFromParentForDestroy();
        go.IsDestroyed = true;
    }

    private void DestroyComponent(Component c, bool detach)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            if (b.EnableDelivered) { b.EnableDelivered = false; Guard(b, static x => x.OnDisable()); }
            _ctx.Routines.StopAll(b);
            if (b.Awoken) Guard(b, static x => x.OnDestroy());
        }
        c.OnRemovedInternal();
        c.IsDestroyed = true;
        if (detach) c.GameObject.RemoveComponentInstance(c);
        _compactNeeded = true;
    }

    /// <summary>Runs a lifecycle call, logging what escapes it so the frame goes on.</summary>
    internal void Guard(Behaviour b, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { _ctx.ReportException(e, b); }
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.IsDestroyed || c is not T t) continue;
            if (!includeInactive && !IsActive(c)) continue;
            return t;
        }
        return null;
    }

    internal List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t && (includeInactive || IsActive(c))) list.Add(t);
        return list;
    }

    private static bool IsActive(Component c) =>
        c.GameObject.ActiveInHierarchy && (c is not Behaviour b || b.Enabled);

    /// <summary>Disposable that closes a build scope.</summary>
    public readonly struct BuildScope : IDisposable
    {
        private readonly ObjectRegistry _owner;
        internal BuildScope(ObjectRegistry owner) => _owner = owner;

        /// <inheritdoc/>
        public void Dispose() => _owner.EndBuild();
    }
}
