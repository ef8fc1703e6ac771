namespace Engine.Tweens;

/// <summary>How a rotation tween reads its target angles.</summary>
public enum RotateMode
{
    /// <summary>Takes the shortest way on each axis (a target of 360 from 0 does not move).</summary>
    Fast,
    /// <summary>Uses the angles as given, so a tween to 360 spins a full turn.</summary>
    FastBeyond360,
}
