/*
 * Runs the hero's charged jump as a small state machine over isGrounded, isCharging and isMaxJump.
 * StartCharging leaves the ground state, ReleaseCharge turns the time since then into a velocity,
 * and a touch on something tagged Ground ends the jump in OnContact. Listeners follow it through
 * JumpAction, which gets the charge, rising and landed phases. JumpMath repeats these numbers, so
 * changing the forces or speed here also means changing them there.
 */
using System.Collections;
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Timing;
using Engine.Physics2D;

public class BaseControl : MonoBehaviour
{
    public const int PhaseLanded = 1;
    public const int PhaseCharge = 2;
    public const int PhaseRising = 3;
    public const float RisingDelay = 0.3f;
    public const float PushLimit = 10f;

    public float minJumpForce = 5f;
    public float maxJumpForce = 15f;
    public float maxChargeTime = 1f;
    public float speed = 13f;
    public bool isGrounded;
    public bool isCharging;
    public bool isMaxJump;
    public float chargeStartTime;
    public Rigidbody2D rb = null!;
    public event Action<int>? JumpAction;
    public bool isStop;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody2D>()!;
        isGrounded = true;
    }

    public virtual void OnJumActionHandler(int phase) => JumpAction?.Invoke(phase);

    /// <summary>
    /// Clearing isGrounded here is what lets ReleaseCharge set a velocity; the start time is the
    /// zero point of the push.
    /// </summary>
    public virtual void StartCharging()
    {
        isCharging = true;
        isMaxJump = false;
        chargeStartTime = Time.time;
        isGrounded = false;
        OnJumActionHandler(PhaseCharge);
        StartCoroutine(RaiseRising());
    }

    // Raised even when the hero landed meanwhile, as the jump's own timing says.
    private IEnumerator RaiseRising()
    {
        yield return Utils.GetWait(RisingDelay);
        OnJumActionHandler(PhaseRising);
    }

    /// <summary>
    /// Solid and trigger contacts share one handler, so either kind of collider can land the hero.
    /// </summary>
    protected override void OnCollisionEnter2D(Collision2D collision) => OnContact(collision.GameObject);

    protected override void OnTriggerEnter2D(Collider2D other) => OnContact(other.GameObject);

    protected virtual void OnContact(GameObject other)
    {
        if (other.CompareTag(PlatformTags.KillZone))
        {
            Debug.Log("Kill zone player");
            return;
        }
        if (!other.CompareTag(PlatformTags.Ground)) return;
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_5);
        isGrounded = true;
        isCharging = false;
        // Landing stops the sideways drift but keeps the vertical speed. The body is fetched in
        // Start, so a contact before that finds none.
        if (rb is not null) rb.Velocity = new Vector2(0f, rb.Velocity.Y);
        OnJumActionHandler(PhaseLanded);
    }

    /// <summary>
    /// Only raises the flag; the next StartCharging clears it.
    /// </summary>
    public virtual void MaxJump() => isMaxJump = true;

    // The push: the longer the charge, the faster up and to the right, until the upward speed passes the limit.
    public virtual void ReleaseCharge()
    {
        // With the default values 0.3 s gives a velocity of (3.9, 8), and 0.6 s gives (7.8, 11),
        // which passes the limit and calls MaxJump. The upward part is clamped at maxChargeTime,
        // but the sideways part grows with the unclamped time.
        var t = Time.time - chargeStartTime;
        var k = Math.Clamp(t / maxChargeTime, 0f, 1f);
        var force = minJumpForce + (maxJumpForce - minJumpForce) * k;
        if (force > PushLimit) MaxJump();
        if (!isGrounded) rb.Velocity = new Vector2(speed * t, force);
    }

    /// <summary>
    /// Restores the grounded state without the sound, the landed phase or the velocity change of a
    /// real landing.
    /// </summary>
    public void CanJump()
    {
        isGrounded = true;
        isCharging = false;
    }

    // A stopped hero also drops the charge it had: a push resumed after a revive would launch it by the whole pause.
    public void OnStop(bool value)
    {
        // Passing false only clears the flag; velocity and charge are not restored.
        isStop = value;
        if (!value) return;
        isCharging = false;
        if (rb is not null) rb.Velocity = Vector2.Zero;
    }
}
