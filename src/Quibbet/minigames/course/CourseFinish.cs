using Engine.Core;

// The finish object of a course: the player reaching it wins the level.
public class CourseFinish : CourseObstacle
{
    public override void OnTriggerPlayer(GameObject player) => Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_WIN_GAME);
}
