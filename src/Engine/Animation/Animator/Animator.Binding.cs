/*
 * Ties the controller's states to the objects they move. Bind resets the layers when the set-up
 * changes, and EnsureBound, called from Advance, then resolves curve paths, skeleton clips and
 * event receivers once. Each animated property gets a slot in _bindings, and ApplyCurves blends by
 * slot and stores the results through Write. Skeleton clips take another path: they are looked up
 * here and applied in ModifyPose.
 */
using Engine.Core;

namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// One entry per distinct target and property. Its index is also the index into _values and
    /// _lower, and the number stored in the curve maps.
    /// </summary>
    private readonly List<Binding> _bindings = new();
    private readonly List<IAnimationEventReceiver> _receivers = new(2);
    /// <summary>
    /// Indexed by layer, then state. Null means the state plays no curve clip; otherwise element i
    /// is the slot of the clip's curve i, or -1 when its object is missing.
    /// </summary>
    private int[]?[][] _stateCurves = [];
    private SkeletonClip?[][] _stateSkeletonClips = [];
    private float[] _values = [];
    private float[] _lower = [];
    private ISkeletonComponent? _skeleton;
    private bool _bound;

    /// <summary>
    /// Default is the value the object had when bound; ApplyCurves starts from it on every update.
    /// </summary>
    private readonly record struct Binding(Transform Target, AnimatedProperty Property, float Default);

    /// <summary>Starts every layer in its default state; objects are bound on the next update, once the tree is complete.</summary>
    private void Bind()
    {
        // The modifier must come off before the reference is dropped, or the old skeleton would
        // keep this animator registered.
        _skeleton?.RemovePoseModifier(this);
        _skeleton = null;
        _bound = false;
        if (_controller is null)
        {
            _layers = [];
            return;
        }
        var layers = _controller.Layers;
        _layers = new LayerRuntime[layers.Count];
        for (var i = 0; i < layers.Count; i++)
        {
            _layers[i].Current = layers[i].DefaultState;
            // -1 means no fade. It has to be set, because the array starts at 0, which is a valid
            // state index.
            _layers[i].Next = -1;
            _layers[i].Weight = i == 0 ? 1f : layers[i].DefaultWeight;
        }
    }

    private void EnsureBound()
    {
        if (_bound || _controller is null) return;
        // Set before the work, so a missing object is warned about once and not searched for again
        // on each update. Bind clears it.
        _bound = true;
        _bindings.Clear();
        var layers = _controller.Layers;
        _stateCurves = new int[]?[layers.Count][];
        _stateSkeletonClips = new SkeletonClip?[layers.Count][];
        var needsSkeleton = false;
        for (var li = 0; li < layers.Count; li++)
        {
            var states = layers[li].States;
            _stateCurves[li] = new int[]?[states.Count];
            _stateSkeletonClips[li] = new SkeletonClip?[states.Count];
            for (var si = 0; si < states.Count; si++)
            {
                if (states[si].Clip is CurveClip cc) _stateCurves[li][si] = BindCurves(cc);
                else if (states[si].Clip is SkeletonMotionClip) needsSkeleton = true;
            }
        }
        // Sized only now, because BindCurves adds to _bindings while the states are walked.
        _values = new float[_bindings.Count];
        _lower = new float[_bindings.Count];
        if (needsSkeleton) BindSkeleton();
        _receivers.Clear();
        // Walks from this object up to the root, so nearer receivers are called first. The list is
        // a snapshot: a receiver added later is not seen until the next binding.
        for (var t = Transform; t is not null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is IAnimationEventReceiver r && !c.IsDestroyed) _receivers.Add(r);
    }

    private int[] BindCurves(CurveClip clip)
    {
        var result = new int[clip.Curves.Count];
        for (var i = 0; i < clip.Curves.Count; i++)
        {
            var curve = clip.Curves[i];
            // An empty path means the animator's own object.
            var target = curve.Path.Length == 0 ? Transform : Transform.Find(curve.Path);
            if (target is null)
            {
                Debug.LogWarning($"Animator on '{Name}': clip '{clip.Name}' animates missing object '{curve.Path}'");
                // The placeholder keeps the map aligned with clip.Curves; Accumulate skips
                // negative slots.
                result[i] = -1;
                continue;
            }
            // Clips that animate the same property share a slot, which is what lets them blend. If
            // two clips both move X of one object, the second finds the first's index and the
            // default is read only once.
            var index = _bindings.FindIndex(b => b.Target == target && b.Property == curve.Property);
            if (index < 0)
            {
                index = _bindings.Count;
                _bindings.Add(new Binding(target, curve.Property, Read(target, curve.Property)));
            }
            result[i] = index;
        }
        return result;
    }

    private void BindSkeleton()
    {
        _skeleton = GameObject.GetComponentInChildren<ISkeletonComponent>(includeInactive: true);
        if (_skeleton?.Skeleton is not { } skeleton)
        {
            Debug.LogWarning($"Animator on '{Name}' plays skeleton clips but has no skeleton below it");
            _skeleton = null;
            return;
        }
        _skeleton.AnimationState!.ClearTracks();
        _skeleton.AddPoseModifier(this);
        var layers = _controller!.Layers;
        for (var li = 0; li < layers.Count; li++)
            for (var si = 0; si < layers[li].States.Count; si++)
            {
                if (layers[li].States[si].Clip is not SkeletonMotionClip m) continue;
                // Looked up by name in the skeleton actually found, as the clip may come from
                // other skeleton data. A missing animation leaves null, and ModifyPose then
                // applies nothing for that state.
                var own = skeleton.Data.FindAnimation(m.Animation.Name);
                if (own is null) Debug.LogWarning($"Animator on '{Name}': skeleton {skeleton.Data.Name} has no animation '{m.Animation.Name}'");
                _stateSkeletonClips[li][si] = own;
            }
    }

    private static float Read(Transform t, AnimatedProperty p) => p switch
    {
        AnimatedProperty.PositionX => t.LocalPosition.X,
        AnimatedProperty.PositionY => t.LocalPosition.Y,
        AnimatedProperty.PositionZ => t.LocalPosition.Z,
        AnimatedProperty.ScaleX => t.LocalScale.X,
        AnimatedProperty.ScaleY => t.LocalScale.Y,
        AnimatedProperty.ScaleZ => t.LocalScale.Z,
        AnimatedProperty.RotationX => Signed(t.LocalEulerAngles.X),
        AnimatedProperty.RotationY => Signed(t.LocalEulerAngles.Y),
        _ => Signed(t.LocalEulerAngles.Z),
    };

    /// <summary>
    /// Keeps defaults near zero so blends take the short way: 350 becomes -10, and halfway to 10 is
    /// then 0 instead of 180. Exactly 180 stays as it is.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private static void Write(Transform t, AnimatedProperty p, float v)
    {
        // Vectors are values, so each case copies the whole one, changes a single component and
        // assigns it back through the property.
        switch (p)
        {
            case AnimatedProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case AnimatedProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case AnimatedProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = v }; break;
            case AnimatedProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case AnimatedProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            case AnimatedProperty.ScaleZ: t.LocalScale = t.LocalScale with { Z = v }; break;
            case AnimatedProperty.RotationX: t.LocalEulerAngles = t.LocalEulerAngles with { X = v }; break;
            case AnimatedProperty.RotationY: t.LocalEulerAngles = t.LocalEulerAngles with { Y = v }; break;
            default: t.LocalEulerAngles = t.LocalEulerAngles with { Z = v }; break;
        }
    }

}
