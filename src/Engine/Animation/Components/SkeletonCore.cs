/*
 * Runs one skeleton for the component that owns it, from loading to mesh. EnsureInitialized
 * creates Skeleton and State on first use; after that FrameUpdate advances the animation time and
 * FrameLateUpdate has Redraw turn that time into a pose. Redraw only marks the mesh stale, and
 * BuildMesh rebuilds it when it is next asked for. Setting DataPath or Data drops both instances,
 * and the next EnsureInitialized makes new ones.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>The skeleton instance, animation state, pose and mesh behind a skeleton component.</summary>
internal sealed class SkeletonCore
{
    /// <summary>
    /// BuildMesh returns this same instance each time, so a mesh obtained earlier changes with
    /// later builds.
    /// </summary>
    private readonly DrawMesh _mesh = new();
    private readonly List<ISkeletonPoseModifier> _modifiers = new(1);
    private SkeletonData? _data;
    private string? _dataPath;
    private Color _meshTint;
    private bool _initialized;
    private bool _meshDirty = true;

    public string? DataPath
    {
        get => _dataPath;
        set { _dataPath = value; Reset(); }
    }

    public SkeletonData? Data
    {
        get => _data;
        set { _data = value; Reset(); }
    }

    public string? InitialSkinName { get; set; }
    public string? StartingAnimation { get; set; }
    public bool StartingLoop { get; set; } = true;
    public float TimeScale { get; set; } = 1f;
    public bool UnscaledTime { get; set; }
    public SkeletonUpdateMode UpdateMode { get; set; } = SkeletonUpdateMode.FullUpdate;
    public bool FlipX { get; set; }
    public Skeleton? Skeleton { get; private set; }
    public AnimationState? State { get; private set; }
    public bool IsInitialized => _initialized;

    public string? DefaultAnimationName => !string.IsNullOrEmpty(StartingAnimation) ? StartingAnimation : _data?.StartAnimation;

    public bool EnsureInitialized()
    {
        if (_initialized) return true;
        // Data already present goes before the path. Without a current context nothing is loaded
        // and false is returned, so a later call can try again.
        if (_data is null && !string.IsNullOrEmpty(_dataPath) && EngineContext.HasCurrent)
            _data = EngineContext.Current.Services.Animation.LoadSkeleton(_dataPath);
        if (_data is null) return false;
        _initialized = true;
        Skeleton = new Skeleton(_data);
        State = new AnimationState(_data);
        var skin = !string.IsNullOrEmpty(InitialSkinName) ? InitialSkinName : _data.InitialSkin;
        if (!string.IsNullOrEmpty(skin))
        {
            // An unknown skin or animation is logged and skipped; initialization still succeeds.
            if (_data.FindSkin(skin) is null) Warn($"Skin not found in {_data.Name}: {skin}");
            else Skeleton.SetSkin(skin);
        }
        var start = DefaultAnimationName;
        if (!string.IsNullOrEmpty(start))
        {
            if (_data.FindAnimation(start) is null) Warn($"Animation not found in {_data.Name}: {start}");
            else State.SetAnimation(0, start, StartingLoop);
        }
        Redraw();
        return true;
    }

    public void Redraw()
    {
        if (Skeleton is not { } s || State is null) return;
        // The order matters: the setup pose clears the last result, the animation writes over it,
        // modifiers adjust that, and world transforms come last because they depend on all of it.
        s.SetToSetupPose();
        State.Apply(s);
        for (var i = 0; i < _modifiers.Count; i++) _modifiers[i].ModifyPose(s);
        // Set after the modifiers, so FlipX overrides a ScaleX they wrote.
        s.ScaleX = FlipX ? -1f : 1f;
        s.UpdateWorldTransform();
        _meshDirty = true;
    }

    public void Step(float delta)
    {
        if (!EnsureInitialized()) return;
        State!.Update(delta * TimeScale);
        Redraw();
    }

    /// <summary>The frame's time step (from Update).</summary>
    public void FrameUpdate()
    {
        // Nothing also puts off loading here; other modes advance time even when FrameLateUpdate
        // skips the pose.
        if (UpdateMode == SkeletonUpdateMode.Nothing || !EnsureInitialized()) return;
        var t = EngineContext.Current.Time;
        State!.Update((UnscaledTime ? t.UnscaledDeltaTime : t.DeltaTime) * TimeScale);
    }

    /// <summary>The frame's pose (from LateUpdate, after animators and tweens moved things).</summary>
    public void FrameLateUpdate()
    {
        if (UpdateMode == SkeletonUpdateMode.FullUpdate && _initialized) Redraw();
    }

    public void AddPoseModifier(ISkeletonPoseModifier modifier)
    {
        ArgumentNullException.ThrowIfNull(modifier);
        // A modifier runs once per pose, in the order added.
        if (!_modifiers.Contains(modifier)) _modifiers.Add(modifier);
    }

    public void RemovePoseModifier(ISkeletonPoseModifier modifier) => _modifiers.Remove(modifier);

    public DrawMesh BuildMesh(Color tint)
    {
        if (Skeleton is null)
        {
            _mesh.Clear();
            return _mesh;
        }
        // The tint is built into the mesh, so a new tint forces a rebuild even when the pose is
        // unchanged.
        if (!_meshDirty && tint == _meshTint) return _mesh;
        SkeletonMeshBuilder.Build(Skeleton, _mesh, tint);
        _meshTint = tint;
        _meshDirty = false;
        return _mesh;
    }

    private void Reset()
    {
        // Modifiers and settings survive a reset; animation progress is lost with State.
        if (!_initialized) return;
        _initialized = false;
        Skeleton = null;
        State = null;
        _meshDirty = true;
    }

    private static void Warn(string message)
    {
        if (EngineContext.HasCurrent) EngineContext.Current.Services.Log.Warning(message);
    }
}
