using System.Collections;
using Engine.Timing;

namespace Engine.Core;

/// <summary>
/// A component with a lifecycle. The engine calls <see cref="Awake"/> and <see cref="OnEnable"/> when the
/// component first becomes active, <see cref="Start"/> before its first update, then the per-frame hooks,
/// and <see cref="OnDisable"/> / <see cref="OnDestroy"/> when it leaves.
/// </summary>
public partial class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnableDelivered;
    internal bool StartQueued;

    /// <summary>Whether the behaviour runs; toggling calls <see cref="OnEnable"/> / <see cref="OnDisable"/>.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed) EngineContext.Current.Objects.OnEnabledChanged(this);
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Called once, when the component first becomes active.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Called once, before the first update after the component became active.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called every fixed step (0.02 s of game time), before physics.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Called every frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called every frame after routines and tweens ran.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Called each time the component stops being active and enabled.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Called once when the component is destroyed (only if it was ever awoken).</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a routine owned by this behaviour; it runs to its first wait at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return EngineContext.Current.Routines.Start(this, routine);
    }

    /// <summary>Stops a routine started by this behaviour.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) EngineContext.Current.Routines.Stop(routine);
    }

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllCoroutines() => EngineContext.Current.Routines.StopAll(this);
}

/// <summary>Game components derive from this, as the design's components do.</summary>
public class MonoBehaviour : Behaviour
{
}
