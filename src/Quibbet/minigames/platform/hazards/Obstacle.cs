using Engine.Core;
using Engine.Physics2D;

public class Obstacle : MonoBehaviour
{
    protected bool _isTriggered;

    public virtual void OnTriggerPlayer(GameObject player)
    {
    }

    public virtual void OnTriggerOtherObstacle(Collider2D other)
    {
    }

    public virtual void OnTriggerOtherObstacle3D(object contact)
    {
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => OnContact2D(collision.GameObject, collision.Collider);

    protected override void OnTriggerEnter2D(Collider2D other) => OnContact2D(other.GameObject, other);

    // The hero sets an obstacle off once; anything else (or the hero again) is the other-contact case.
    private void OnContact2D(GameObject other, Collider2D collider)
    {
        if (IsFirstHeroContact(other)) OnTriggerPlayer(other);
        else OnTriggerOtherObstacle(collider);
    }

    // For the 3D courses: their contact callbacks route here the same way.
    public void OnContact3D(GameObject other, object contact)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (IsFirstHeroContact(other)) OnTriggerPlayer(other);
        else OnTriggerOtherObstacle3D(contact);
    }

    private bool IsFirstHeroContact(GameObject other)
    {
        if (!other.CompareTag(PlatformTags.Player) || _isTriggered) return false;
        _isTriggered = true;
        return true;
    }
}
