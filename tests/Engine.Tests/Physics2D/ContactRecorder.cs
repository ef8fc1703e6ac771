/*
 * Records contacts for the physics tests, which read the lists after stepping. The four callbacks
 * all go through Note, and only collisions carry details to keep.
 */
using Engine.Core;
using Engine.Physics2D;

namespace Engine.Tests.Physics2D;

/// <summary>Writes down every contact callback its object receives, with whether the world was stepping then.</summary>
internal sealed class ContactRecorder : MonoBehaviour
{
    public List<string> Log { get; } = new();

    public List<Collision2D> Collisions { get; } = new();

    /// <summary>
    /// Stays true once any callback has arrived during a step, so one check at the end covers the
    /// whole run.
    /// </summary>
    public bool CalledWhileStepping { get; private set; }

    protected internal override void OnCollisionEnter2D(Collision2D collision) => Note("enter " + collision.Tag, collision);

    protected internal override void OnCollisionExit2D(Collision2D collision) => Note("exit " + collision.Tag, collision);

    protected internal override void OnTriggerEnter2D(Collider2D other) => Note("trigger-enter " + other.Tag, null);

    protected internal override void OnTriggerExit2D(Collider2D other) => Note("trigger-exit " + other.Tag, null);

    /// <summary>
    /// Triggers pass null because they come with a collider only, so Collisions can be shorter than
    /// Log.
    /// </summary>
    private void Note(string entry, Collision2D? collision)
    {
        CalledWhileStepping |= PhysicsWorld2D.Current.IsStepping;
        Log.Add(entry);
        if (collision is not null) Collisions.Add(collision);
    }
}
