using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// A small state-machine animator. Each layer of its set-up plays one state (or cross-fades between two);
/// layers above the first blend over it by their weight. States play transform curves on this object and its
/// descendants, or skeleton animations on the skeleton component found on this object or below (which the
/// animator then drives: it clears that skeleton's own tracks). Clip events go to
/// <see cref="IAnimationEventReceiver"/> components on this object and its ancestors.
/// </summary>
public sealed partial class Animator : MonoBehaviour, ISkeletonPoseModifier
{
    private AnimatorController? _controller;
    private LayerRuntime[] _layers = [];

    /// <summary>The set-up played; setting it starts every layer in its default state.</summary>
    public AnimatorController? RuntimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(value, _controller)) return;
            _controller = value;
            Bind();
        }
    }

    /// <summary>Playback speed of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Number of layers.</summary>
    public int LayerCount => _layers.Length;

    /// <summary>Plays a state at once, without fading. With the default time a state already playing keeps its time.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!Resolve(stateName, layer, out var li, out var state)) return;
        ref var l = ref _layers[li];
        var keep = float.IsNegativeInfinity(normalizedTime) && l.Current == state.Index && l.Next < 0;
        l.Next = -1;
        if (keep) return;
        l.Current = state.Index;
        l.CurrentTime = StartTime(state, normalizedTime);
        l.CurrentPasses = 0;
    }

    /// <summary>
    /// Cross-fades to a state over <paramref name="normalizedTransitionDuration"/> × the current state's length.
    /// A fade always starts, also towards the state already playing (which then restarts under the fade).
    /// </summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        if (!Resolve(stateName, layer, out var li, out var state)) return;
        var len = CurrentLength(li);
        StartTransition(li, state, Math.Max(0f, normalizedTransitionDuration) * len, normalizedTimeOffset);
    }

    /// <summary>Cross-fades to a state over <paramref name="seconds"/>.</summary>
    public void CrossFadeInFixedTime(string stateName, float seconds, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        if (!Resolve(stateName, layer, out var li, out var state)) return;
        StartTransition(li, state, Math.Max(0f, seconds), normalizedTimeOffset);
    }

    /// <summary>Sets a layer's weight (0..1); the first layer always counts fully.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (!ValidLayer(layer)) return;
        _layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    /// <summary>A layer's weight.</summary>
    public float GetLayerWeight(int layer) => ValidLayer(layer) ? _layers[layer].Weight : 0f;

    /// <summary>Index of the layer named <paramref name="name"/>, or -1.</summary>
    public int GetLayerIndex(string name)
    {
        if (_controller is null) return -1;
        for (var i = 0; i < _controller.Layers.Count; i++)
            if (_controller.Layers[i].Name == name) return i;
        return -1;
    }

    /// <summary>True when the layer has a state named <paramref name="stateName"/>.</summary>
    public bool HasState(int layer, string stateName) =>
        _controller is not null && layer >= 0 && layer < _controller.Layers.Count && _controller.Layers[layer].FindState(stateName) is not null;

    /// <summary>The state a layer plays (the one fading out during a cross-fade).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) =>
        ValidLayer(layer) ? Info(layer, _layers[layer].Current, _layers[layer].CurrentTime) : default;

    /// <summary>The state a layer fades to, or an empty info when it is not fading.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) =>
        ValidLayer(layer) && _layers[layer].Next >= 0 ? Info(layer, _layers[layer].Next, _layers[layer].NextTime) : default;

    /// <summary>True while a layer cross-fades.</summary>
    public bool IsInTransition(int layer) => ValidLayer(layer) && _layers[layer].Next >= 0;

    /// <summary>The cross-fade of a layer, or an empty info.</summary>
    public AnimatorTransitionInfo GetAnimatorTransitionInfo(int layer)
    {
        if (!IsInTransition(layer)) return default;
        ref var l = ref _layers[layer];
        return new AnimatorTransitionInfo(TransitionWeight(l), l.TransitionDuration);
    }

    /// <summary>Number of clips the current state of a layer plays (0 or 1).</summary>
    public int GetCurrentAnimatorClipInfoCount(int layer) => CurrentClip(layer) is null ? 0 : 1;

    /// <summary>The clips the current state of a layer plays, with their weights.</summary>
    public AnimatorClipInfo[] GetCurrentAnimatorClipInfo(int layer)
    {
        if (CurrentClip(layer) is not { } clip) return [];
        return [new AnimatorClipInfo(clip, 1f - TransitionWeight(_layers[layer]))];
    }

    /// <summary>Advances the animator by <paramref name="deltaTime"/> seconds and poses its objects (also usable outside the frame loop).</summary>
    public void Update(float deltaTime)
    {
        if (_controller is null) return;
        Advance(deltaTime * Speed);
        ApplyCurves();
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        if (_controller is not null && _layers.Length == 0) Bind();
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        var t = EngineContext.Current.Time;
        Update(UnscaledTime ? t.UnscaledDeltaTime : t.DeltaTime);
    }

    /// <inheritdoc/>
    protected internal override void OnDestroy() => _skeleton?.RemovePoseModifier(this);

    private AnimationClip? CurrentClip(int layer) =>
        ValidLayer(layer) ? _controller!.Layers[layer].States[_layers[layer].Current].Clip : null;

    private bool ValidLayer(int layer) => layer >= 0 && layer < _layers.Length;

    private float CurrentLength(int layer) => _controller!.Layers[layer].States[_layers[layer].Current].Clip?.Length ?? 0f;

    private AnimatorStateInfo Info(int layer, int stateIndex, float time)
    {
        var s = _controller!.Layers[layer].States[stateIndex];
        var len = s.Clip?.Length ?? 0f;
        return new AnimatorStateInfo(s.Name, len > 0f ? time / len : 1f, len, s.Speed * Speed, s.Clip?.Loop ?? false);
    }

    private static float StartTime(AnimatorStateData s, float normalized) =>
        float.IsFinite(normalized) ? Math.Max(0f, normalized) * (s.Clip?.Length ?? 0f) : 0f;

    private bool Resolve(string stateName, int layer, out int layerIndex, out AnimatorStateData state)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        layerIndex = -1;
        state = null!;
        if (_controller is null)
        {
            Debug.LogWarning($"Animator on '{Name}' has no set-up: cannot play '{stateName}'");
            return false;
        }
        for (var i = 0; i < _controller.Layers.Count; i++)
        {
            if (layer >= 0 && i != layer) continue;
            if (_controller.Layers[i].FindState(stateName) is not { } s) continue;
            layerIndex = i;
            state = s;
            return true;
        }
        Debug.LogWarning($"Animator on '{Name}': state could not be found: {stateName}");
        return false;
    }

    private void StartTransition(int li, AnimatorStateData target, float duration, float offset)
    {
        ref var l = ref _layers[li];
        if (l.Next >= 0 && TransitionWeight(l) >= 0.5f)
        {
            // Interrupted past halfway: the state fading in is the one to fade from now.
            l.Current = l.Next;
            l.CurrentTime = l.NextTime;
            l.CurrentPasses = l.NextPasses;
        }
        if (duration <= 0f)
        {
            l.Next = -1;
            l.Current = target.Index;
            l.CurrentTime = StartTime(target, offset);
            l.CurrentPasses = 0;
            return;
        }
        l.Next = target.Index;
        l.NextTime = StartTime(target, offset);
        l.NextPasses = 0;
        l.TransitionDuration = duration;
        l.TransitionElapsed = 0f;
    }

    private static float TransitionWeight(in LayerRuntime l) =>
        l.Next < 0 ? 0f : l.TransitionDuration <= 0f ? 1f : Math.Clamp(l.TransitionElapsed / l.TransitionDuration, 0f, 1f);

    private struct LayerRuntime
    {
        public int Current;
        public float CurrentTime;
        public int CurrentPasses;
        public int Next;
        public float NextTime;
        public int NextPasses;
        public float TransitionDuration;
        public float TransitionElapsed;
        public float Weight;
    }
}
