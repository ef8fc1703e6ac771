/*
 * Ties a crab's patrol, head and animation together. The mover's turn event selects the attack
 * animation, and the head's OnDeath event stops the patrol and shows the death.
 */
using Engine.Core;
using Engine.Physics2D;

public class Crab : MonoBehaviour, IInteractable
{
    public BaseSkeletonAnimation skeletonAnimation = null!;
    public AutoMoveObject autoMoveObject = null!;
    public HeadCrab headCrab = null!;

    protected override void Start()
    {
        autoMoveObject.OnMoveEndTargetHandler += OnTurn;
        headCrab.OnDeath += OnHeadStomped;
    }

    protected override void OnDestroy()
    {
        autoMoveObject.OnMoveEndTargetHandler -= OnTurn;
        headCrab.OnDeath -= OnHeadStomped;
    }

    // Touching the body is deadly; the hero's rule handles that.
    public void Interact(object obj)
    {
    }

    /// <summary>
    /// True means the crab has just set off for its end point.
    /// </summary>
    private void OnTurn(bool toRight) =>
        skeletonAnimation.PlayAnimationSkeletonAnimation(toRight ? "attack_right2" : "attack_left2", true);

    private void OnHeadStomped()
    {
        // Stopping the mover first also stops its turn events, which would replace the death
        // animation with an attack.
        autoMoveObject.isCanMove = false;
        Destroy(GetComponent<Rigidbody2D>());
        var box = GetComponent<BoxCollider2D>();
        if (box is not null) box.Enabled = false;
        skeletonAnimation.PlayAnimationSkeletonAnimation("die", false);
    }
}
