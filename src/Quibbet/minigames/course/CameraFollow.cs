/*
 * Eases the camera toward its target in X and Z at a fixed height. SetTranslate suspends that and
 * hands movement to the Rigidbody's velocity until ContinueMove resumes it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics3D;

public class CameraFollow : MonoBehaviour
{
    public const float FixedHeight = 2.5f;

    public Transform? target;
    public Vector3 offset = Vector3.Zero;
    public float smoothSpeed = 0.125f;
    public Vector3 targetPos;

    private bool _isTransitioning;
    private Rigidbody? _body;

    public bool IsTransitioning => _isTransitioning;

    protected override void Awake() => _body = GetComponentInChildren<Rigidbody>(includeInactive: true);

    // After the frame's movement; a fraction of the gap per frame, not per second.
    protected override void LateUpdate()
    {
        if (target is null || target.IsDestroyed)
        {
            Debug.LogWarning("CameraFollow: No target assigned.");
            return;
        }
        if (_isTransitioning) return;
        // The target's Y and offset.Y are ignored, so a climbing target does not move the camera.
        var goal = new Vector3(target.Position.X + offset.X, FixedHeight, target.Position.Z + offset.Z);
        // At 0.125 a gap of 8 shrinks to 7 in one frame; the clamp prevents overshoot.
        var k = Math.Clamp(smoothSpeed, 0f, 1f);
        var current = Transform.Position;
        Transform.Position = current + (goal - current) * k;
    }

    /// <summary>
    /// A zero velocity stops the body but leaves following suspended, so ContinueMove must come
    /// after.
    /// </summary>
    public void SetTranslate(Vector3 velocity)
    {
        _isTransitioning = true;
        if (_body is not null) _body.Velocity = velocity;
    }

    public void ContinueMove() => _isTransitioning = false;

    public Vector3 BodyVelocity => _body?.Velocity ?? Vector3.Zero;
}
