using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A skeleton drawn in the 2D world like a sprite: its root on the object's position, skeleton units ×
/// <see cref="Scale"/> = world units, ordered with sprites by <see cref="SortingOrder"/>.
/// </summary>
public sealed class SkeletonAnimation : MonoBehaviour, ISkeletonComponent, IMeshDrawable
{
    private readonly SkeletonCore _core = new();
    private bool _registered;

    /// <summary>World units per skeleton unit (0.01: a 200-unit figure stands 2 units tall).</summary>
    public float Scale { get; set; } = 0.01f;

    /// <summary>Tint of the whole figure (alpha fades it).</summary>
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="IMeshDrawable.SortingOrder"/>
    public int SortingOrder { get; set; }

    /// <inheritdoc/>
    public string? SkeletonDataPath { get => _core.DataPath; set => _core.DataPath = value; }

    /// <inheritdoc/>
    public SkeletonData? SkeletonData { get { _core.EnsureInitialized(); return _core.Data; } set => _core.Data = value; }

    /// <inheritdoc/>
    public string? InitialSkinName { get => _core.InitialSkinName; set => _core.InitialSkinName = value; }

    /// <inheritdoc/>
    public string? StartingAnimation { get => _core.StartingAnimation; set => _core.StartingAnimation = value; }

    /// <inheritdoc/>
    public bool StartingLoop { get => _core.StartingLoop; set => _core.StartingLoop = value; }

    /// <inheritdoc/>
    public float TimeScale { get => _core.TimeScale; set => _core.TimeScale = value; }

    /// <inheritdoc/>
    public bool UnscaledTime { get => _core.UnscaledTime; set => _core.UnscaledTime = value; }

    /// <inheritdoc/>
    public SkeletonUpdateMode UpdateMode { get => _core.UpdateMode; set => _core.UpdateMode = value; }

    /// <inheritdoc/>
    public bool FlipX { get => _core.FlipX; set => _core.FlipX = value; }

    /// <inheritdoc/>
    public Skeleton? Skeleton => _core.EnsureInitialized() ? _core.Skeleton : null;

    /// <inheritdoc/>
    public AnimationState? AnimationState => _core.EnsureInitialized() ? _core.State : null;

    /// <inheritdoc/>
    public string? DefaultAnimationName { get { _core.EnsureInitialized(); return _core.DefaultAnimationName; } }

    /// <inheritdoc/>
    public bool IsDrawn => IsActiveAndEnabled && _core.EnsureInitialized();

    /// <inheritdoc/>
    public DrawSpace Space => DrawSpace.World;

    /// <inheritdoc/>
    public Matrix4x4 MeshToWorld => Matrix4x4.CreateScale(Scale, Scale, 1f) * Transform.LocalToWorld;

    /// <inheritdoc/>
    public bool EnsureInitialized() => !IsDestroyed && _core.EnsureInitialized();

    /// <inheritdoc/>
    public void Redraw() => _core.Redraw();

    /// <inheritdoc/>
    public void Step(float delta) => _core.Step(delta);

    /// <inheritdoc/>
    public void AddPoseModifier(ISkeletonPoseModifier modifier) => _core.AddPoseModifier(modifier);

    /// <inheritdoc/>
    public void RemovePoseModifier(ISkeletonPoseModifier modifier) => _core.RemovePoseModifier(modifier);

    /// <inheritdoc/>
    public DrawMesh BuildMesh(Color tint) => _core.BuildMesh(tint);

    /// <inheritdoc/>
    public DrawMesh BuildMesh() => _core.BuildMesh(Color);

    /// <inheritdoc/>
    protected internal override void Awake() => _core.EnsureInitialized();

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (_registered) return;
        _registered = true;
        EngineContext.Current.Services.Animation.Register(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        _registered = false;
        EngineContext.Current.Services.Animation.Unregister(this);
    }

    /// <inheritdoc/>
    protected internal override void Update() => _core.FrameUpdate();

    /// <inheritdoc/>
    protected internal override void LateUpdate() => _core.FrameLateUpdate();
}
