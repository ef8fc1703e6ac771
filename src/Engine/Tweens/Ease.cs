namespace Engine.Tweens;

/// <summary>Easing curves: how a tween's progress (0..1 of its time) maps to progress of its value.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Sine, slow start.</summary>
    InSine,
    /// <summary>Sine, slow end.</summary>
    OutSine,
    /// <summary>Sine, slow start and end.</summary>
    InOutSine,
    /// <summary>Power 2, slow start.</summary>
    InQuad,
    /// <summary>Power 2, slow end (the default, <see cref="Tween.DefaultEase"/>).</summary>
    OutQuad,
    /// <summary>Power 2, slow start and end.</summary>
    InOutQuad,
    /// <summary>Power 3, slow start.</summary>
    InCubic,
    /// <summary>Power 3, slow end.</summary>
    OutCubic,
    /// <summary>Power 3, slow start and end.</summary>
    InOutCubic,
    /// <summary>Power 4, slow start.</summary>
    InQuart,
    /// <summary>Power 4, slow end.</summary>
    OutQuart,
    /// <summary>Power 4, slow start and end.</summary>
    InOutQuart,
    /// <summary>Power 5, slow start.</summary>
    InQuint,
    /// <summary>Power 5, slow end.</summary>
    OutQuint,
    /// <summary>Power 5, slow start and end.</summary>
    InOutQuint,
    /// <summary>Exponential, slow start.</summary>
    InExpo,
    /// <summary>Exponential, slow end.</summary>
    OutExpo,
    /// <summary>Exponential, slow start and end.</summary>
    InOutExpo,
    /// <summary>Circular, slow start.</summary>
    InCirc,
    /// <summary>Circular, slow end.</summary>
    OutCirc,
    /// <summary>Circular, slow start and end.</summary>
    InOutCirc,
    /// <summary>Pulls back below the start before going.</summary>
    InBack,
    /// <summary>Overshoots the end, then settles.</summary>
    OutBack,
    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,
    /// <summary>Springs out of the start.</summary>
    InElastic,
    /// <summary>Springs around the end before settling.</summary>
    OutElastic,
    /// <summary>Springs at both ends.</summary>
    InOutElastic,
    /// <summary>Bounces at the start.</summary>
    InBounce,
    /// <summary>Bounces on the end, like a dropped ball.</summary>
    OutBounce,
    /// <summary>Bounces at both ends.</summary>
    InOutBounce,
}
