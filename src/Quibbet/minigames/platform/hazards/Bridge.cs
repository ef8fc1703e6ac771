/*
 * Drops a bridge some time after the hero first touches it. The touch starts timeCondition, whose
 * listener OnFall adds a rigid body, and contact with the water then destroys the object.
 */
using Engine.Core;
using Engine.Physics2D;

public class Bridge : Obstacle
{
    public const string WaterName = "MapFake";

    public float timeToDestroy = 1f;
    public TimeCondition timeCondition = null!;

    protected override void Start() => timeCondition.OnAddListener(OnFall);

    /// <summary>
    /// Obstacle lets only the first hero contact through, so further steps on the bridge don't
    /// restart the timer.
    /// </summary>
    public override void OnTriggerPlayer(GameObject player) => timeCondition.ReStartTiming(timeToDestroy, true);

    // It vanishes in the water.
    public override void OnTriggerOtherObstacle(Collider2D other)
    {
        if (other.GameObject.Name.Contains(WaterName, StringComparison.Ordinal)) Destroy(GameObject);
    }

    private void OnFall()
    {
        if (GetComponent<Rigidbody2D>() is null) GameObject.AddComponent<Rigidbody2D>();
    }
}
