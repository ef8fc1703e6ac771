/*
 * Reloads the active scene when the player first touches the object.
 */
using Engine.Core;

public class EndPointGame : CourseObstacle
{
    public override void OnTriggerPlayer(GameObject player) => SceneManager.LoadScene(SceneManager.ActiveScene.Name);
}
