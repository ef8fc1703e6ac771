/*
 * Runs the hero's poses, effects, pausing, win and death, and decides what touching a hazard does.
 * The control that reads input is added when a CHANGECONTROL message arrives, so jumpControl is
 * null until then. That control reports its phases through JumpAction, and OnActionCallBack turns
 * them into animations. Collisions and triggers both end in OnHazardContact, which asks
 * EquipmentPlayer what the hero carries and picks a bounce, a reaction of the hazard or OnDeath.
 */
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;

public class PlayerControl : MonoBehaviour
{
    public const float BounceSpeed = 10f;
    public const float AnimatorDepth = -5f;

    public Animator? animator;
    public BaseControl? jumpControl;
    public BaseSkeletonAnimation baseAnimation = null!;
    public SkinDecorator skinDecorator = null!;
    public EquipmentPlayer equipmentPlayer = null!;
    public Rigidbody2D body2D = null!;
    public ParticleSystem? impactEffect;
    public ParticleSystem? footsteps;
    public bool isCanPlay = true;

    // Set by a won level: the hero stays where it landed and celebrates instead of idling.
    private bool _celebrating;

    protected override void Start()
    {
        body2D.BodyType = RigidbodyType2D.Dynamic;
        // SkinDecorator filters the CHANGESKIN message; the name it raises goes straight to the
        // skeleton as a skin name.
        skinDecorator.OnChangeSkinHandler += OnChangeSkin;
        Observer.Instance.AddObserver(ObserverPlatformKey.CHANGECONTROL, OnChangeControl);
        impactEffect?.Stop();
        footsteps?.Stop();
    }

    protected override void OnDestroy()
    {
        skinDecorator.OnChangeSkinHandler -= OnChangeSkin;
        Observer.Instance.RemoveObserver(ObserverPlatformKey.CHANGECONTROL, OnChangeControl);
        if (jumpControl is not null) jumpControl.JumpAction -= OnActionCallBack;
    }

    private void OnChangeSkin(string skinName) => baseAnimation.ChangeSkinSkeletonAnimation(skinName);

    private void OnChangeControl(object? data)
    {
        // Accepts the enum or a plain int. Zero, null and other types give HoldToJump.
        var value = data switch { ControlType c => (int)c, int i => i, _ => 0 };
        // A component is added on each message and the field keeps the latest, so the sender must
        // choose once per hero.
        jumpControl = value != 0 ? GameObject.AddComponent<VoiceControl>() : GameObject.AddComponent<HoldToJump>();
        jumpControl.JumpAction += OnActionCallBack;
    }

    public void OnActionCallBack(int phase)
    {
        switch (phase)
        {
            case BaseControl.PhaseLanded:
                // Landing at y = -6 counts as on the water and switches the rocking on; landing at
                // -5 or higher switches it off.
                SetFloating(Transform.Position.Y < AnimatorDepth);
                impactEffect?.Play();
                baseAnimation.PlayAnimationSkeletonAnimation(_celebrating ? "Win" : "idle", true);
                break;
            case BaseControl.PhaseCharge:
                impactEffect?.Stop();
                baseAnimation.PlayAnimationSkeletonAnimation("jump_up", false);
                break;
            case BaseControl.PhaseRising:
                impactEffect?.Stop();
                baseAnimation.PlayAnimationSkeletonAnimation("sky", false);
                break;
            default:
                impactEffect?.Stop();
                break;
        }
    }

    // The animator rocks the hero on the water; out of it the pose it moved goes back to rest.
    private void SetFloating(bool floating)
    {
        if (animator is null) return;
        animator.Enabled = floating;
        if (floating) return;
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.Name != PlayerParts.SkinName) continue;
            child.LocalPosition = Vector3.Zero;
            child.LocalEulerAngles = Vector3.Zero;
        }
    }

    public void OnPausePlayer(bool value)
    {
        // Passing false also restores the isCanPlay that OnDeath cleared, which makes hazards
        // deadly again.
        isCanPlay = !value;
        jumpControl?.OnStop(value);
        // Resuming still locks rotation, because the hero must stay upright.
        body2D.Constraints = value ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.FreezeRotation;
    }

    public void OnInteractJump()
    {
        // Both controls start a charge only while isGrounded is true, so setting it lets the
        // player jump again out of the bounce.
        if (jumpControl is not null) jumpControl.isGrounded = true;
        body2D.Velocity = new Vector2(body2D.Velocity.X, BounceSpeed);
    }

    // Back on a respawn point: the death pose gives way at once rather than on the first landing.
    public void OnRevived() => baseAnimation.PlayAnimationSkeletonAnimation("idle", true);

    // After the exit: no more jumps, and a cheer once on the ground.
    public void OnWinPlayer()
    {
        _celebrating = true;
        if (jumpControl is not null) jumpControl.isStop = true;
        // In the air the cheer waits for PhaseLanded, which reads _celebrating. Without a control
        // no landing would be reported, so it plays at once.
        if (jumpControl is null || jumpControl.isGrounded) baseAnimation.PlayAnimationSkeletonAnimation("Win", true);
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => OnHazardContact(collision.GameObject);

    protected override void OnTriggerEnter2D(Collider2D other) => OnHazardContact(other.GameObject);

    // Every contact of the hero goes through here (public so the rule can be driven without a collision).
    public void OnHazardContact(GameObject other)
    {
        // The search covers children too, so the touched object may carry its hazard script
        // further down.
        var hazard = other.GetComponentInChildren<IInteractable>();
        if (hazard is null) return;
        var isWater = other.GetComponentInChildren<IWater>() is not null;
        // With both items, water leaves the balloon on, while another hazard uses it up and
        // bounces the hero. With the balloon alone, either kind uses it up.
        if (equipmentPlayer.CheckProtection())
        {
            var lifebuoy = equipmentPlayer.CheckHaveLifebuoy();
            if (!lifebuoy)
            {
                OnInteractJump();
                equipmentPlayer.OnRemoveProtected(true);
            }
            else if (!isWater)
            {
                OnInteractJump();
                equipmentPlayer.OnRemoveProtected(false);
            }
            hazard.Interact(GameObject);
        }
        else if (isWater && equipmentPlayer.CheckHaveLifebuoy())
        {
            // The lifebuoy alone saves the hero from water: the surface reacts and the hero lives.
            // Against other hazards it gives no help, and the next branch applies.
            hazard.Interact(GameObject);
            return;
        }
        else if (isCanPlay)
        {
            OnDeath();
        }
        if (isWater) hazard.Interact(GameObject);
    }

    private void OnDeath()
    {
        Debug.Log("You lose");
        footsteps?.Stop();
        impactEffect?.Stop();
        // Cleared before the lose message goes out, so another contact cannot report a second
        // loss.
        isCanPlay = false;
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_7);
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        baseAnimation.PlayAnimationSkeletonAnimation("death", false);
    }
}
