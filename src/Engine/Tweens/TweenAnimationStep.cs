using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// One step of a <see cref="TweenAnimation"/>, described on a template: what to animate (<see cref="Kind"/>), from
/// and to which values, how long, with which ease, delay and loops, and on which object (default: the animation's
/// own). Changes to a step after it first played take effect at the next <see cref="TweenAnimation.DORestart"/>.
/// </summary>
public sealed class TweenAnimationStep
{
    /// <summary>What the step animates.</summary>
    public TweenStepKind Kind { get; set; } = TweenStepKind.Scale;

    /// <summary>Start value for the vector kinds (for AnchorPos only X and Y count).</summary>
    public Vector3 From { get; set; }

    /// <summary>End value for the vector kinds.</summary>
    public Vector3 To { get; set; }

    /// <summary>Start value for Fade and Custom (stored in From.X).</summary>
    public float FromValue { get => From.X; set => From = From with { X = value }; }

    /// <summary>End value for Fade and Custom (stored in To.X).</summary>
    public float ToValue { get => To.X; set => To = To with { X = value }; }

    /// <summary>True (default): start from <see cref="From"/>. False: from the target's value when the step first plays.</summary>
    public bool UseFrom { get; set; } = true;

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>Seconds waited before playing forward.</summary>
    public float Delay { get; set; }

    /// <summary>The easing curve.</summary>
    public Ease Ease { get; set; } = Tween.DefaultEase;

    /// <summary>Cycles (-1 endless: such a step never reports finishing forward).</summary>
    public int Loops { get; set; } = 1;

    /// <summary>How cycles follow each other.</summary>
    public LoopType LoopType { get; set; }

    /// <summary>Run on real time, so the step plays while the game's time scale is 0.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The object animated; null means the animation's own object.</summary>
    public GameObject? Target { get; set; }

    /// <summary>For Fade and Custom: reads the value (needed only when <see cref="UseFrom"/> is false).</summary>
    public Func<float>? Getter { get; set; }

    /// <summary>For Fade and Custom: writes the value.</summary>
    public Action<float>? Setter { get; set; }

    /// <summary>A world-position step.</summary>
    public static TweenAnimationStep Move(Vector3 from, Vector3 to, float duration, Ease ease = Tween.DefaultEase, float delay = 0f) =>
        Make(TweenStepKind.Move, from, to, duration, ease, delay);

    /// <summary>A local-position step.</summary>
    public static TweenAnimationStep LocalMove(Vector3 from, Vector3 to, float duration, Ease ease = Tween.DefaultEase, float delay = 0f) =>
        Make(TweenStepKind.LocalMove, from, to, duration, ease, delay);

    /// <summary>An anchored-position step (the target needs a rect transform).</summary>
    public static TweenAnimationStep AnchorPos(Vector2 from, Vector2 to, float duration, Ease ease = Tween.DefaultEase, float delay = 0f) =>
        Make(TweenStepKind.AnchorPos, new Vector3(from, 0f), new Vector3(to, 0f), duration, ease, delay);

    /// <summary>A local-scale step.</summary>
    public static TweenAnimationStep Scale(Vector3 from, Vector3 to, float duration, Ease ease = Tween.DefaultEase, float delay = 0f) =>
        Make(TweenStepKind.Scale, from, to, duration, ease, delay);

    /// <summary>A local-rotation step, Euler degrees taken as given (0 to 360 is a full turn).</summary>
    public static TweenAnimationStep Rotate(Vector3 from, Vector3 to, float duration, Ease ease = Tween.DefaultEase, float delay = 0f) =>
        Make(TweenStepKind.Rotate, from, to, duration, ease, delay);

    /// <summary>A fade step: <paramref name="setter"/> writes the alpha (an image's or a group's), from and to 0..1.</summary>
    public static TweenAnimationStep Fade(Action<float> setter, float from, float to, float duration, Ease ease = Tween.DefaultEase, float delay = 0f)
    {
        var s = Make(TweenStepKind.Fade, new Vector3(from, 0f, 0f), new Vector3(to, 0f, 0f), duration, ease, delay);
        s.Setter = setter ?? throw new ArgumentNullException(nameof(setter));
        return s;
    }

    /// <summary>A step of any float through <paramref name="setter"/>.</summary>
    public static TweenAnimationStep Custom(Action<float> setter, float from, float to, float duration, Ease ease = Tween.DefaultEase, float delay = 0f)
    {
        var s = Fade(setter, from, to, duration, ease, delay);
        s.Kind = TweenStepKind.Custom;
        return s;
    }

    private static TweenAnimationStep Make(TweenStepKind kind, Vector3 from, Vector3 to, float duration, Ease ease, float delay) =>
        new() { Kind = kind, From = from, To = to, Duration = duration, Ease = ease, Delay = delay };
}
