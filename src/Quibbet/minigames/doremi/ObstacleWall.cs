/*
 * Reacts to the player's first touch of a wall: it removes the collider object, marks the WallNote
 * as passed so the labels and gauge move on, and plays a sound chosen by the wall's place, ID_21
 * from the fifth wall on.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;

public class ObstacleWall : CourseObstacle, IRollCall
{
    public GameObject? objectCollider;
    public int indexInitialization;

    public void OnSetIndex(int index) => indexInitialization = index;

    public override void OnTriggerPlayer(GameObject player)
    {
        if (objectCollider is not null) Destroy(objectCollider);
        if (GetComponentInParent<WallNote>() is { } note) note.passed = true;
        SingletonBehaviour<SoundController>.Instance.PlaySound(PassSound(indexInitialization), 1f);
    }

    public static string PassSound(int index) => index switch
    {
        1 => "ID_17",
        2 => "ID_18",
        3 => "ID_19",
        4 => "ID_20",
        _ => "ID_21",
    };
}
