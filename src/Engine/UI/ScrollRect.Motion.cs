/*
 * Moves the content once per late update. During a drag it only measures speed, from the position
 * OnBeginDrag stored; after release, content past an end is snapped or sprung back according to
 * MovementType, and otherwise remaining velocity coasts and decays. OutOfBounds gives the signed
 * correction, and MoveContent applies it.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

public sealed partial class ScrollRect
{
    /// <inheritdoc/>
    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        var dt = EngineContext.Current.Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        if (_dragging)
        {
            var y = Content.AnchoredPosition.Y;
            var v = (y - _prevContentY) / dt;
            // A 0.02 s frame contributes 20% of its speed, so one jerky frame does not decide the
            // release velocity.
            Velocity = new Vector2(0, MathUtil.LerpUnclamped(Velocity.Y, v, MathF.Min(1f, dt * 10f)));
            _prevContentY = y;
            return;
        }
        var offset = OutOfBounds(0);
        if (MovementType == MovementType.Clamped && offset != 0) { MoveContent(offset); Velocity = Vector2.Zero; }
        if (MovementType == MovementType.Elastic && offset != 0)
        {
            var current = 0f;
            // Solves for a displacement: 0 is the present position and offset the remaining
            // correction, so MoveContent can take step directly.
            var step = SmoothDamp(current, offset, ref _springVelocity, Elasticity, dt);
            if (MathF.Abs(offset - step) < 0.5f) { step = offset; _springVelocity = 0; }
            MoveContent(step);
            Velocity = Vector2.Zero;
            return;
        }
        if (!Inertia || Velocity == Vector2.Zero) return;
        // Raising to dt keeps decay independent of frame rate: at 0.135, 1000 units/s becomes 135
        // after one second.
        var vy = Velocity.Y * MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(vy) < 1f) vy = 0;
        Velocity = new Vector2(0, vy);
        var move = vy * dt;
        if (MovementType == MovementType.Clamped)
        {
            var corr = OutOfBounds(move);
            if (corr != 0) { move += corr; Velocity = Vector2.Zero; }
        }
        MoveContent(move);
    }

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Overshoot in either direction lands on the target and drops the spring's speed.
        if (target - current > 0 == result > target) { result = target; velocity = 0; }
        return result;
    }
}
