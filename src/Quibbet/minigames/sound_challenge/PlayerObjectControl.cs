/*
 * Walks the player forward while canMove is set and carries out the answer to each wall. A touched
 * wall compares its number with valueChange, which SetValueChange sets together with the matching
 * look, and calls PassWall or NotPassObstacle. A wrong number throws player and camera back
 * through their velocities, and a coroutine then stops them and lets the walk go on.
 */
using System.Collections;
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Physics3D;
using Engine.Timing;

public class PlayerObjectControl : MonoBehaviour
{
    public const string ObstacleTag = "Obstacle";
    public const float BumpRecovery = 0.75f;
    public const float CameraRecovery = 0.15f;

    public SkinPlayerSoundChallenge skinPlayerSoundChallenge = null!;
    public float moveSpeed = 3f;
    public Vector3 moveDirection = new(0f, 0f, 1f);
    public Rigidbody rb = null!;
    public bool canMove;
    public CameraFollow cameraFollow = null!;
    public int valueChange;
    public int valueDefault;
    public event Action? OnPassWallHandler;
    public float velocitySpeed = 1f;
    public bool isResetVelocity = true;

    private Coroutine? _bump;
    private int _passFrame = -1;

    protected override void Update()
    {
        if (canMove) Transform.Position += Vector3.Transform(moveDirection * moveSpeed * Time.deltaTime, Transform.Rotation);
    }

    // Both sides of a wall contact are told after the same step, in no set order: a pass granted in this
    // frame must not be undone by the stop.
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.CompareTag(ObstacleTag) && _passFrame != Time.frameCount) canMove = false;
    }

    public void SetValueChange(int value)
    {
        valueChange = value;
        skinPlayerSoundChallenge.OnChangeSkin(value);
    }

    public void PassWall()
    {
        // Covers a contact reported later in this frame; setting canMove below undoes one reported
        // earlier. That comes after the event, so a subscriber cannot stop the walk by clearing
        // canMove.
        _passFrame = Time.frameCount;
        OnPassWallHandler?.Invoke();
        canMove = true;
    }

    public void NotPassObstacle()
    {
        var sound = SingletonBehaviour<SoundController>.Instance;
        sound.PlaySound(EngineContext.Current.Services.Random.Range(0, 2) == 0 ? "ID_15" : "ID_16", 1f);
        var v = rb.Velocity;
        // With the defaults the push is 3 units a second for 0.75 seconds, about 2.25 units if
        // nothing slows it, while the camera retreats at half that speed.
        rb.Velocity = new Vector3(v.X, v.Y, -moveSpeed * moveDirection.Z * velocitySpeed);
        var cv = cameraFollow.BodyVelocity;
        cameraFollow.SetTranslate(new Vector3(cv.X, cv.Y, -0.5f * velocitySpeed * moveDirection.Z * moveSpeed));
        // A second bump restarts the wait, so the first one's end cannot cut it short.
        StopCoroutine(_bump);
        _bump = StartCoroutine(RecoverFromBump());
    }

    /// <summary>
    /// Stays true through both waits, about 0.9 seconds after the latest bump, until the camera is
    /// released.
    /// </summary>
    public bool IsRecovering => _bump is not null;

    private IEnumerator RecoverFromBump()
    {
        yield return Utils.GetWait(BumpRecovery);
        if (isResetVelocity) rb.Velocity = Vector3.Zero;
        canMove = true;
        yield return Utils.GetWait(CameraRecovery);
        cameraFollow.SetTranslate(Vector3.Zero);
        cameraFollow.ContinueMove();
        _bump = null;
    }
}
