using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// A skeleton drawn inside a canvas at its place in the hierarchy, tinted by <see cref="Graphic.Color"/> and
/// faded with its canvas groups. The root sits on the rect's pivot, skeleton units × <see cref="Scale"/> =
/// canvas units; with <see cref="FitInRect"/> the skeleton's bounds fill the rect instead. It does not catch
/// pointer rays unless <see cref="Graphic.RaycastTarget"/> is turned on.
/// </summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonComponent, IMeshDrawable
{
    private readonly SkeletonCore _core = new();

    /// <summary>Makes the component (not a raycast target).</summary>
    public SkeletonGraphic() => RaycastTarget = false;

    /// <summary>Canvas units per skeleton unit.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Fits the skeleton's bounds into the rect, keeping proportions.</summary>
    public bool FitInRect { get; set; }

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
    public DrawSpace Space => DrawSpace.Ui;

    /// <inheritdoc/>
    public int SortingOrder => 0;

    /// <inheritdoc/>
    public Matrix4x4 MeshToWorld => MeshToLocal() * Transform.LocalToWorld;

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
    public DrawMesh BuildMesh() => _core.BuildMesh(Color * TintColor);

    /// <summary>From skeleton units to the rect's local units.</summary>
    public Matrix4x4 MeshToLocal()
    {
        if (FitInRect && _core.Data is { } data && GameObject.Transform is Core.RectTransform rt)
        {
            var r = rt.Rect;
            var b = data.Bounds;
            var s = MathF.Min(r.Width / b.Width, r.Height / b.Height);
            var offset = r.Center - b.Center * s;
            return Matrix4x4.CreateScale(s, s, 1f) * Matrix4x4.CreateTranslation(offset.X, offset.Y, 0f);
        }
        return Matrix4x4.CreateScale(Scale, Scale, 1f);
    }

    /// <inheritdoc/>
    protected internal override void OnPaint(IPainter painter, in UiPaintContext ctx)
    {
        if (!_core.EnsureInitialized()) return;
        var toScreen = MeshPainter.To2D(MeshToLocal() * ctx.World) * MeshPainter.CanvasToScreen(ctx.View);
        MeshPainter.Paint(painter, BuildMesh(), toScreen, ctx.Alpha);
    }

    /// <inheritdoc/>
    protected internal override void Awake() => _core.EnsureInitialized();

    /// <inheritdoc/>
    protected internal override void Update() => _core.FrameUpdate();

    /// <inheritdoc/>
    protected internal override void LateUpdate() => _core.FrameLateUpdate();
}
