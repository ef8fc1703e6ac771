/*
 * Builds a row of walls along Z and places the finish beyond the last one. A subclass chooses the
 * templates and calls OnSpawnWall, which records the instances in LstWallsInit for the labels and
 * gauge to read in course order.
 */
using System.Numerics;
using Engine.Core;

public class WallGameController : MonoBehaviour
{
    // Set by the scene builder, as an editor would; subclasses choose from them.
    public List<Template<Transform>> walls = new();
    public Template<Transform>? finishObject;
    public Vector3 startPositionSpawn;
    public float distanceWall;
    public float distanceFinish;
    public int MaxWalls;
    public List<GameObject> LstWallsInit = new();

    public virtual void OnSpawnWall(List<Template<Transform>> lstWalls)
    {
        ArgumentNullException.ThrowIfNull(lstWalls);
        for (var i = 0; i < lstWalls.Count; i++)
        {
            var wall = Instantiate(lstWalls[i], Transform);
            // Walls are numbered from 1; a template without an IRollCall is simply not told.
            wall.GetComponentInChildren<IRollCall>(includeInactive: true)?.OnSetIndex(i + 1);
            // With distanceWall 20 the first three walls stand 0, 20 and 40 past
            // startPositionSpawn.
            wall.LocalPosition = startPositionSpawn + new Vector3(0f, 0f, distanceWall * i);
            LstWallsInit.Add(wall.GameObject);
        }
        // No walls means no finish either, since its place is measured from the last wall.
        if (LstWallsInit.Count == 0) return;
        var last = LstWallsInit[^1].Transform.Position;
        OnSpawnFinish(last + new Vector3(0f, 0f, distanceFinish));
    }

    public virtual void OnSpawnFinish(Vector3 position)
    {
        if (finishObject is null) return;
        var finish = Instantiate(finishObject, Transform);
        finish.LocalPosition = position;
    }
}
