using System.Numerics;

namespace Engine.Physics2D;

public sealed partial class Rigidbody2D
{
    /// <summary>Before the step: the sweep of a pending move, gravity other than 1, frozen axes.</summary>
    internal void BeforeStep(float dt, Vector2 gravity)
    {
        var body = Link!.Body;
        if (_moving)
        {
            _velocityBeforeMove = body.LinearVelocity.ToNumerics();
            body.LinearVelocity = ((_moveTarget - body.Position.ToNumerics()) / dt).ToAether();
        }
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        // Forces wake the body; a resting body keeps resting, as it would under the world's own gravity.
        if (_gravityScale != 1f && _gravityScale != 0f && body.Awake) body.ApplyForce((gravity * (_gravityScale * body.Mass)).ToAether());
        if ((_constraints & RigidbodyConstraints2D.FreezePosition) == 0) return;
        _frozenPosition = new Vector2(
            (_constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? _frozenPosition.X : body.Position.X,
            (_constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? _frozenPosition.Y : body.Position.Y);
        ZeroFrozenVelocity();
    }

    /// <summary>After the step: frozen axes back in place, the velocity a move borrowed given back.</summary>
    internal void AfterStep()
    {
        var body = Link!.Body;
        if (_moving)
        {
            _moving = false;
            body.LinearVelocity = _velocityBeforeMove.ToAether();
        }
        if (_bodyType == RigidbodyType2D.Dynamic && (_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var p = body.Position.ToNumerics();
            var fixedP = new Vector2(
                (_constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? _frozenPosition.X : p.X,
                (_constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? _frozenPosition.Y : p.Y);
            if (fixedP != p) body.SetTransform(fixedP.ToAether(), body.Rotation);
            ZeroFrozenVelocity();
        }
    }

    /// <summary>The transform was moved by game code: frozen axes stay at the new place.</summary>
    internal void OnTeleported() => _frozenPosition = Link!.Body.Position.ToNumerics();

    private void ZeroFrozenVelocity()
    {
        var body = Link!.Body;
        if ((_constraints & RigidbodyConstraints2D.FreezePosition) == 0) return;
        var v = body.LinearVelocity;
        if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
        if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
        // Assigning wakes the body; only do it when something changes.
        if (v != body.LinearVelocity) body.LinearVelocity = v;
    }
}
