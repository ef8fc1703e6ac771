using Engine.Core;
using Engine.Physics3D;

// A contact-triggered object of the 3D courses: the player's first touch calls OnTriggerPlayer, any other contact
// (or the player again) OnTriggerOtherObstacle3D, as the platformer's obstacles do with 2D contacts.
public abstract class CourseObstacle : MonoBehaviour
{
    public const string PlayerTag = "Player";

    protected bool _isTriggered;

    public virtual void OnTriggerPlayer(GameObject player)
    {
    }

    public virtual void OnTriggerOtherObstacle3D(object contact)
    {
    }

    protected override void OnCollisionEnter(Collision collision) => OnContact3D(collision.GameObject, collision);

    protected override void OnTriggerEnter(Collider other) => OnContact3D(other.GameObject, other);

    private void OnContact3D(GameObject other, object contact)
    {
        if (other.CompareTag(PlayerTag) && !_isTriggered)
        {
            _isTriggered = true;
            OnTriggerPlayer(other);
            return;
        }
        OnTriggerOtherObstacle3D(contact);
    }
}
